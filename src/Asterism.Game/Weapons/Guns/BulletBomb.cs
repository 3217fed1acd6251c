namespace Asterism.Game;

/// <summary>Makes a shot set off a blast, as strong as itself, where it hits.</summary>
public sealed class BulletBomb : Component
{
    public Template bombObject;

    public void HitEnemy() =>
        bombObject.Copy(Transform.Position, Transform.Rotation).Get<WeaponBomb>().power = Owner.Get<BulletObjectFull>().damage;
}
