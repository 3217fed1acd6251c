/*
 * Splits the hunt between a timer that renews the aim and Hunt, which steers and flies. A derived
 * class calls StartHunt once and Hunt in each frame.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>Flight that keeps aiming at the player for as long as it is high on the screen.</summary>
public abstract class Hunter : Component
{
    public float startTracking = 1, stopTrackingPosZ = 6, speed = 8, rotSpeed = 1;

    private SceneObject? target;
    private Quaternion toRotation;

    protected bool IsHigh => Transform.LocalPosition.Z > stopTrackingPosZ;

    public void SetPlayer(SceneObject player) => target = player;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        rotSpeed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame() => (toRotation, speed, rotSpeed) = (FacingDown, Varied(speed, 0.3f), Varied(rotSpeed, 0.3f));

    /// <summary>
    /// With a startTracking of 1 the first aim comes after 0.7 to 1.3 seconds; the interval is
    /// drawn once and then kept.
    /// </summary>
    protected void StartHunt() =>
        Repeat(nameof(TrackingPlayer), startTracking + Chance.Between(-0.3f, 0.3f), Chance.Between(0.3f, 0.6f));

    protected void Hunt()
    {
        if (IsHigh) Transform.SteerToward(toRotation, rotSpeed);
        Transform.Fly(speed);
    }

    /// <summary>
    /// Asked anew at each aim, so an override can vary the miss.
    /// </summary>
    protected virtual Vector3 DrawMiss() => Vector3.Zero;

    private void TrackingPlayer()
    {
        // Once the player is gone the timer ends and the last aim stands.
        if (target.Exists) toRotation = Transform.AimAt(target.Transform.Position + DrawMiss());
        else Cancel(nameof(TrackingPlayer));
    }
}
