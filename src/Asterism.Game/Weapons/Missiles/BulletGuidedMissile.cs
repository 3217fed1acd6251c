/*
 * Steers a missile by turning it a little toward its target each frame while swaying it from side
 * to side, until it hits something or its time runs out. The launcher sets power and calls
 * LockOnTarget right after making the copy; with no target, or one since removed, the missile
 * keeps its heading and stops swaying.
 */
namespace Asterism.Game;

/// <summary>Weaves toward its target, and flies straight on once that is gone.</summary>
public sealed class BulletGuidedMissile : Component
{
    private const float WeaveSpeed = 10, WeaveRate = 10;

    public int power = 1000, explosionNo;
    public float speed = 100, rotSpeed = 10, destroyTime = 2;

    private Transform? targetObject;
    private float weave, weavePhase;

    public void LockOnTarget(Transform target) => targetObject = target;

    protected override void OnFirstFrame()
    {
        (weave, weavePhase) = (Chance.Between(-1, 1) * WeaveSpeed, Chance.Between(-1, 1));
        Owner.RemoveAfter(destroyTime);
    }

    protected override void OnFrame()
    {
        float sideways = 0;
        if (targetObject.Exists)
        {
            var aim = Rotations.LookAlong(targetObject.Position - Transform.Position);
            // The clamp prevents overshoot: at rotSpeed 10 a frame of 0.02 s closes a fifth of the
            // turn, and one of 0.1 s or longer all of it.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, aim, Maths.Clamp01(Time.Frame * rotSpeed));
            // Time.Game is common to all missiles, so the random phase and strength keep a salvo
            // from swaying in step.
            sideways = -(float)Math.Cos((Time.Game + weavePhase) * WeaveRate) * weave;
        }
        Transform.Move(new Vector3(sideways, 0, speed) * Time.Frame);
    }

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        EtcObjectManager.Explode(explosionNo, Transform.Position);
        Owner.Remove();
    }
}
