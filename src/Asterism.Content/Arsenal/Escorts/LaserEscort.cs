using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A long lens barrel on two vanes. Nothing outruns its rays, but they have to be aimed.</summary>
internal sealed class LaserEscort() : EscortDesign(
    10, "LASER", "Thin, very fast rays that pierce and scorch.", Palette.Cyan, strength: 250, interval: 0.22f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Bar(Steel(0.1f, 0.3f), (0, 0), (0, 1.9), 0.36f, 0.2f)
            .Hull(Armour(0.3f, 0.5f), (0, 0.7), (0.45, -0.5), (0, -1.4))
            .Hull(Glass(0.75f, 0.25f), (0, 0.1), (0.2, -0.45), (0, -0.9))
            .Lamp(0, 1.85f, 0.35f, Colour, y: 0.4f)
            .Flame(0, -1.25f, 0.5f, 2.2f, Colour))
        .Sliding((0.2, 0), m => m
            .Bar(Strut(), (0, -0.45), (1.2, -0.45), 0.3f)
            .Plate(Fin(0.1f), (1.15, 0.8), (1.5, 0.1), (1.5, -1), (1.15, -1.6), (0.95, -0.45))
            .Bar(Trim(0.52f), (1.25, -0.9), (1.25, 0.1), 0.14f));

    protected override Model Look(int grade) => new Model()
        .Decal(Light(Lights.Spark, 1.5f, 15, z: 2))
        .Decal(Light(Lights.Spark, 0.6f, 13, z: 2) with { Tinted = false })
        .From(1, grade, m => m.Haze(2, 13, 0.4f, z: 2))
        .From(2, grade, m => m.Decal(Light(ShotLights.Lightning, 1.8f, 9, z: 2, alpha: 0.7f)));

    protected override SceneObject BuildBullet() => Shot(Oblong(0.9f, 9, z: 2), speed: 130, HitEffects.Cyan, reach: 56).Piercing().Burning();
}
