/*
 * Flies a missile along a curve set by two fixed points, easing its heading toward the current one
 * each frame and exploding on the first contact. The launcher must give both points right after
 * making the copy, as an unset one is the world's origin.
 */
namespace Asterism.Game;

/// <summary>Turns toward one point and, after a moment, toward a second.</summary>
public sealed class BulletRadialMissile : Component
{
    public int power = 1000;
    public float speed = 100, rotSpeed = 10, destroyTime = 2, changePosTime = 0.4f, explosionSize = 1;
    public Template explosion;

    private Vector3 targetPosStart, targetPosEnd;

    public void LockOnTargetStart(Vector3 point) => targetPosStart = point;

    public void LockOnTargetEnd(Vector3 point) => targetPosEnd = point;

    protected override void OnFirstFrame()
    {
        Owner.RemoveAfter(destroyTime);
        After(changePosTime, nameof(ChangeTargetPos));
    }

    protected override void OnFrame()
    {
        var aim = Rotations.LookAlong(targetPosStart - Transform.LocalPosition);
        Transform.Rotation = Maths.EaseToward(Transform.Rotation, aim, rotSpeed);
        Transform.MoveForward(speed * Time.Frame);
    }

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        explosion.Burst(Transform.LocalPosition, explosionSize);
        Owner.Remove();
    }

    /// <summary>
    /// Overwrites the first point, so OnFrame needs no case for the second. Without the switch, the
    /// aim would swing back as soon as the missile had passed the first point.
    /// </summary>
    private void ChangeTargetPos() => targetPosStart = targetPosEnd;
}
