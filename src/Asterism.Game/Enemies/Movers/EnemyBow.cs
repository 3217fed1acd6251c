namespace Asterism.Game;

/// <summary>Appears at a random spot, hovers while it turns toward the player, then dashes. Slowed, it dashes slowly.</summary>
public sealed class EnemyBow : Component
{
    public const string ArcName = "objectArc";

    private const float ReleaseTime = 0.1f;

    public float startTracking = 1, colStart = 1, rotSpeed = 10;

    /// <summary>The speed of the dash, to which the bow's height on the field is added.</summary>
    public float speed = 20;

    /// <summary>About how many seconds it hovers.</summary>
    public float fireTime = 5;

    public Template effectFire;

    /// <summary>Shown for the last <see cref="warningTime"/> seconds before the dash.</summary>
    public SceneObject? warning;

    public float warningTime = 0.9f;

    private bool fire;
    private SceneObject? target;
    private Quaternion toRotation;

    public void SetPlayer(SceneObject player) => target = player;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        rotSpeed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        Transform.Position = new Vector3(Chance.Between(-25, 26), 0, Chance.Between(15, 55));
        speed += Transform.Position.Z;
        toRotation = EnemyHabits.FacingDown;
        this.HoldCollider(colStart);
        After(startTracking, nameof(TrackingPlayer));
        fireTime += Chance.Between(-0.2f * fireTime, 0.3f * fireTime);
        After(fireTime - warningTime, nameof(Warn));
        Run(Fire());
    }

    protected override void OnFrame()
    {
        if (fire) Transform.Fly(speed);
        else Transform.SteerToward(toRotation, rotSpeed);
    }

    private void TrackingPlayer()
    {
        if (target.Exists) toRotation = Transform.AimAt(target);
        After(Chance.Between(0.5f, 1), nameof(TrackingPlayer));
    }

    private void Warn() => warning?.SetOn(speed > 0);

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.For(fireTime);
        effectFire.Copy(Transform.Position, Transform.Rotation);
        yield return Wait.For(ReleaseTime);
        fire = true;
        warning?.SwitchOff();
        Owner.Child(ArcName).Transform.LocalScale = new Vector3(0.3f, 1, 2);
    }
}
