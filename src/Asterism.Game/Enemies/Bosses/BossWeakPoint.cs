namespace Asterism.Game;

/// <summary>A part of a boss that can be shot. It passes on exactly the hit points that it loses.</summary>
public sealed class BossWeakPoint : Component
{
    public SceneObject? bossMain;
    public int hp = 1, bombDamage = 1000;
    public int soundHit, soundDestroy;
    public Template explosion, effectHit;

    private bool destoryOnce = true;

    public void ApplyDamage(int amount)
    {
        if (!Survives(amount)) return;
        Owner.Find<MeshView>()?.Flash();
        effectHit.Copy(Transform.Position);
        Sound.PlayHitSound(soundHit);
    }

    public void ApplyDamageBomb() => Survives(bombDamage);

    /// <summary>From now on it can be hit.</summary>
    internal void Expose(int hitPoints, int lostToBomb)
    {
        (hp, bombDamage) = (hitPoints, lostToBomb);
        foreach (var component in Owner.Components)
        {
            if (component is Collider) component.Enabled = true;
        }
    }

    private bool Survives(int amount)
    {
        if (!destoryOnce) return false;
        int lost = Math.Min(amount, hp);
        hp -= amount;
        destoryOnce = hp > 0;
        bossMain.Send(nameof(Boss.ApplyDamage), lost);
        if (destoryOnce) return true;

        bossMain.Send(nameof(Boss.ZeroHP));
        explosion.Copy(Transform.Position);
        Sound.PlayExplosionSound(soundDestroy);
        Owner.Remove();
        return false;
    }
}
