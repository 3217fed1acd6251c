namespace Asterism.Game;

/// <summary>The rare visitor of one chosen stage. However it goes, the lobby pays for the meeting.</summary>
public sealed class EnemyCashMob : Component
{
    /// <summary>Values of <see cref="ProjectData.statusCashMob"/>.</summary>
    public const int Met = -1, Scheduled = -2;

    public float colStart = 1, speed = 2;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        speed += Chance.Between(-0.5f, 0.5f);
    }

    protected override void OnFrame() => Transform.Fly(speed);

    protected override void OnSwitchOff() => ProjectData.statusCashMob = Met;
}
