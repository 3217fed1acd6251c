namespace Asterism.Game;

/// <summary>The core of every ordinary enemy: its hit points, the damage it takes and its death.</summary>
public sealed class EnemyBase : Component
{
    private const float DotTick = 0.1f;

    public bool destoried;
    public int hp = 1, getPoint = 21;

    /// <summary>What touching it costs the shield.</summary>
    public int damage = 1;

    public bool soundLarge;
    public int soundDestroy, explosionNo, glowNo, pointMakrNo;

    /// <summary>When false, its death sends "DestoryObject" to its own object in place of counting as a kill.</summary>
    public bool countEnemy = true;

    /// <summary>Damage per tick of the damage over time that it suffers.</summary>
    public int dotDamage;

    [NotCopied] private MeshView[]? hull;

    /// <summary>Whether it knocks when hit: the mid-boss and the bombs sound their own hits.</summary>
    [NotCopied] private bool? knocks;

    /// <summary>Where its body is, which for an orbiting enemy is away from its object.</summary>
    public Vector3 Centre => Vector3.Transform(Owner.Find<SphereCollider>()?.Centre ?? Vector3.Zero, Transform.ToWorld);

    public void ApplyDamage(int amount)
    {
        if (destoried) return;
        hp -= amount;
        if (hp <= 0) DestroyEnemy();
        else Wince();
    }

    public void ApplyDamageBomb()
    {
        if (!destoried) DestroyEnemy();
    }

    public void StartDotDamage(int amount)
    {
        dotDamage = amount;
        Cancel(nameof(ApplyDotDamage));
        Repeat(nameof(ApplyDotDamage), DotTick, DotTick);
    }

    public void ApplyDotDamage() => ApplyDamage(dotDamage);

    public void CancelDotDamage()
    {
        dotDamage = 0;
        Cancel(nameof(ApplyDotDamage));
    }

    /// <summary>Kills it whatever its state: callers that must not kill twice look at <see cref="destoried"/> first.</summary>
    public void DestroyEnemy()
    {
        destoried = true;
        try
        {
            if (GameManager.instanceGameManager.Exists) Die();
        }
        finally
        {
            Cancel(nameof(ApplyDotDamage));
            // Or a second ramming ship would score it again before it is gone.
            Owner.Find<Collider>()?.Enabled = false;
            Owner.Remove();
        }
    }

    private void Die()
    {
        GameManager.instanceGameManager.GetPoint(getPoint);
        if (countEnemy) ProjectData.destroiedEnemy++;
        else Owner.Send(nameof(EnemyGem.DestoryObject));

        if (soundLarge) Sound.PlayExplosionSoundLarge(soundDestroy);
        else Sound.PlayExplosionSound(soundDestroy);

        var (effects, place) = (EtcObjectManager.instanceEtcObjectManager, Centre);
        EtcObjectManager.Explode(explosionNo, place);
        EtcObjectManager.Glow(glowNo, place);
        if (pointMakrNo >= 0) effects.pointMark[pointMakrNo].Copy(place);
    }

    // Gathered with the enemy, so that a first hit costs nothing.
    protected override void OnFirstFrame() => hull = [.. Owner.AllBelow<MeshView>()];

    /// <summary>Shows and sounds a hit that it survives.</summary>
    private void Wince()
    {
        foreach (var view in hull ??= [.. Owner.AllBelow<MeshView>()]) view.Flash();
        if (knocks ??= !(Owner.Has<BossA>() || Owner.Has<EnemyBomb>())) EnemyHabits.Knock();
    }
}
