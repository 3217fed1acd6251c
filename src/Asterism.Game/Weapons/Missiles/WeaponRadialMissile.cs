namespace Asterism.Game;

/// <summary>Launches a spread of missiles that curve back in to a point ahead and then run up the field.</summary>
public sealed class WeaponRadialMissile : Component
{
    private static readonly Vector3 Near = new(0, 0, 20), Far = new(0, 0, 65);

    public int power = 10, powerIncrement;
    public float destoryTime = 3;

    /// <summary>The fighter adds one for each of its levels.</summary>
    public int amoutBullet = 10;

    /// <summary>Degrees, one for each missile.</summary>
    public float[] fireAngle = new float[7];

    public Template bullet;

    protected override void OnFirstFrame()
    {
        Owner.RemoveAfter(destoryTime);
        amoutBullet += Math.Max(WeaponPower.StoredFighterLevel, 1);
        power = WeaponPower.OfFighter(power, powerIncrement).Damage / amoutBullet;
        for (int i = 0; i < amoutBullet; i++)
        {
            var missile = bullet.Copy(Transform.Position, Rotations.Yaw(fireAngle[i])).Get<BulletRadialMissile>();
            missile.power = power;
            missile.LockOnTargetStart(Transform.Position + Near);
            missile.LockOnTargetEnd(Transform.Position + Far);
        }
    }
}
