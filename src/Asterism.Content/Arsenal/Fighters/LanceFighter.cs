/*
 * Builds a needle-shaped ship and a lance made of two weapons, one inside the other. The outer
 * object flies and carries the artwork, the wake and WeaponInvincibleMissile. The inner shock has
 * no picture or motion of its own, and is the only part given Strength and Increment. Tuning the
 * design's strength therefore changes the shock alone.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A needle with a cross-guard. Slow and narrow, but no armour matters to it.</summary>
internal sealed class LanceFighter() : FighterDesign(
    7, "LANCE", "Destroys any ship it touches, save a boss.", Palette.Gold, strength: 9000, interval: 1.7f, bombStart: 0.35f)
{
    protected override Model Zone => ZoneMarks.Lane(width: 3, length: 44);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Steel(0.1f, top: 0), (0, 4.4), (0.55, 0.2), (0, -0.5))
            .Hull(Trim(0.6f), (0, 3.6), (0.14, 0.8), (0, 0.4))
            .Hull(Armour(0.4f, 0.75f), (0, 1), (1.25, -0.7), (0.6, -1.5), (0.55, -2.7), (0, -3))
            .Hull(Glass(1.1f), (0, 0.1), (0.38, -0.75), (0, -1.7))
            .Pair(Fin(0.1f), (0.4, -1.8), (1.3, -3.3), (0.4, -2.7))
            .Flame(0, -2.8f, 1.1f, 3.8f, Colour))
        .Swinging((0.8, -0.9), 48, m => m
            .Bar(Armour(0.1f, 0.45f), (0.7, -0.85), (2.6, -1.15), 0.9f, 0.45f)
            .Plate(Fin(0.35f), (2.75, 0.5), (3.2, -1.2), (2.75, -2.1), (2.3, -1.2))
            .Polygon(Glass(0.7f, 0.2f), 4, 0.2f, 2.75f, -1.1f, stretch: 2.2f));

    protected override SceneObject BuildWeapon()
    {
        // The mesh and the weapon must share this one material: the weapon shifts its colour from
        // startColor to endColor, and the change shows only if the mesh draws with the same
        // object.
        var material = new Material();
        var look = new Model()
            .Haze(7, 22, 0.5f, z: -2)
            .Cored(Light(Lights.Flame, 4.5f, 20, z: -9) with { Flicker = 0.12f })
            .Cored(Light(ShotLights.Chevron, 6, 10, z: 3.2f), core: 0.85f, whiteness: 0.2f)
            .Pair(Fin(-0.1f), (0.3, -1.5), (1.9, -4.8), (0.3, -3.8))
            .Hull(new(Palette.Hull, Rise: 0.7f, Top: 0, Glow: 0.15f), (0, 6), (0.95, 1.5), (0.5, 0.5), (0.55, -4), (0, -4.2));

        // A boss shrugs off most of the lance itself; the shock that travels with it is what a boss feels.
        var shock = Projectile("Shock").With(Oblong(2.4f, 6), new WeaponThunder
        {
            power = Strength,
            powerIncrement = Increment,
            speed = 0,
            explosionNo = Explosions.Missile,
        });
        // As a child, the shock is carried along by the lance, which is why its own speed is 0;
        // any other value would make it slide away from the lance. Its box of 2.4 by 6 lies within
        // the lance's 3.6 by 10, so the lance's edge meets a target before the shock does. The two
        // are also separate projectiles, with Layers.Bomb given to the lance only.
        return Projectile("Lance", Layers.Bomb).Holding(shock)
            .With(Oblong(3.6f, 10), new MeshView(look, material), WeaponEffects.Wake(Colour, width: 3, length: 20))
            .With(new WeaponInvincibleMissile { speed = 1.1f, missileMaterial = material, startColor = Colour.White, endColor = Colour });
    }
}
