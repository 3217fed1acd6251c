namespace Asterism.Game;

/// <summary>A short-lived sweep that removes every enemy and enemy shot it touches, for no points.</summary>
public sealed class EnemyClearForInfinityGame : Component
{
    public Template effectDestroy;
    public float destoryTime;

    protected override void OnFirstFrame() => Owner.RemoveAfter(destoryTime);

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Enemy && other.Layer is not (Layers.EnemyShot or Layers.ShootableShot)) return;
        if (other.Find<EnemyBase>() is not { } core)
        {
            other.Send(nameof(EnemyBase.ApplyDamageBomb));
            return;
        }
        effectDestroy.Copy(core.Centre);
        Sound.PlayExplosionSound(Chance.Integer(0, Sound.explosion.Length));
        other.Remove();
    }
}
