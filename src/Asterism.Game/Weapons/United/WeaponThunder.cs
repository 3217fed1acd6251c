/*
 * Sets damage and size from the fighter's level once, then moves forward and damages each contact
 * until its timer runs out.
 */
namespace Asterism.Game;

/// <summary>Lightning that runs straight through everything in its way.</summary>
public sealed class WeaponThunder : Component
{
    public int power = 1000, powerIncrement, explosionNo;
    public float speed = 1, destoryTime = 1;
    public ParticleEmitter[] particleObj = [];

    protected override void OnFirstFrame()
    {
        Owner.RemoveAfter(destoryTime);
        var scaled = WeaponPower.OfFighter(power, powerIncrement);
        power = scaled.Damage;
        // With no bonuses, power 1000, increment 100 and level 5 give damage 1400 and a factor of
        // 1 + 4 * 100 / 1400, about 1.29.
        Transform.LocalScale *= scaled.SizeFactor;
        foreach (var emitter in particleObj) emitter.StartSize *= scaled.SizeFactor;
    }

    protected override void OnFrame() => Transform.MoveForward(speed * Time.Frame);

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        EtcObjectManager.Explode(explosionNo, other.Transform.Position);
    }
}
