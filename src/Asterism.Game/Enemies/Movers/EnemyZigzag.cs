namespace Asterism.Game;

/// <summary>Bounces between two side lines on its way down, spinning.</summary>
public sealed class EnemyZigzag : Component
{
    /// <summary>It heads for a point beyond the line, so that the line is always crossed.</summary>
    private const float Overshoot = 1.1f;

    public float colStart = 1, speed = 2, speedZigzag = 2, rangeX = 30, speedRotate = 1;
    public Transform rotateObject;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        speedZigzag *= ratio;
        speedRotate *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        if (EnemyHabits.CoinFlip()) rangeX = -rangeX;
    }

    protected override void OnFrame()
    {
        var place = Transform.LocalPosition;
        if (place.X > rangeX) rangeX = -MathF.Abs(rangeX);
        else if (place.X < -rangeX) rangeX = MathF.Abs(rangeX);
        float x = Maths.EaseToward(place.X, rangeX * Overshoot, speedZigzag);
        Transform.LocalPosition = new Vector3(x, 0, place.Z - speed * Time.Frame);
        rotateObject.Spin(speedRotate);
    }
}
