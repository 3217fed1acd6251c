/*
 * Fixes damage, burn, scale and colour on the first frame, then flies on fixed steps and spends
 * one hit point per contact until those or its time run out.
 */
namespace Asterism.Game;

/// <summary>A heavy shot that flies straight and is spent after so many hits.</summary>
public sealed class WeaponUnite : Component
{
    /// <summary>When false it keeps the share that a carrier hands it.</summary>
    public bool useSelfPower = true;

    public int hp = 1, power = 10, powerIncrement;
    public bool dotDamage, destroyByMeteor;

    /// <summary>Units per fixed step.</summary>
    public float speed = 1;

    public float destoryTime = 1, explosionSize = 1;
    public Vector3[] scaleByLevel = [Vector3.One];
    public Material[] weaponMaterial = [];
    public Colour[] colorLevel = [Colour.White];

    private int dotPower;
    private Colour _color;

    /// <summary>
    /// A share that arrives after the first frame changes the direct damage but not dotPower. With
    /// useSelfPower on, an earlier one is levelled up as if it were the base power.
    /// </summary>
    public void SetPower(int share) => power = share;

    protected override void OnFirstFrame()
    {
        Owner.RemoveAfter(destoryTime);
        if (useSelfPower) power = WeaponPower.OfFighter(power, powerIncrement).Damage;
        // One hundredth, rounded down: power 250 burns for 2 a tick, and power below 100 for 0.
        dotPower = WeaponPower.TickOf(power);
        Transform.LocalScale = scaleByLevel.AtLevel(WeaponPower.FighterLevel);
        _color = Owner.TakeLevelColour(colorLevel, weaponMaterial);
    }

    protected override void OnFixedStep() => Transform.MoveForward(speed);

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        if (dotDamage && other.Has<EnemyBase>()) other.StartBurning(dotPower);
        EtcObjectManager.instanceEtcObjectManager.effectExplosionEditable
            .Burst(Transform.Position, explosionSize)
            .Send(nameof(ParticleSetColor.SetColor), _color);
        // With destroyByMeteor set, a meteor ends the shot however many hits are left.
        if (--hp <= 0 || (destroyByMeteor && other.Has<EnemyMeteor>())) Owner.Remove();
    }
}
