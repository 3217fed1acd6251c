namespace Asterism.Game;

/// <summary>A boss's gun: volleys from every muzzle with rests between, or single shots from a random one.</summary>
public sealed class BossFireBullet : Component
{
    public bool randomFire;
    public float attackStart = 6, intervalRest = 2;

    /// <summary>Seconds between volleys, or at most between random shots.</summary>
    public float intervalAttack = 0.1f;

    public Template bullet;

    /// <summary>A muzzle that is mounted on a weak point falls silent with it.</summary>
    public Transform[] bulletPos;

    private bool fire = true;

    private float NextRest => intervalRest + Chance.Between(-0.5f * intervalRest, intervalRest);

    /// <summary>Volleys keep the rate they started with; only their rests change.</summary>
    public void ChangeInterval(float factor) => (intervalRest, intervalAttack) = (intervalRest * factor, intervalAttack * factor);

    public void StopAttack() => CancelAll();

    protected override void OnFirstFrame()
    {
        intervalAttack *= BossDifficulty.IntervalFactor;
        if (randomFire)
        {
            After(attackStart, nameof(FireAtRandom));
            return;
        }
        Repeat(nameof(FireVolley), attackStart, every: intervalAttack);
        After(attackStart + NextRest, nameof(ToggleRest));
    }

    private void FireAtRandom()
    {
        FireFrom(bulletPos[Chance.Integer(0, bulletPos.Length)]);
        After(Chance.Between(0.2f * intervalAttack, intervalAttack), nameof(FireAtRandom));
    }

    private void FireVolley()
    {
        if (!fire) return;
        foreach (var muzzle in bulletPos) FireFrom(muzzle);
    }

    private void ToggleRest()
    {
        fire = !fire;
        After(NextRest, nameof(ToggleRest));
    }

    private void FireFrom(Transform muzzle)
    {
        if (muzzle.Exists) muzzle.Shoot(bullet);
    }
}
