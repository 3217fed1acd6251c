namespace Asterism.Game;

/// <summary>Flies straight ahead at three speeds: typically it rushes in, lingers and leaves.</summary>
public sealed class EnemyChangeSpeed : ThreeSpeeds
{
    public float colStart = 1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.HoldCollider(colStart);
    }
}
