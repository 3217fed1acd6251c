namespace Asterism.Game;

/// <summary>Hurts the player on contact. Any contact spends it until it has re-armed.</summary>
public sealed class EnemyWeapon : Component
{
    public int damage = 100;
    public Template? explosion;
    public bool destorySelf;

    /// <summary>Seconds until it can hit again; at 0 it never does.</summary>
    public float damageAgain = 1;

    private bool armed = true;

    protected override void OnContact(SceneObject other)
    {
        if (!armed) return;
        armed = false;
        After(damageAgain, nameof(DamageAgain));
        if (other.Tag == Tags.Player)
        {
            other.Send(nameof(EnemyBase.ApplyDamage), damage);
            explosion?.Copy(other.Transform.Position);
        }
        if (destorySelf) Owner.Remove();
        Owner.Find<BoxCollider>()?.Enabled = false;
    }

    private void DamageAgain()
    {
        armed = damageAgain > 0;
        Owner.Find<BoxCollider>()?.Enabled = true;
    }
}
