/*
 * Defines an escort whose shots pierce: the base class caches the ship and the bullet that these
 * overrides build, and Shot calls Look once for each level to get the meshes of the whirling
 * blade.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A pair of shears, and the first gun that pierces.</summary>
internal sealed class BladeEscort() : EscortDesign(
    8, "BLADE", "Spinning blades that slice through whole files.", Lime, strength: 320, interval: 0.42f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(), (0.2, -0.4), (1.2, -1.5), (0.1, -1))
            .Polygon(Steel(0.4f, 0.4f), 6, 0.55f, z: -0.3f, stretch: 1.3f)
            .Polygon(Glass(0.8f, 0.25f), 4, 0.25f, z: -0.3f, stretch: 1.5f)
            .Flame(0, -1, 0.6f, 2.1f, Colour))
        .Swinging((0.2, -0.3), 22, m => m
            .Plate(Steel(0, 0.3f), (0.2, 0), (1.1, 0.3), (1.5, -0.3), (0.3, -0.7))
            .Plate(Armour(0.2f, 0.4f, 0), (0.35, 1.9), (1.25, 1.05), (1.6, -0.5), (0.95, 0.35))
            .Bar(Trim(0.25f), (0.88, 0.45), (0.36, 1.8), 0.18f, 0.04f));

    protected override Model Look(int grade) => new Model()
        .Cored(Light(ShotLights.Whirl, 3.6f, 3.6f, alpha: 0.85f) with { Spin = 1000 }, core: 0.6f, whiteness: 0.5f)
        .From(1, grade, m => m.Decal(Light(Lights.Ring, 3.6f, 3.6f, alpha: 0.35f)))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 4.4f, 4.4f, alpha: 0.7f) with { Spin = 1000 }));

    /// <summary>
    /// With the default reach of 60 a blade lives 60 / 46, about 1.3 seconds. Shot alone gives a
    /// bullet that its first hit spends, so Piercing is what carries it on to the next enemy.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Round(1.5f), speed: 46, HitEffects.Green).Piercing();
}
