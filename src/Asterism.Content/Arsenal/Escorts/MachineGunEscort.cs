/*
 * Builds a rapid gun that makes up for weak rounds with their number: 95 every 0.09 seconds is
 * about 1,060 a second before any level bonus.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>Rotary barrels between two drums. Little of its fire is wasted on a dying enemy.</summary>
internal sealed class MachineGunEscort() : EscortDesign(
    7, "MACHINE GUN", "A hail of fast rounds in a tight stream.", Palette.Gold, strength: 95, interval: 0.09f)
{
    /// <summary>
    /// Each Mirrored makes two barrels, and the second pair is rolled by 90 degrees, so four
    /// barrels stand a quarter turn apart round the z axis on which they spin.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(0.1f, 0.5f, 0.6f), (0.5, 0.2), (1.25, 0.2), (1.5, -0.2), (1.5, -0.9), (1.2, -1.2), (0.5, -1.2))
            .Pair(Trim(0.62f), (0.85, -0.3), (1.3, -0.3), (1.3, -0.55), (0.85, -0.55))
            .Hull(Armour(0.3f, 0.55f, 0.5f), (0, 0.5), (0.5, 0.45), (0.62, -0.9), (0, -1.4))
            .Polygon(Glass(0.85f, 0.2f), 4, 0.24f, z: -0.3f, stretch: 1.5f)
            .Mirrored(m => m.Flame(0.95f, -1.15f, 0.45f, 1.6f, Colour)))
        .Spinning(0.3f, secondsPerTurn: 0.5f, axis: Vector3.UnitZ, part: new Model()
            .Mirrored(m => m.Bar(Steel(0, 0.16f), (0.25, 0), (0.25, 1.5), 0.22f))
            .Placed(0, 0, roll: 90, build: turned => turned.Mirrored(m => m.Bar(Steel(0, 0.16f), (0.25, 0), (0.25, 1.5), 0.22f))));

    protected override Model Look(int grade) => new Model()
        .Cored(Light(Lights.Spark, 0.9f, 3.2f), core: 0.5f)
        .From(1, grade, m => m.Decal(Light(Lights.Core, 0.9f, 1.2f, z: 0.8f, alpha: 0.7f)))
        .From(2, grade, m => m.Haze(1.4f, 4, 0.35f, z: -0.8f));

    /// <summary>
    /// A round lives 60 / 100 = 0.6 seconds, so one gun has about 7 in flight at the first interval
    /// and about 11 at the last, which is 0.62 x 0.09 seconds.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Oblong(1, 3), speed: 100, HitEffects.Gold)
        .With(new TranslateCos { moveValue = 1.6f, frequencyV = 1 });
}
