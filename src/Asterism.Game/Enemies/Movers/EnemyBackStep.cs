/*
 * Turns each accepted bullet contact into a push and a spin, which OnFrame applies while easing
 * both back to zero. The owner must also carry an EnemyBase, which takes the bomb damage at the
 * sides. A separate timer watches for the bottom line.
 */
namespace Asterism.Game;

/// <summary>Is knocked back and set spinning by bullets, and blows up if it gets past the squad. Another mover carries it.</summary>
public sealed class EnemyBackStep : Component
{
    private const float SideLimit = 30, BottomLine = -1, DegreesPerImpulse = 3000;

    public Transform rotateObject;
    public float speedBackStep = 1;
    public Template enemyBomb;

    private float _speedBackStep, _rotDirection;
    private Vector3 direction = -Vector3.UnitZ;
    private bool actionOff;

    protected override void OnFirstFrame()
    {
        // The first look comes after 3 seconds, then one every 0.3 seconds.
        Repeat(nameof(CheckPositionZ), 3, 0.3f);
        rotateObject.LocalRotation = Rotations.Yaw(Chance.Between(0, 100));
    }

    protected override void OnFrame()
    {
        _speedBackStep = Maths.EaseToward(_speedBackStep, 0, 10);
        Transform.Move(direction * (_speedBackStep * Time.Frame));
        _rotDirection = Maths.EaseToward(_rotDirection, 0, 4);
        rotateObject.Spin(_rotDirection * DegreesPerImpulse);
    }

    protected override void OnContact(SceneObject other)
    {
        // After a knock, further bullets are ignored here for 0.1 to 0.4 seconds, until
        // HitActionOn.
        if (other.Tag != Tags.Bullet || actionOff) return;
        _speedBackStep = speedBackStep;
        if (MathF.Abs(Transform.Position.X) >= SideLimit)
        {
            Owner.Get<EnemyBase>().ApplyDamageBomb();
            return;
        }
        // The bullet's offset sets the slant and the spin: one touching 1 unit to the right gives
        // a direction X of 0.3, so the spin starts near -900.
        direction = -Vector3.UnitZ + (other.Transform.Position - Transform.Position) * 0.3f;
        _rotDirection = -direction.X;
        actionOff = true;
        After(Chance.Between(0.1f, 0.4f), nameof(HitActionOn));
    }

    private void HitActionOn() => actionOff = false;

    private void CheckPositionZ()
    {
        if (Transform.Position.Z >= BottomLine) return;
        Cancel(nameof(CheckPositionZ));
        enemyBomb.Copy(Transform.Position);
        Sound.PlayExplosionSoundLarge(0);
        Owner.Remove();
    }
}
