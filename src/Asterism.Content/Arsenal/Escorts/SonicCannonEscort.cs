/*
 * Builds a horn-shaped escort whose waves pierce and widen quickly in flight, and keeps them in
 * check with a short life.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A horn. Its waves pass through everything and grow very wide, but die away short of the top.</summary>
internal sealed class SonicCannonEscort() : EscortDesign(
    14, "SONIC CANNON", "Spreading shock waves with a short reach.", Ice, strength: 420, interval: 0.42f)
{
    /// <summary>
    /// The rim's arcs are centred 1.3 behind the origin, so outer radii of 2.7 and 3 bring their
    /// crowns to 1.4 and 1.7, in front of the horn's mouth.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(), (0.3, -0.3), (1.1, -1), (1, -1.5), (0.2, -1.1))
            .Hull(Steel(0.1f, 0.5f, 0.3f), (0, 0.8), (1.25, 1), (0.4, -0.1), (0, -0.3))
            .Hull(Armour(0.35f, 0.55f, 0.35f), (0, 0.3), (0.5, -0.1), (0.45, -1.1), (0, -1.4))
            .Polygon(Glass(0.88f, 0.2f), 6, 0.24f, z: -0.45f)
            .Flame(0, -1.3f, 0.65f, 2, Colour))
        .Sliding((0.05, 0.25), m => m.Placed(0, -1.3f, rim => rim
            .Arc(Armour(0.3f, 0.35f, 0.4f), 2.25f, 2.7f, 2, 0, 38)
            .Arc(Trim(0.1f), 2.85f, 3, 2, 0, 24)));

    protected override Model Look(int grade) => new Model()
        .Decal(Light(ShotLights.Crescent, 3, 1.3f, alpha: 0.75f))
        .Decal(Light(ShotLights.Crescent, 2.2f, 0.9f, z: -0.5f, alpha: 0.45f))
        .From(1, grade, m => m.Decal(Light(ShotLights.Crescent, 1.5f, 0.7f, z: -0.9f, alpha: 0.35f)))
        .From(2, grade, m => m.Decal(Light(ShotLights.Crescent, 2.8f, 1.1f, alpha: 0.15f) with { Tinted = false }));

    /// <summary>
    /// A wave lives 42 / 52, about 0.8 seconds. As it swells, Shot starts it from the same scale at
    /// every level, and a higher level enlarges its mesh instead.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Oblong(2.9f, 1), speed: 52, HitEffects.White, reach: 42, swell: 1.5f).Piercing();
}
