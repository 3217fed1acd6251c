/*
 * Builds a forked ship and a beam that appears at full length with no flight. The weapon's root
 * holds the hit area and the damage, while two children, the beam and the muzzle flash, hold the
 * picture and are also handed to WeaponUnitedLaser. Drawn and struck sizes are separate constants,
 * so either can be tuned alone. Each visible part gets its own fade from Fading.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A tuning fork round a crystal. Its beam spans the field at once, and stays where it was fired.</summary>
internal sealed class IonBeamFighter() : FighterDesign(
    9, "ION BEAM", "An instant beam that leaves its targets burning.", Palette.Cyan, strength: 6200, interval: 0.8f, bombStart: 0.45f)
{
    /// <summary>
    /// The drawn beam is 2.4 wide and 66 long, and the area that strikes is 6.5 wide and 40 long.
    /// Muzzle is how far ahead of the ship's centre both begin.
    /// </summary>
    private const float Width = 2.4f, HitWidth = 6.5f, Muzzle = 3.5f, Length = 66, Reach = 40;

    protected override Model Zone => ZoneMarks.Lane(width: HitWidth, length: 50);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(-0.1f), (0.8, -0.6), (3.2, -1.9), (3.2, -2.5), (0.8, -2.2))
            .Pair(Trim(0.3f), (2.9, -1.2), (3.25, -1.6), (3.25, -2.9), (2.95, -2.5))
            .Hull(Steel(0.45f, 0.65f), (0, 0), (0.7, -0.1), (1.4, -1.3), (0.9, -2.6), (0, -2.8))
            .Polygon(Glass(1.05f), 6, 0.45f, z: -1.3f, stretch: 1.4f)
            .Polygon(Glass(0.3f, 0.5f), 4, 0.42f, z: 1, stretch: 2.6f)
            .Lamp(0, 1, 0.8f, Colour)
            .Mirrored(m => m.Flame(0.55f, -2.6f, 0.8f, 3, Colour)))
        .Sliding((0.7, -0.3), m => m
            .Plate(Armour(0.2f, 0.6f, 0.3f), (0.75, 3.8), (1.35, 3), (1.7, -0.4), (1.2, -1.4), (0.7, -0.4))
            .Bar(Trim(0.3f), (0.66, 0.2), (0.68, 3.3), 0.2f));

    protected override SceneObject BuildWeapon()
    {
        var glow = new Model().Decal(Light(Lights.Beam, Width * 2.2f, Length, z: Length / 2, alpha: 0.35f))
            .Cored(Light(Lights.Beam, Width, Length, z: Length / 2), core: 1, whiteness: 0.5f);
        // This sheet has a plain Material of its own, so its texture, tint, additive blending and
        // draw order are all set here by hand.
        var strands = new Material { Texture = ShotLights.Strands, Tint = Colour, Additive = true, Order = DrawOrder.Shots };
        // The beam object stands at the muzzle, so its parts measure from there. Glow and strands
        // are centred shapes, and a shift of half their length makes them start at the muzzle
        // instead of reaching back through the ship.
        var beam = new SceneObject("Beam").At(0, 0, Muzzle).Holding(
            new SceneObject("Glow").With(Tinted(glow.Overhead(), Colour), Fading()),
            new SceneObject("Strands").At(0, 0, Length / 2)
                .With(new MeshView(Mesh.Sheet(Width * 1.8f, Length, repeatsV: 4), strands), new UVflow { speedFlowV = -4 }, Fading()));
        var flash = new Model().Cored(Light(Lights.Flare, 12, 7)).Cored(Light(Lights.Core, 4.5f, 3.5f));
        var muzzle = new SceneObject("Muzzle").At(0, 0, Muzzle).With(Tinted(flash, Colour), Fading());
        // The hit box is on the root, not on the beam, so Muzzle has to be added again: its centre
        // is 3.5 + 20 = 23.5, and it covers 3.5 to 43.5 ahead.
        return Projectile("Ion beam").Holding(beam, muzzle)
            .With(Oblong(HitWidth, Reach, z: Muzzle + Reach / 2))
            .With(new WeaponUnitedLaser
            {
                power = Strength,
                powerIncrement = Increment,
                destoryTime = 0.4f,
                mesh = beam,
                particleObj = muzzle,
                explosionNo = Explosions.Laser,
            });
    }

    /// <summary>
    /// Returns a new component at each call, since the glow, the strands and the muzzle each need
    /// their own. Opacity holds for 0.2 seconds and then falls by 3.6 a second, so it has lost 0.72
    /// by 0.4 seconds. Sharing these numbers keeps the three fading as one.
    /// </summary>
    private static AlphaChange Fading() => new() { startDelay = 0.2f, speed = -3.6f };
}
