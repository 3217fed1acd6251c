/*
 * Derives its pace afresh from its height in each frame, and feeds that one number to steering,
 * flight and spin. It heads down until the single delayed aim, so SetPlayer has to come before
 * that.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>Aims once at the player, and flies and spins the faster the lower it is.</summary>
public sealed class EnemyBoomerang : Component
{
    private const float DegreesPerUnit = 12;

    public float startTracking = 1, colStart = 1, speed = 1, rotRatio = 0.5f;

    /// <summary>Speed gained with each unit below the spawn line.</summary>
    public float speedChangeRatio = 1;

    public SceneObject meshObject;

    private SceneObject? target;
    private Quaternion toRotation;

    public void SetPlayer(SceneObject player) => target = player;

    public void SpeedDown(float ratio)
    {
        // Both terms of the pace are scaled, so the slow holds at every height.
        speed *= ratio;
        speedChangeRatio *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        toRotation = FacingDown;
        speedChangeRatio = Varied(speedChangeRatio, 0.2f);
        After(startTracking, nameof(TrackingPlayer));
    }

    protected override void OnFrame()
    {
        // With a speed and a ratio of 1, at 10 units below the spawn line the pace is 11, the
        // steering rate 5.5 and the spin 132.
        float _speed = speed + (SpawnLine - Transform.Position.Z) * speedChangeRatio;
        Transform.SteerToward(toRotation, _speed * rotRatio);
        Transform.Fly(_speed);
        meshObject.Transform.Spin(_speed * DegreesPerUnit);
    }

    private void TrackingPlayer() => toRotation = Transform.AimAt(target);
}
