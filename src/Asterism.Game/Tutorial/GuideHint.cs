namespace Asterism.Game;

/// <summary>Shows a guide's hint only while the button that it points at can be pressed.</summary>
public sealed class GuideHint : Component
{
    public Button target;
    public SceneObject hint;

    protected override void OnLateFrame() => hint.SetOn(target.Responds && UiTouches.AreaAt(target.Owner.Get<Widget>().Middle) == target);
}
