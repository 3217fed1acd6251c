/*
 * Sets its damage, width and life once from the fighter's level, then hits and ignites whatever
 * enters, and puts the fire out when it leaves.
 */
namespace Asterism.Game;

/// <summary>A beam that strikes what enters it and burns what stays. Levels make it wider and longer-lasting.</summary>
public sealed class WeaponUnitedLaser : Component
{
    public int power = 100, powerIncrement, explosionNo;
    public float destoryTime = 1;
    public SceneObject mesh, particleObj;

    private int dotDamagePower;

    protected override void OnFirstFrame()
    {
        var scaled = WeaponPower.OfFighter(power, powerIncrement);
        float size = scaled.SizeFactor;
        (power, dotDamagePower) = (scaled.Damage, scaled.PerTick);
        // Width grows with the square of the factor: power 100, increment 10 and level 3 without
        // bonuses give damage 120, a factor of about 1.17 and a mesh about 1.36 times as wide.
        mesh.Transform.LocalScale *= new Vector3(size * size, 1, 1);
        particleObj.Transform.LocalScale *= size;
        Owner.RemoveAfter(destoryTime * size);
    }

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        other.StartBurning(dotDamagePower);
        EtcObjectManager.Explode(explosionNo, other.Transform.Position);
    }

    protected override void OnContactEnd(SceneObject other) => other.StopBurning();
}
