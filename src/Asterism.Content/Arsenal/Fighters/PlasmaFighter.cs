/*
 * Builds the simplest weapon of its kind: one object with a round hit area, a layered glow, a wake
 * and a WeaponUnite that holds the full Strength itself. The airframe starts from the shared
 * StarterShips.Fighter and adds only a sliding bar, so a change to that shared model alters this
 * ship as well.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>The first fighter: one big, simple shot that only a meteor stops at once.</summary>
internal sealed class PlasmaFighter() : FighterDesign(
    1, "PLASMA SHOT", "A ball of plasma that bursts through a line.", Palette.Cyan, strength: 2900, interval: 0.9f, bombStart: 0)
{
    protected override Model Zone => ZoneMarks.Lane(width: 5.5f);

    protected override Airframe BuildAirframe() => new Airframe(StarterShips.Fighter)
        .Sliding((0, 0.9), m => m.Bar(Steel(-0.3f), (1.75, -1), (1.75, 0.5), 0.36f, 0.22f));

    protected override SceneObject BuildWeapon()
    {
        var material = new Material();
        var look = new Model()
            .Decal(Light(Lights.Ring, 6.4f, 6.4f) with { Pulse = 0.06f })
            .Haze(10, 11, 0.4f)
            .Decal(Light(Lights.Flame, 5, 12, z: -3, alpha: 0.6f) with { Flicker = 0.1f })
            .Decal(Light(ShotLights.Whirl, 6.5f, 6.5f) with { Spin = 700 })
            .Cored(Light(Lights.Core, 4, 4) with { Pulse = 0.1f }, core: 0.8f, whiteness: 1);
        // An hp of 4 lets the ball outlast several hits, and destroyByMeteor is the exception that
        // ends it at once. The material goes to both the MeshView and weaponMaterial, because the
        // colours in Hues could not show on a mesh drawn with another one.
        return Projectile("Plasma")
            .With(Round(2.7f), new MeshView(look, material), WeaponEffects.Wake(Colour, width: 4, length: 11))
            .With(new WeaponUnite
            {
                power = Strength,
                powerIncrement = Increment,
                hp = 4,
                destroyByMeteor = true,
                speed = 0.95f,
                destoryTime = 0.95f,
                scaleByLevel = Sizes,
                colorLevel = Hues,
                weaponMaterial = [material],
                explosionSize = 1.3f,
            });
    }
}
