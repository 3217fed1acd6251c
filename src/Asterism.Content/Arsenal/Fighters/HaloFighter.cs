/*
 * Builds a ship with a spinning ring and a weapon of the same form. The weapon is two nested
 * objects: a cradle that flies forward and grows, and within it a ring that turns and cuts. Blades
 * and Radius set both the drawn blades and their hit areas, and Cuts sets both the ring's
 * endurance and the share of Strength in each cut.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A core within a turning ring. Its weapon holds the ground ahead until its blades are worn out.</summary>
internal sealed class HaloFighter() : FighterDesign(
    8, "HALO", "A ring of blades that grinds slowly forward.", Palette.Green, strength: 15000, interval: 1.8f, bombStart: 0.4f)
{
    /// <summary>
    /// Each cut deals a twelfth of Strength, 1250 of the 15000 given above, and hp is the same 12,
    /// so a ring that spends all its cuts has dealt Strength once. Raising Cuts makes more and
    /// weaker cuts without changing that total.
    /// </summary>
    private const int Blades = 4, Cuts = 12;
    private const float Radius = 6.5f, Seconds = 3.2f;

    protected override Model Zone => ZoneMarks.Sight(radius: Radius, ahead: 16);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Strut(), (0.3, 0.3), (2.3, -0.9), (2.1, -1.4), (0.3, -0.7))
            .Hull(Armour(0.45f, 0.8f), (0, 3.5), (0.4, 1.8), (0.95, 0), (0.5, -1.6), (0.45, -2.9), (0, -3))
            .Polygon(Glass(1.15f), 6, 0.45f, stretch: 1.5f)
            .Flame(0, -2.9f, 1, 3, Colour))
        .Sliding((0.45, -0.3), m => m.Plate(Fin(-0.3f), (2.3, -0.4), (3.3, -2.7), (1.5, -1.9)))
        .Spinning(0, secondsPerTurn: 5, new Model()
            .Arc(Steel(0, 0.35f, 0.6f), 1.95f, 2.6f, 12)
            .Around(4, m => m.Arc(Trim(0.4f), 2.15f, 2.4f, 2, 20, 70).Hull(Fin(0.3f), (0, 3.15), (0.45, 2.3), (0, 1.7))));

    protected override SceneObject BuildWeapon()
    {
        var material = new Material();
        // Each blade is drawn at Radius from the centre, and Ordnance.Orbiting gets the same count
        // and radius, so the hit areas lie on the blades.
        var look = new Model()
            .Decal(Light(Lights.Ring, Radius * 2.3f, Radius * 2.3f))
            .Around(Blades, spoke => spoke.Placed(0, Radius, m => m
                .Haze(8, 7, 0.6f)
                .Decal(Light(Lights.Flame, 3, 9, -2.2f, -0.2f) with { Angle = 78 })
                .Plate(Armour(0, 0.6f, 0) with { Glow = 0.45f }, (3.2, 1.9), (-0.2, 1.4), (-1.7, -0.3), (0.5, -1.1), (0.9, 0.4))
                .Polygon(Glass(0.5f), 4, 0.6f)));
        var ring = Projectile("Ring")
            .With(Ordnance.Orbiting(Blades, Radius, size: 2.8f))
            .With(new MeshView(look, material), new WeaponUnitedShield
            {
                power = Strength / Cuts,
                powerIncrement = Increment / Cuts,
                hp = Cuts,
                speedRotate = 400,
                destoryTime = Seconds,
                colorLevel = Hues,
                weaponMaterial = [material],
                explosion = WeaponEffects.Impact(Colour),
            });
        // The forward motion belongs to the cradle because the ring turns: on the ring itself,
        // forward would swing round with the blades. The tween scales the ring and its hit areas
        // too, so the blades start about 2 from the centre and reach 6.5 after 0.35 seconds.
        return Cradle(Seconds).Holding(ring)
            .With(new TranslateForward { speed = 16 })
            .With(new ScaleTween { From = new Vector3(0.3f), To = Vector3.One, Duration = 0.35f, Ease = Ease.Out });
    }
}
