/*
 * Picks a random spin and sets its power and colour on the first frame, then turns every frame and
 * loses a hit point per contact until those or its time run out.
 */
namespace Asterism.Game;

/// <summary>A spinning ring of blades that wears out after so many hits.</summary>
public sealed class WeaponUnitedShield : Component
{
    /// <summary>Enough spinning to start at any angle.</summary>
    private const float HeadStartSeconds = 500;

    public int hp = 1, power = 100, powerIncrement;

    /// <summary>Degrees per second.</summary>
    public float speedRotate = 1;

    public float destoryTime = 1, explosionSize = 1;
    public Material[] weaponMaterial = [];
    public Colour[] colorLevel = [Colour.White];
    public Template explosion;

    protected override void OnFirstFrame()
    {
        speedRotate *= Chance.Between(0.8f, 1.2f);
        // The varied speed is multiplied by 500 seconds, so at 10 degrees per second shields start
        // between 4000 and 6000 degrees, a spread of more than five turns.
        Transform.Rotate(0, speedRotate * HeadStartSeconds, 0);
        power = WeaponPower.OfFighter(power, powerIncrement).Damage;
        Owner.TakeLevelColour(colorLevel, weaponMaterial);
        Owner.RemoveAfter(destoryTime);
    }

    protected override void OnFrame() => Transform.Rotate(0, speedRotate * Time.Frame, 0);

    protected override void OnContact(SceneObject other)
    {
        other.Send(nameof(EnemyBase.ApplyDamage), power);
        explosion.Burst(other.Transform.Position, explosionSize);
        if (--hp <= 0) Owner.Remove();
    }
}
