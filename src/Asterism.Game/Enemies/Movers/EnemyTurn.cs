/*
 * Passes through three timed phases: gentle steering toward targetPos, a steady spin from
 * turnStart to turnStop, and straight flight. SetTargetPosX must be called before the delayed aim,
 * which reads the point once.
 */
namespace Asterism.Game;

/// <summary>Bends toward a target x, makes a timed turn toward the middle of the field and flies straight on.</summary>
public sealed class EnemyTurn : Component
{
    public float startTracking = 1, colStart = 1, speed = 2, turnStart = 1, turnStop = 2;

    /// <summary>Degrees per second.</summary>
    public float turnSpeed = 1;

    /// <summary>It starts from a standstill.</summary>
    public bool random;

    private float _speed;
    private bool turn;
    private Vector3 targetPos;
    private Quaternion toRotation;

    public void SetTargetPosX(float x) => targetPos = new Vector3(x, 0, 0);

    public void SpeedDown(float ratio)
    {
        _speed *= ratio;
        speed *= ratio;
        turnSpeed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        toRotation = EnemyHabits.FacingDown;
        if (!random) _speed = speed;
        After(startTracking + Chance.Between(-0.6f, 0.7f), nameof(TrackingPlayer));
        After(turnStart, nameof(TurnStart));
        After(turnStop, nameof(TurnStop));
    }

    protected override void OnFrame()
    {
        // A turnSpeed of 45 over one second turns it by about 45 degrees; outside the turn it
        // steers at a tenth of that rate.
        if (turn) Transform.Spin(turnSpeed);
        else Transform.SteerToward(toRotation, 0.1f * turnSpeed);
        if (random) _speed = Maths.EaseToward(_speed, speed, 20);
        Transform.Fly(_speed);
    }

    private void TrackingPlayer() => toRotation = Transform.AimAt(targetPos);

    private void TurnStart()
    {
        // The side is judged once, as the turn begins; at x 0 the sign stays as set.
        if (Transform.Position.X < 0) turnSpeed = -turnSpeed;
        turn = true;
    }

    /// <summary>
    /// Zeroing turnSpeed also stops the steering in OnFrame, so a later aim can't bend the path.
    /// </summary>
    private void TurnStop() => (turnSpeed, turn) = (0, false);
}
