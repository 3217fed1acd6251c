/*
 * Builds a manta-shaped escort whose wide wave gets its forward flight from Shot, while
 * TranslateCos on the same object sways it from side to side.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A manta whose waves sweep a lane much wider than themselves.</summary>
internal sealed class WaveGunEscort() : EscortDesign(
    5, "WAVE GUN", "Wide waves that weave from side to side.", Teal, strength: 225, interval: 0.3f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Steel(0.1f, 0.3f, 0), (0.15, 0.8), (0.42, 1.5), (0.55, 0.6))
            .Hull(Armour(0.25f, 0.5f), (0, 1), (0.6, 0.5), (0.25, -0.7), (0, -1.8))
            .Hull(Glass(0.72f, 0.25f), (0, 0.7), (0.24, 0.3), (0, -0.3))
            .Mirrored(m => m.Flame(0.45f, -0.5f, 0.4f, 1.8f, Colour)))
        .Swinging((0.3, 0.3), 16, m => m
            .Plate(Fin(0, top: 0.25f), (0.3, 0.8), (1.1, 0.65), (1.8, -0.5), (1, -0.2), (0.2, -0.6))
            .Bar(Trim(0.42f), (0.75, 0.45), (1.45, -0.1), 0.2f, 0.05f));

    /// <summary>
    /// The crescents that the grades add lie behind the first, at -1 and -1.9, each smaller and
    /// fainter, which reads as a wake.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Haze(5, 3, 0.2f)
        .Cored(Light(ShotLights.Crescent, 4.2f, 2.8f), core: 0.8f, whiteness: 0.3f)
        .From(1, grade, m => m.Decal(Light(ShotLights.Crescent, 3.2f, 2.2f, z: -1, alpha: 0.5f)))
        .From(2, grade, m => m.Decal(Light(ShotLights.Crescent, 2.2f, 1.6f, z: -1.9f, alpha: 0.3f)));

    /// <summary>
    /// Here random is switched off, where the bubbles and the machine gun leave it at its default,
    /// so that chance has no part in the sway. A wave lives 60 / 50 = 1.2 seconds.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Oblong(3.6f, 1.6f), speed: 50, HitEffects.Green)
        .With(new TranslateCos { moveValue = 20, frequencyV = 8, random = false });
}
