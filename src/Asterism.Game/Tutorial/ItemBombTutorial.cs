namespace Asterism.Game;

/// <summary>Put on each of the tutorial's bomb items: tells the tutorial who took it, and when it is gone.</summary>
public sealed class ItemBombTutorial : Component
{
    public SceneObject? tutorialManager;

    public void SetTutorialManager(SceneObject manager) => tutorialManager = manager;

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Player) return;
        bool byFighter = other.Has<FighterMain>();
        Log.Info(byFighter ? "Tutorial bomb item taken by the fighter." : "Tutorial bomb item touched by another ship.");
        tutorialManager.Send(byFighter ? nameof(TutorialManagerInGame.GetItemBomb) : nameof(TutorialManagerInGame.CreateItemBomb));
    }

    protected override void OnRemove() => tutorialManager.Send(nameof(TutorialManagerInGame.CheckGetItemBomb));
}
