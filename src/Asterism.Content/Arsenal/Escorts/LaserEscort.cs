/*
 * Builds an escort with fast, thin rays, whose hits both pass through and burn because Piercing
 * and Burning are applied in turn to the same shot.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A long lens barrel on two vanes. Nothing outruns its rays, but they have to be aimed.</summary>
internal sealed class LaserEscort() : EscortDesign(
    10, "LASER", "Thin, very fast rays that pierce and scorch.", Palette.Cyan, strength: 290, interval: 0.22f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Bar(Steel(0.1f, 0.3f), (0, 0), (0, 1.9), 0.36f, 0.2f)
            .Hull(Armour(0.3f, 0.5f), (0, 0.7), (0.45, -0.5), (0, -1.4))
            .Hull(Glass(0.75f, 0.25f), (0, 0.1), (0.2, -0.45), (0, -0.9))
            .Lamp(0, 1.85f, 0.35f, Colour, y: 0.4f)
            .Flame(0, -1.25f, 0.5f, 2.2f, Colour))
        .Sliding((0.12, 0), m => m
            .Plate(Fin(), (0.1, 0.1), (1.5, -1), (1.55, -1.7), (0.1, -0.9))
            .Bar(Trim(0.5f), (0.55, -0.5), (1.35, -1.2), 0.18f, 0.06f)
            .Plate(Glass(0.1f, 0.2f), (0.1, 1.45), (0.6, 1.05), (0.1, 0.8)));

    protected override Model Look(int grade) => new Model()
        .Decal(Light(Lights.Spark, 1, 13, z: 2))
        .Decal(Light(Lights.Spark, 0.35f, 11, z: 2) with { Tinted = false })
        .From(1, grade, m => m.Haze(1.6f, 11, 0.25f, z: 2))
        .From(2, grade, m => m.Decal(Light(ShotLights.Lightning, 1.8f, 9, z: 2, alpha: 0.7f)));

    /// <summary>
    /// The collider is 9 long and centred 2 ahead, so it spans -2.5 to 6.5. At 130 units per second
    /// a step would have to last 9 / 130, about 0.07 seconds, before successive positions left a
    /// gap. A ray lives 56 / 130, about 0.43 seconds.
    /// </summary>
    protected override SceneObject BuildBullet() =>
        Shot(Oblong(0.9f, 9, z: 2), speed: 130, HitEffects.Cyan, reach: 56).Piercing().Burning();
}
