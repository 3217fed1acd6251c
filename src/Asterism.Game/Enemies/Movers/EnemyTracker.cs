namespace Asterism.Game;

/// <summary>Hunts the player from the moment it appears.</summary>
public sealed class EnemyTracker : Hunter
{
    public float colStart = 1, randmRangeX = 3;

    /// <summary>Once past the player it straightens out downward and speeds up.</summary>
    public bool lastDirectionBottom;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.HoldCollider(colStart);
        StartHunt();
    }

    protected override void OnFrame()
    {
        if (lastDirectionBottom && !IsHigh && Transform.LocalPosition.Z < 0)
        {
            speed += Time.Frame;
            Transform.SteerToward(EnemyHabits.FacingDown, rotSpeed);
        }
        Hunt();
    }

    protected override Vector3 DrawMiss() => EnemyHabits.RandomSideways(-randmRangeX, randmRangeX);
}
