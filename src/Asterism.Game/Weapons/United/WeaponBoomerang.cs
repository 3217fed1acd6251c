/*
 * Throws a blade that flies straight at first, then keeps turning toward the fighter while it
 * slows down. TrackingPlayer refreshes the wanted heading ten times a second, and OnFrame eases
 * toward it. Hits do not remove it, so it can strike again on the way back; only its lifetime ends
 * it.
 */
namespace Asterism.Game;

/// <summary>Flies out, swings round toward the fighter, and cuts enemies and their shots both ways.</summary>
public sealed class WeaponBoomerang : Component
{
    private const float FirstAim = 0.7f, AimInterval = 0.1f;

    /// <summary>Each second it turns this much faster and flies this much slower.</summary>
    private const float Tiring = 5;

    public int power = 10, powerIncrement;
    public float destoryTime = 1, speed = 8, rotSpeed = 1, cancelTrackingTime = 2, explosionSize = 1;
    public Template explosion;

    private SceneObject? player;
    /// <summary>
    /// Null until the first aim at 0.7 s, which leaves the outward flight straight.
    /// </summary>
    private Quaternion? toRotation;

    protected override void OnFirstFrame()
    {
        player = Scenes.FindTagged(Tags.Player);
        var scaled = WeaponPower.OfFighter(power, powerIncrement);
        power = scaled.Damage;
        Transform.LocalScale *= scaled.SizeFactor;
        Repeat(nameof(TrackingPlayer), FirstAim, AimInterval);
        After(cancelTrackingTime, nameof(CancelTracking));
        Owner.RemoveAfter(destoryTime);
    }

    protected override void OnFrame()
    {
        rotSpeed += Tiring * Time.Frame;
        if (toRotation is { } aim) Transform.Rotation = Maths.EaseToward(Transform.Rotation, aim, rotSpeed);
        // From the defaults, one second takes speed from 8 to 3 and rotSpeed from 1 to 6, so the
        // turn tightens as it flies.
        speed -= Tiring * Time.Frame;
        Transform.MoveForward(speed * Time.Frame);
    }

    protected override void OnContact(SceneObject other)
    {
        // Anything with EnemyBase takes ordinary damage, even if it is also an EnemyBullet; only a
        // plain shot is destroyed outright.
        if (!other.Has<EnemyBase>() && other.Has<EnemyBullet>()) other.BombKill();
        else other.Damage(power);
        if (!other.Has<Item>() && !other.Has<ItemGem>()) explosion.Burst(Transform.Position, explosionSize);
    }

    private void TrackingPlayer()
    {
        if (player.Exists) toRotation = Rotations.LookAlong(player.Transform.LocalPosition - Transform.LocalPosition);
        else CancelTracking();
    }

    /// <summary>
    /// Stops new aims only: the last heading stays in toRotation, and OnFrame goes on turning
    /// toward it.
    /// </summary>
    private void CancelTracking() => Cancel(nameof(TrackingPlayer));
}
