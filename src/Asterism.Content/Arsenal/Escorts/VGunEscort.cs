/*
 * Builds a V-shaped escort and its broad dart, to which this class gives no angle, since the
 * spread comes from the formation.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A V that flies in a V. The formation turns its broad darts outward, to meet crowds.</summary>
internal sealed class VGunEscort() : EscortDesign(
    3, "V GUN", "Broad darts that fan out across the field.", Palette.Gold, strength: 175, interval: 0.28f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Steel(0.35f, top: 0.2f), (0, 0.3), (0.55, -0.6), (0, -1.4))
            .Polygon(Glass(0.75f, 0.3f), 4, 0.24f, z: -0.5f, stretch: 1.7f)
            .Flame(0, -1.25f, 0.6f, 2, Colour))
        .Swinging((0.1, -0.9), -12, m => m
            .Plate(Fin(-0.1f), (0.6, -0.7), (1.55, 0.4), (1.45, -0.7))
            .Plate(Armour(0.1f, 0.45f, 0.1f), (0, -0.4), (1.6, 1.6), (1.2, 0), (0.1, -1.3))
            .Bar(Trim(0.58f), (0.65, -0.2), (1.3, 0.9), 0.2f, 0.05f));

    /// <summary>
    /// The chevrons shrink from 3.4 to 2.5 to 1.8, and the later two sit back at -1.1 and -2.1, so
    /// a higher grade lengthens the dart's tail.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Haze(4, 3.4f, 0.25f)
        .Cored(Light(ShotLights.Chevron, 3.4f, 3.4f), core: 0.7f, whiteness: 0.3f)
        .From(1, grade, m => m.Decal(Light(ShotLights.Chevron, 2.5f, 2.5f, z: -1.1f, alpha: 0.55f)))
        .From(2, grade, m => m.Decal(Light(ShotLights.Chevron, 1.8f, 1.8f, z: -2.1f, alpha: 0.35f)));

    /// <summary>
    /// The collider is wider than it is long, like the dart, and a shot lives 60 / 62, just under a
    /// second.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Oblong(2.9f, 1.8f), speed: 62, HitEffects.Gold);
}
