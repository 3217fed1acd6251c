/*
 * Steers straight down at first, then toward the point stored by SetTargetPosX, which is read
 * once, when the delayed TrackingPlayer runs. With random set, ChangeSpeed keeps drawing a new
 * speed and OnFrame eases the real one, _speed, toward it.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>Flies down the screen and bends toward a target x.</summary>
public sealed class Enemy : Component
{
    public float startTracking = 1, colStart = 1, speed = 2, rotateSpeed = 1;

    /// <summary>Its speed jitters by up to <see cref="randomSpeed"/>.</summary>
    public bool random;

    public float randomSpeed = 1;

    /// <summary>How far it may miss its target x.</summary>
    public float rangeX;

    private float fromSpeed = 1, _speed;
    private Vector3 targetPos;
    private Quaternion toRotation;

    public void SetTargetPosX(float x) => targetPos = RandomSideways(x - rangeX, x + rangeX);

    public void SpeedDown(float ratio)
    {
        randomSpeed *= ratio;
        speed *= ratio;
        rotateSpeed *= ratio;
        // The base speed must shrink too, or the next ChangeSpeed would bring the old pace back.
        fromSpeed *= ratio;
        _speed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        toRotation = FacingDown;
        After(startTracking + Chance.Between(-0.6f, 0.7f), nameof(TrackingPlayer));
        fromSpeed = speed;
        if (random) Repeat(nameof(ChangeSpeed), Chance.Between(0.1f, 0.3f), Chance.Between(0.1f, 0.3f));
        else _speed = speed;
    }

    protected override void OnFrame()
    {
        Transform.SteerToward(toRotation, rotateSpeed);
        if (random) _speed = Maths.EaseToward(_speed, speed, 20);
        Transform.Fly(_speed);
    }

    private void ChangeSpeed()
    {
        // Drawn around fromSpeed, so the jitter never drifts: with a base of 2 and a randomSpeed
        // of 1, speed stays between 1 and 3 and the turn rate between 0.5 and 1.5.
        speed = fromSpeed + Chance.Between(-randomSpeed, randomSpeed);
        rotateSpeed = speed * 0.5f;
    }

    private void TrackingPlayer() => toRotation = Transform.AimAt(targetPos);
}
