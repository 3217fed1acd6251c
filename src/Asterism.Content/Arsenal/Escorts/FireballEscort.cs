/*
 * Builds a firebird escort and its flaming shot, which does its damage on contact through Shot and
 * goes on hurting the target through Burning.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A firebird. What it hits burns until it is dead.</summary>
internal sealed class FireballEscort() : EscortDesign(
    12, "FIREBALL", "Golden fire that goes on burning.", Palette.Gold, strength: 510, interval: 0.32f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Glass(-0.1f, 0.25f), (0.1, -0.5), (0.6, -1.1), (0.65, -1.8), (0.1, -1.1))
            .Hull(Armour(0.3f, 0.55f), (0, 1.6), (0.32, 0.9), (0.22, 0.5), (0.45, -0.1), (0, -1.3))
            .Hull(Glass(0.8f, 0.25f), (0, 0.5), (0.2, 0), (0, -0.5))
            .Flame(0, -1.1f, 0.8f, 2.6f, Colour))
        .Swinging((0.3, 0), 20, m => m
            .Plate(Glass(-0.2f, 0.2f), (0.4, 0), (1.2, 0.1), (1.4, -0.8))
            .Plate(Fin(-0.1f), (0.4, -0.1), (1.2, 0.6), (1.8, 0), (1.1, -0.2))
            .Plate(Armour(0.1f, 0.35f, 0), (0.3, 0.3), (0.9, 0.95), (1.75, 1.3), (1.15, 0.35), (0.3, -0.3)));

    /// <summary>
    /// The side flames come in with grade 1, at level 4, and the second puff with grade 2, at level
    /// 7. The two puffs spin opposite ways, at 300 and -400, so the fire does not turn as one
    /// piece.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Cored(Light(Lights.Flame, 2.6f, 5.4f, z: -1, alpha: 0.85f) with { Flicker = 0.2f }, core: 0.45f, whiteness: 0.5f)
        .Decal(Light(Lights.Puff, 2.8f, 2.8f, z: 0.3f, alpha: 0.6f) with { Spin = 300 })
        .From(1, grade, m => m.Mirrored(side => side
            .Decal(Light(Lights.Flame, 0.9f, 3, 0.9f, -1.3f, alpha: 0.5f) with { Angle = -14, Flicker = 0.3f })))
        .From(2, grade, m => m.Decal(Light(Lights.Puff, 1.8f, 1.8f, z: -3, alpha: 0.45f) with { Spin = -400 }));

    /// <summary>
    /// At 50 units per second the default reach of 60 gives a life of 1.2 seconds.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Round(1.4f), speed: 50, HitEffects.Gold).Burning();
}
