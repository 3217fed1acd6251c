/*
 * Builds an escort that trades rate for weight: its piercing shot has a strength of 1050 but
 * leaves every 0.85 seconds, about 1,240 a second for an enemy in its path.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A cannon whose jaws float free of its core. All its fire comes at once, which suits heavy armour.</summary>
internal sealed class QuantumCannonEscort() : EscortDesign(
    11, "QUANTUM CANNON", "Rare, crushing shots that nothing stops.", Indigo, strength: 1050, interval: 0.85f)
{
    /// <summary>
    /// The jaws and the small fins slide by different amounts, (0.22, 0.1) and (0.2, -0.2), so they
    /// have to be separate parts.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.3f, 0.55f, 0.4f), (0, 0), (0.75, -0.45), (0.5, -1.3), (0, -1.45))
            .Polygon(Glass(0.85f, 0.2f), 4, 0.26f, z: -0.7f)
            .Lamp(0, 0.65f, 0.55f, Colour)
            .Flame(0, -1.35f, 0.75f, 2, Colour))
        .Sliding((0.22, 0.1), m => m
            .Plate(Steel(0.1f, 0.5f), (0.5, 1.7), (1.05, 1.4), (1.1, 0), (0.6, 0.15))
            .Bar(Trim(0.62f), (0.8, 0.35), (0.78, 1.3), 0.16f))
        .Sliding((0.2, -0.2), m => m.Polygon(Fin(0.1f), 4, 0.45f, 1.25f, -0.75f, stretch: 1.5f))
        .Spinning(0.65f, secondsPerTurn: 1.2f, new Model().Polygon(Glass(0.2f), 4, 0.36f));

    /// <summary>
    /// The first two rings turn together at 420, which keeps them crossed at 90 degrees, while the
    /// ring of grade 1 turns the other way.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Decal(Light(Lights.Flame, 2.6f, 9, z: -2))
        .Cored(Light(Lights.Core, 1.9f, 4), core: 0.7f, whiteness: 1)
        .Decal(Light(Lights.Ring, 1.6f, 4.4f) with { Spin = 420 })
        .Decal(Light(Lights.Ring, 1.6f, 4.4f) with { Spin = 420, Angle = 90 })
        .From(1, grade, m => m.Decal(Light(Lights.Ring, 1.6f, 4.4f) with { Spin = -420, Angle = 45 }))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 5.5f, 5.5f) with { Pulse = 0.15f }));

    protected override SceneObject BuildBullet() => Shot(Round(1.9f), speed: 56, HitEffects.Violet).Piercing();
}
