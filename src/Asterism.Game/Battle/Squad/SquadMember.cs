namespace Asterism.Game;

/// <summary>Anything of the player's that can be hit and that rams what it touches: fighter, escort or shield.</summary>
public abstract class SquadMember : Component
{
    private const float GraceSeconds = 1;

    public SceneObject? playerController;
    public Template damageEffect;
    public bool invincible;

    public void SetPlayerController(SceneObject controller) => playerController = controller;

    public void ColliderOn() => Owner.Get<SphereCollider>().Enabled = true;

    public void ColliderOff()
    {
        Cancel(nameof(ColliderOn));
        Owner.Get<SphereCollider>().Enabled = false;
    }

    public void ApplyDamage(int damage)
    {
        if (!invincible) TakeHit(damage);
    }

    protected abstract void TakeHit(int damage);

    /// <summary>A contact with something that is not an enemy ship, while it can hurt.</summary>
    protected abstract void Touch(SceneObject other);

    /// <summary>A newcomer cannot be touched for a moment.</summary>
    protected void BeginGrace()
    {
        ColliderOff();
        After(GraceSeconds, nameof(ColliderOn));
    }

    protected SceneObject ShowEffect(Template effect) => effect.Copy(Transform.Position, Transform.Rotation);

    protected override void OnContact(SceneObject other)
    {
        var enemy = other.Find<EnemyBase>();
        if (invincible && enemy is not null) enemy.DestroyEnemy();
        else if (invincible) other.BombKill();
        else if (enemy is not null) Crash(enemy);
        else Touch(other);
    }

    /// <summary>The enemy is gone without points, and does not count as destroyed.</summary>
    private void Crash(EnemyBase enemy)
    {
        EtcObjectManager.Explode(enemy.explosionNo, enemy.Centre, enemy.Transform.Rotation);
        TakeHit(enemy.damage);
        enemy.Owner.Remove();
    }
}
