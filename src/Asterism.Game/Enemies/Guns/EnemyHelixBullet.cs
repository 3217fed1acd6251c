namespace Asterism.Game;

/// <summary>An enemy shot that can be shot down. It is worth no points.</summary>
public sealed class EnemyHelixBullet : Component
{
    public int hp = 100, damage = 10;
    public bool invincible;

    /// <summary>Units per fixed step.</summary>
    public float speed = 1;

    /// <summary>Seconds of life; at 0 it flies until it leaves the field.</summary>
    public float destoryTime = 1;

    public float colStart = 0.5f;
    public int explosionNo, soundDestroy;

    [NotCopied] private MeshView[]? looks;

    public void ApplyDamage(int amount)
    {
        if (invincible || hp <= 0) return;
        hp -= amount;
        if (hp > 0)
        {
            foreach (var look in looks ??= [.. Owner.AllBelow<MeshView>()]) look.Flash();
            EnemyHabits.Knock();
            return;
        }
        Explode();
        Sound.PlayExplosionSound(soundDestroy);
        Owner.Remove();
    }

    public void ApplyDamageBomb() => ApplyDamage(hp);

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        if (destoryTime > 0) Owner.RemoveAfter(destoryTime);
    }

    protected override void OnFixedStep() => Transform.MoveForward(speed);

    protected override void OnContact(SceneObject other)
    {
        // The shield bubble takes this shot's damage itself, and would otherwise pay twice.
        if (other.Tag != Tags.Player || other.Has<WeaponDefensiveShield>()) return;
        other.Send(nameof(ApplyDamage), damage);
        Explode();
        if (!invincible) Owner.Remove();
    }

    private void Explode() => EtcObjectManager.Explode(explosionNo, Transform.Position, Transform.Rotation);
}
