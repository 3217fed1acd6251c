/*
 * Builds a bombshell escort whose shot splits its damage: Shot makes a bullet at full strength,
 * Tune cuts that bullet's share, and BulletBomb sets off a splash where it hits.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A flying bombshell. Half its strength is in the shell, and half in the blast that the neighbours share.</summary>
internal sealed class SpaceBombEscort() : EscortDesign(
    9, "SPACE BOMB", "Shells that blast everything near the hit.", Palette.Violet, strength: 640, interval: 0.6f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.2f, 0.75f, 0.45f), (0, 1.5), (0.6, 1.2), (0.88, 0.4), (0.65, -0.4), (0.25, -1), (0, -1))
            .Hull(Fin(0.55f), (0, 1.65), (0.55, 1.15), (0, 0.8))
            .Polygon(Glass(0.9f, 0.25f), 6, 0.34f, z: 0.25f)
            .Flame(0, -1, 0.7f, 2, Colour))
        .Sliding((0.2, -0.1), m => m
            .Plate(Fin(), (0.2, -0.3), (1.3, -0.75), (1.3, -1.4), (0.2, -1))
            .Bar(Steel(0.3f), (1.35, -1.5), (1.35, 0), 0.42f, 0.2f));

    /// <summary>
    /// The steel shell and its glint follow the grade layers, so the lights added at higher levels
    /// stay behind the body.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Haze(3.6f, 4.6f)
        .Bolt(1.4f, 3.6f, z: -1.8f)
        .Decal(Light(ShotLights.Chevron, 2.6f, 2, z: -0.8f))
        .From(1, grade, m => m.Decal(Light(ShotLights.Crescent, 2.6f, 2.4f, z: 1)))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 5, 5) with { Spin = 200 }))
        .Decal(Solid(Palette.Steel, 1.25f, 2))
        .Decal(Light(Lights.Core, 1, 1.6f, -0.1f, 0.2f) with { Tinted = false });

    /// <summary>
    /// Tune has to follow Shot, which has already filled in the full 640; the shell then keeps 640
    /// / 2 = 320. HitEffects.None leaves the picture of the hit to the splash.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Round(1.2f), speed: 42, HitEffects.None)
        .Tune<BulletObjectFull>(shell => (shell.power, shell.powerIncrement) = (Strength / 2, Increment / 2))
        .OnHit(new BulletBomb { bombObject = WeaponEffects.Splash(Colour, radius: 4.8f, Layers.PlayerShot) });
}
