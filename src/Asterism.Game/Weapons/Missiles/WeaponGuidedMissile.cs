namespace Asterism.Game;

/// <summary>Launches a fan of missiles up the field, and one more at each enemy that comes within its collider.</summary>
public sealed class WeaponGuidedMissile : Component
{
    private const float FanDelay = 0.1f, AimLine = 65, AimSpacing = 3, AimSeconds = 1;

    public int power = 10, powerIncrement;
    public float destoryTime = 3;
    public Template bullet;

    /// <summary>An empty object for a missile of the fan to fly at.</summary>
    public Template tragetNull;

    private int amoutBullet;
    private float fireAngle;

    public static int CountAt(int level) => Math.Max(2 * level + 2, 4);

    protected override void OnFirstFrame()
    {
        Owner.RemoveAfter(destoryTime);
        amoutBullet = CountAt(WeaponPower.StoredFighterLevel);
        fireAngle = 360f / amoutBullet;
        power = WeaponPower.OfFighter(power, powerIncrement).Damage / amoutBullet;
        After(FanDelay, nameof(JustFire));
    }

    protected override void OnContact(SceneObject other)
    {
        if (amoutBullet > 0 && (other.Has<EnemyBase>() || other.Has<BossWeakPoint>())) Launch(--amoutBullet, other);
    }

    private void JustFire()
    {
        for (int i = 0; i < amoutBullet; i++)
        {
            var aim = tragetNull.Copy(new Vector3(AimSpacing * (i % 2 == 0 ? i : -i), 0, AimLine));
            aim.RemoveAfter(AimSeconds);
            Launch(i, aim);
        }
    }

    private void Launch(int tube, SceneObject target)
    {
        var missile = bullet.Copy(Transform.Position, Rotations.Yaw(fireAngle * tube + 90)).Get<BulletGuidedMissile>();
        missile.power = power;
        missile.LockOnTarget(target.Transform);
    }
}
