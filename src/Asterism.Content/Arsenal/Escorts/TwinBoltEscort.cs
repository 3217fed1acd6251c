/*
 * Builds a twin-hulled escort that seems to fire two bolts at a time, though each pair is one
 * bullet with one collider and one strength.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A catamaran with a barrel in each hull.</summary>
internal sealed class TwinBoltEscort() : EscortDesign(
    2, "TWIN BOLT", "Paired bolts that cover a wider lane.", Palette.Green, strength: 130, interval: 0.24f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Fin(), (0, 0.3), (1.6, -0.6), (1.6, -1), (0, -0.6))
            .Polygon(Glass(0.45f), 4, 0.34f, z: -0.2f, stretch: 1.5f))
        .Sliding((0, 0.25), m => m
            .Plate(Armour(0.25f, 0.5f), (0.8, 1.6), (1.15, 0.2), (1.05, -1.2), (0.55, -1.2), (0.45, 0.2))
            .Bar(Trim(0.78f), (0.8, -0.4), (0.8, 0.7), 0.18f, 0.06f)
            .Flame(0.8f, -1.15f, 0.45f, 1.7f, Colour));

    protected override Model Look(int grade) => new Model()
        .Mirrored(m => m.Bolt(1, 3.8f, x: 0.65f))
        .From(1, grade, m => m.Mirrored(side => side.Decal(Light(Lights.Spark, 0.5f, 4, 0.65f, -1, alpha: 0.6f))))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 3, 3, z: 0.8f)));

    /// <summary>
    /// The collider is 2.3 wide to cover both bolts, which are drawn 0.65 to either side. The first
    /// enemy touched takes the whole 130, and the pair is spent together.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Oblong(2.3f, 2.4f), speed: 70, HitEffects.Green);
}
