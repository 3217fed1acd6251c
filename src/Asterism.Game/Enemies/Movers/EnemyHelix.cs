/*
 * Runs on two timers, one renewing the aim every half second and one firing, while OnFrame steers
 * and flies. Steering ends below stopTrackingPosZ, though the aim is still renewed.
 */
namespace Asterism.Game;

/// <summary>Rushes in, slows down, and follows the player firing until it is low on the screen.</summary>
public sealed class EnemyHelix : Component
{
    private const float LastShotZ = 5, AimInterval = 0.5f;

    public float startTracking = 1, stopTrackingPosZ = 10, fireStart = 2, fireInterval = 2, colStart = 1;
    public float speedStart = 12, speedSlow = 1;

    /// <summary>Seconds left until it slows down.</summary>
    public float timeChangeSpeed = 2;

    public Template bullet;

    private float speed;
    private SceneObject? target;
    private Quaternion toRotation;

    public void SetPlayer(SceneObject player) => target = player;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        // The slow speed shrinks as well, or easing would carry it back up to the old one.
        speedSlow *= ratio;
        // Only a full freeze stops the gun; a partial slow leaves its interval as it was.
        if (ratio == 0) Cancel(nameof(Fire));
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        (speed, toRotation) = (speedStart, EnemyHabits.FacingDown);
        this.HoldCollider(colStart);
        Repeat(nameof(TrackingPlayer), startTracking, AimInterval);
        Repeat(nameof(Fire), fireStart, fireInterval);
    }

    protected override void OnFrame()
    {
        timeChangeSpeed -= Time.Frame;
        // The current speed is also the easing rate, so the braking softens as it slows.
        if (timeChangeSpeed < 0) speed = Maths.EaseToward(speed, speedSlow, speed);
        if (Transform.Position.Z > stopTrackingPosZ) Transform.SteerToward(toRotation, 0.5f * speed);
        Transform.Fly(speed);
    }

    private void TrackingPlayer() => toRotation = Transform.AimAt(target);

    private void Fire()
    {
        Transform.Shoot(bullet);
        // Checked after shooting, so the first shot from below z 5 is still fired and is the last.
        if (Transform.Position.Z >= LastShotZ) return;
        speed = speedStart;
        Cancel(nameof(Fire));
    }
}
