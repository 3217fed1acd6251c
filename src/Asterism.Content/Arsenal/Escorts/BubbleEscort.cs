/*
 * Builds an escort whose slow shots grow and sway as they fly, with Shot supplying the flight and
 * the growth, and TranslateCos added on top for the drift.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A diving bell with two floats. Its bubbles linger, and fill the space before the squad.</summary>
internal sealed class BubbleEscort() : EscortDesign(
    6, "BUBBLE", "Slow bubbles that swell into a drifting wall.", Azure, strength: 320, interval: 0.36f)
{
    /// <summary>
    /// The swinging part draws one float, at positive x, and Swinging makes the pair.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(), (0.2, -0.6), (0.85, -1.5), (0.1, -1.15))
            .Bar(Steel(), (0, 0.6), (0, 1.45), 0.35f, 0.7f)
            .Polygon(Armour(0.2f, 0.45f, 0.65f), 10, 0.95f)
            .Placed(0, 0, y: 0.5f, build: m => m.Ball(Colour, 0.55f, glow: 0.5f))
            .Flame(0, -1, 0.6f, 1.9f, Colour))
        .Swinging((0, 0), -25, m => m
            .Bar(Strut(), (0.6, 0), (1.2, -0.2), 0.3f).Placed(1.25f, -0.25f, pod => pod.Ball(Ice, 0.42f, glow: 0.3f)));

    protected override Model Look(int grade) => new Model()
        .Decal(Light(Lights.Wave, 2.3f, 2.3f) with { Pulse = 0.06f })
        .Decal(Light(Lights.Ring, 2.4f, 2.4f, alpha: 0.35f) with { Pulse = 0.06f })
        .Decal(Light(Lights.Core, 0.45f, 0.45f, -0.4f, 0.42f) with { Tinted = false })
        .From(1, grade, m => m.Decal(Light(Lights.Wave, 0.8f, 0.8f, 0.7f, -1.2f)))
        .From(2, grade, m => m.Decal(Light(Lights.Wave, 0.55f, 0.55f, -0.4f, -1.6f)));

    /// <summary>
    /// A swell above zero makes Shot enlarge the meshes by level and hold bulletSize at 1, since
    /// the growth in flight works on the object's scale. A bubble lives 52 / 28, about 1.9 seconds.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Round(1.1f), speed: 28, HitEffects.Blue, reach: 52, swell: 0.45f)
        .With(new TranslateCos { moveValue = 5, frequencyV = 3.5f });
}
