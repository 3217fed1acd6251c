using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A flying bombshell. Half its strength is in the shell, and half in the blast that the neighbours share.</summary>
internal sealed class SpaceBombEscort() : EscortDesign(
    9, "SPACE BOMB", "Shells that blast everything near the hit.", Palette.Violet, strength: 720, interval: 0.6f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.2f, 0.75f, 0.45f), (0, 1.5), (0.6, 1.2), (0.88, 0.4), (0.65, -0.4), (0.25, -1), (0, -1))
            .Hull(Fin(0.55f), (0, 1.65), (0.55, 1.15), (0, 0.8))
            .Polygon(Glass(0.9f, 0.25f), 6, 0.34f, z: 0.25f)
            .Flame(0, -1, 0.7f, 2, Colour))
        .Sliding((0.2, -0.1), m => m
            .Plate(Fin(), (0.2, -0.3), (1.3, -0.75), (1.3, -1.4), (0.2, -1))
            .Bar(Steel(0.3f), (1.35, -1.5), (1.35, 0), 0.42f, 0.2f));

    protected override Model Look(int grade) => new Model()
        .Haze(3.4f, 4.4f)
        .Bolt(1.3f, 3.4f, z: -1.9f)
        .Pair(Armour(0, 0.2f), (0.2, -0.3), (0.95, -1.4), (0.1, -0.9))
        .Polygon(Armour(0, 0.6f, 0.3f) with { Glow = 0.4f }, 6, 0.65f, stretch: 1.6f)
        .From(1, grade, m => m.Decal(Light(Lights.Ring, 2.6f, 3.2f) with { Pulse = 0.15f }))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 4.5f, 4.5f) with { Spin = 200 }));

    protected override SceneObject BuildBullet() => Shot(Round(1.2f), speed: 42, HitEffects.None)
        .Tune<BulletObjectFull>(shell => (shell.power, shell.powerIncrement) = (Strength / 2, Increment / 2))
        .OnHit(new BulletBomb { bombObject = WeaponEffects.Splash(Colour, radius: 4.8f, Layers.PlayerShot) });
}
