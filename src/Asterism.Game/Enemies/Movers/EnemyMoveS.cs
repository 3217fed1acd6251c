namespace Asterism.Game;

/// <summary>Sways from side to side on its way, by <see cref="moveValue"/> over <see cref="frequencyV"/> units.</summary>
public sealed class EnemyMoveS : Component
{
    public float colStart = 1, speed = 2, randomSpeed, moveValue = 1, frequencyV = 1;

    /// <summary>The first sway goes to either side.</summary>
    public bool random = true;

    private float tick;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        moveValue *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnSwitchOn()
    {
        tick = 0;
        if (random && EnemyHabits.CoinFlip()) moveValue = -moveValue;
    }

    protected override void OnFirstFrame()
    {
        speed += Chance.Between(-randomSpeed, randomSpeed);
        this.HoldCollider(colStart);
    }

    protected override void OnFrame()
    {
        tick += frequencyV * Time.Frame;
        Transform.Move(new Vector3(-MathF.Cos(tick) * moveValue, 0, speed) * Time.Frame);
    }
}
