/*
 * Travels with its collider off, opens and starts to swallow once StopMove runs, and shrinks away
 * when its time is up.
 */
namespace Asterism.Game;

/// <summary>Opens where it comes to rest, and swallows the enemies and enemy shots that touch it.</summary>
public sealed class WeaponUnitedBlackhole : CoastingWeapon
{
    private const float ClosingSeconds = 1, GoneSeconds = 1.1f;

    public int explosionNo = 16;

    private ScaleTween Opening => Owner.Get<ScaleTween>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.Get<SphereCollider>().Enabled = false;
        // The time counts from the first frame, so the coasting is part of it.
        After(destoryTime, nameof(DestoryStart));
    }

    protected override void StopMove()
    {
        base.StopMove();
        Owner.Get<SphereCollider>().Enabled = true;
        Opening.To *= Growth;
        Opening.Enabled = true;
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Find<EnemyBase>() is { } enemy) enemy.glowNo = -1;
        else if (!other.Has<EnemyBullet>()) return;
        EtcObjectManager.Explode(explosionNo, other.Transform.Position);
        other.Add(new WeaponBlackhole { posBlackhole = Transform.Position });
    }

    private void DestoryStart()
    {
        (Opening.From, Opening.To, Opening.Duration) = (Opening.To, Vector3.Zero, ClosingSeconds);
        // The tween now runs from its full size to zero in 1 second, and removal at 1.1 seconds
        // lets it finish first.
        Opening.Restart();
        Owner.RemoveAfter(GoneSeconds);
    }
}
