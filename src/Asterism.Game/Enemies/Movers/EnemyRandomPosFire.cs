/*
 * Cycles through three states: Travel flies to targetPos, Aim turns toward the player, and Firing
 * waits while timed calls do the rest. Fire shoots and picks the next point, and a second later
 * ChangeStatus faces it and sets off. OnFrame does nothing while Firing, which is why SpeedDown
 * uses that state to park it.
 */
namespace Asterism.Game;

/// <summary>Darts from one random point to the next, and at each turns to the player and fires once.</summary>
public sealed class EnemyRandomPosFire : Component
{
    /// <summary>
    /// Compared with a squared distance, so 30 means arrival within about 5.5 units.
    /// </summary>
    private const float ColStart = 0.3f, ArrivalDistanceSquared = 30, AimedDegrees = 5;

    public float speed = 1, rotateSpeed = 1;

    /// <summary>The area of its points: x to either side, and from a lowest to a highest z.</summary>
    public float rangeX = 25, rangeYMin = 10, rangeYMax = 50;

    public Template bullet, effectFlash;
    public Transform firePos;

    private Status currentStatus;
    private SceneObject? target;
    private Vector3 targetPos;
    private Quaternion toRotation;

    private enum Status { Moving, Aiming, Firing }

    public void SetPlayer(SceneObject player) => target = player;

    /// <summary>Any slow parks it for good.</summary>
    public void SpeedDown(float ratio)
    {
        // Pending calls must go first, or a waiting ChangeStatus would set it moving again.
        CancelAll();
        currentStatus = Status.Firing;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(ColStart);
        PickPoint();
        // Turned at once, because Travel only flies ahead and never steers.
        Transform.Rotation = toRotation;
    }

    protected override void OnFrame()
    {
        if (currentStatus == Status.Moving) Travel();
        else if (currentStatus == Status.Aiming) Aim();
    }

    private void Travel()
    {
        if (Vector3.DistanceSquared(targetPos, Transform.Position) < ArrivalDistanceSquared)
        {
            (currentStatus, toRotation) = (Status.Aiming, Transform.AimAt(target));
        }
        Transform.Fly(speed);
    }

    private void Aim()
    {
        if (Rotations.DegreesBetween(Transform.Rotation, toRotation) < AimedDegrees)
        {
            // Leaving Aiming here makes sure that only one shot is booked.
            currentStatus = Status.Firing;
            After(0.5f, nameof(Fire));
        }
        Transform.SteerToward(toRotation, rotateSpeed);
    }

    private void Fire()
    {
        firePos.Shoot(bullet);
        // The new heading is only stored; the body keeps facing the player until ChangeStatus
        // applies it.
        PickPoint();
        After(1, nameof(ChangeStatus));
    }

    private void ChangeStatus()
    {
        (currentStatus, Transform.Rotation) = (Status.Moving, toRotation);
        effectFlash.Copy(Transform.Position);
    }

    private void PickPoint()
    {
        targetPos = new Vector3(Chance.Between(-rangeX, rangeX), 0, Chance.Between(rangeYMin, rangeYMax));
        toRotation = Transform.AimAt(targetPos);
    }
}
