namespace Asterism.Game;

/// <summary>A ship of the squad. It collects items, and fires its gun from a pool of bullets made once.</summary>
public abstract class SquadShip : SquadMember
{
    // A slow gun does not make the player wait a whole interval for its first shot.
    private const float SlowInterval = 0.5f, SlowFirstShot = 0.3f;

    /// <summary>Its bullets show nothing where they hit.</summary>
    public bool nullBulletEffect;

    [NotCopied] private SceneObject[]? _bullet;
    private Template? bullet;
    private float _interval;

    private ReadOnlySpan<SceneObject> Pool => _bullet;

    /// <summary>Sets the whole gun up and opens fire.</summary>
    public void Arm(escort gun, int level, float interval)
    {
        ApplyBulletType(gun.bulletObject);
        CreateBullet(gun.amountBullet);
        LevelUpBullet(level);
        ApplyIntervalBullet(interval);
        StartFire();
    }

    public void ApplyBulletType(Template template) => bullet = template;

    public void CreateBullet(int amount)
    {
        if (bullet is null) return;
        _bullet = new SceneObject[amount];
        for (int i = 0; i < amount; i++)
        {
            var copy = _bullet[i] = bullet.Copy();
            if (nullBulletEffect) copy.Get<BulletObjectFull>().effectHitNo = -1;
            PrepareBullet(copy);
            copy.SwitchOff();
        }
    }

    /// <summary>Each bullet takes the level when it is next fired.</summary>
    public void LevelUpBullet(int level)
    {
        foreach (var pooled in Pool)
        {
            if (pooled.Find<BulletObjectFull>() is { } shot) (shot.level, shot.levelUp) = (level, true);
            else pooled.Send(nameof(LevelUpBullet));
        }
    }

    public void ApplyIntervalBullet(float seconds) => _interval = seconds;

    public void StartFire()
    {
        StopFire();
        Repeat(nameof(Fire), _interval < SlowInterval ? _interval : SlowFirstShot, every: _interval);
    }

    public void StopFire() => Cancel(nameof(Fire));

    public void DestroyOldBullet()
    {
        StopFire();
        foreach (var pooled in Pool) pooled.Get<BulletObjectFull>().DestroyBullet();
        _bullet = null;
    }

    public void GetItem(int code) => playerController.Send(nameof(GetItem), code);

    protected virtual void PrepareBullet(SceneObject copy) { }

    protected virtual void Fire()
    {
        foreach (var pooled in Pool)
        {
            if (pooled.IsOn) continue;
            (pooled.Transform.Position, pooled.Transform.Rotation) = (Transform.Position, Transform.Rotation);
            pooled.SwitchOn();
            return;
        }
    }

    protected override void Touch(SceneObject other)
    {
        if (other.Find<EnemyBullet>() is not { } shot) return;
        TakeHit(shot.damage);
        other.BombKill();
    }
}
