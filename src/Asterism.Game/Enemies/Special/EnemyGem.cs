/*
 * Flies a tumbling meteor that announces its gems to the game manager on its first frame and drops
 * that many when DestoryObject is called.
 */
namespace Asterism.Game;

/// <summary>A meteor full of gems, which it drops when it is destroyed.</summary>
public sealed class EnemyGem : TumblingRock
{
    private const int GemsOnEasy = 6, GemsOnExpert = 14;

    public float speed = 10;
    public int amountGem = 5;
    public Template gem;

    public void DestoryObject()
    {
        for (int i = 0; i < amountGem; i++) gem.Copy(Transform.Position);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Easy and expert override the amount set on the component; other levels keep it.
        if (ProjectData.difficultyLevel == Difficulty.Easy) amountGem = GemsOnEasy;
        if (ProjectData.difficultyLevel == Difficulty.Expert) amountGem = GemsOnExpert;
        // Comes after the override, so the announced number is the number dropped.
        GameManager.instanceGameManager.AddAmountGem(amountGem);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Transform.Fly(speed);
    }
}
