using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A flying bombshell. What it hits takes the blast as well, and so its strength twice.</summary>
internal sealed class SpaceBombEscort() : EscortDesign(
    9, "SPACE BOMB", "Shells that blast everything near the hit.", Palette.Violet, strength: 330, interval: 0.6f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.2f, 0.75f, 0.45f), (0, 1.5), (0.6, 1.2), (0.88, 0.4), (0.65, -0.4), (0.25, -1), (0, -1))
            .Hull(Glass(0.6f), (0, 1.55), (0.45, 1.15), (0, 0.85))
            .Bar(Trim(0.95f), (-0.5, 0.3), (0.5, 0.3), 0.24f)
            .Flame(0, -1, 0.7f, 2, Colour))
        .Sliding((0.2, -0.1), m => m
            .Plate(Fin(), (0.2, -0.3), (1.3, -0.75), (1.3, -1.4), (0.2, -1))
            .Bar(Steel(0.3f), (1.35, -1.5), (1.35, 0), 0.42f, 0.2f));

    protected override Model Look(int grade) => new Model()
        .Bolt(1.8f, 4, z: -0.9f)
        .Cored(Light(ShotLights.Chevron, 2.4f, 2.2f, z: -1.7f), core: 0.7f, whiteness: 0.3f)
        .Polygon(Armour(0, 0.6f, 0.3f) with { Glow = 0.4f }, 6, 0.65f, stretch: 1.6f)
        .From(1, grade, m => m.Decal(Light(Lights.Ring, 2.6f, 3.2f) with { Pulse = 0.15f }))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 4.5f, 4.5f) with { Spin = 200 }));

    protected override SceneObject BuildBullet() => Shot(Round(1.2f), speed: 42, HitEffects.None)
        .OnHit(new BulletBomb { bombObject = WeaponEffects.Splash(Colour, radius: 4.8f, Layers.PlayerShot) });
}
