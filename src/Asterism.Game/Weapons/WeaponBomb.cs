namespace Asterism.Game;

/// <summary>A blast: it lives for a moment, and acts once on everything that its growing sphere reaches.</summary>
public sealed class WeaponBomb : Component
{
    /// <summary>Its damage, when it does not kill outright.</summary>
    public int power = 1;

    public float destoryTime = 0.3f;

    /// <summary>Kills whatever the hit points.</summary>
    public bool bombDamage = true;

    /// <summary>Reaches the weak points of bosses.</summary>
    public bool demageBoss = true;

    public Template? effectRay;

    /// <summary>Before its first frame, makes it the smaller and shorter blast of a partial charge.</summary>
    public void Weaken(float charge)
    {
        float share = charge * 0.9f;
        destoryTime *= share;
        effectRay = null;
        Owner.Get<ScaleTween>().To *= share;
        foreach (var tween in Owner.AllBelow<Tween>()) (tween.Delay, tween.Duration) = (tween.Delay * share, tween.Duration * charge);
    }

    protected override void OnFirstFrame()
    {
        effectRay?.Copy(Transform.Position);
        Owner.RemoveAfter(destoryTime);
    }

    protected override void OnContact(SceneObject other)
    {
        bool isWeakPoint = other.Has<BossWeakPoint>();
        if (isWeakPoint && !demageBoss) return;
        if (!bombDamage && (isWeakPoint || other.Has<EnemyBase>())) other.Damage(power);
        else other.BombKill();
    }
}
