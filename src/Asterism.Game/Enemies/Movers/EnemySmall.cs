/*
 * Steers along a slanted downward heading until one delayed aim replaces it, and holds that aim
 * from then on.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>Enters at a slant and aims once, roughly, at the player.</summary>
public sealed class EnemySmall : Component
{
    public float startTracking = 1, colStart = 1, speed = 2;

    private float rotSpeed = 1;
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
        this.HoldCollider(colStart);
        speed = Varied(speed, 0.3f);
        // Taken from the varied speed, so faster ones also turn faster: a speed of 2 gives 1.
        rotSpeed = speed * 0.5f;
        toRotation = Rotations.LookAlong(Down + RandomSideways(-0.3f, 0.4f));
        After(startTracking + Chance.Between(-0.4f, 0.7f), nameof(TrackingPlayer));
    }

    protected override void OnFrame()
    {
        Transform.SteerToward(toRotation, rotSpeed);
        Transform.Fly(speed);
    }

    /// <summary>
    /// The aim point is shifted sideways by -5 to 6 units; with the player gone, it straightens out
    /// downward.
    /// </summary>
    private void TrackingPlayer() =>
        toRotation = target.Exists ? Transform.AimAt(target.Transform.Position + RandomSideways(-5, 6)) : FacingDown;
}
