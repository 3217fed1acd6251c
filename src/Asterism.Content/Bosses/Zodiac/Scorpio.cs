/*
 * Builds the scorpion from a thorax with legs, pincers and a tail. The tail is a chain in which
 * each joint is the child of the one before, so yaws and swings add up from the root to the sting.
 * The sting, at the end of the chain, fires aimed volleys; the body fires a fan, and the saws
 * leave from the pincers.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The scorpion: its tail curls round to spit fast, aimed venom, between saws from its pincers.</summary>
internal static class Scorpio
{
    /// <summary>
    /// Counts the sting too: one root joint, six from the loop and the sting make 8.
    /// </summary>
    private const int TailJoints = 8;

    private static readonly Mesh Thorax = new Model()
        .Mirrored(m => m.Blade(Low(Bone), (0.9, 5), (0.5, 8.6), 1, 0.3f))
        .Hull(Deck(Dark), (0, 6.4), (2.6, 5), (3.3, 0), (2, -4.6), (0, -5.4))
        .Row(3, (m, t) => m.Placed(0, -3.8f + 3.4f * t, scale: 0.75f + 0.3f * t, y: 0.3f * t, build: plate => plate
            .Hull(Dome(Plum) with { Y = 0.3f, Rise = 1.2f }, (0, 1.6), (3.2, 1), (2.9, -1.2), (0, -1.5))
            .Pair(Light(1.4f), (1.2, -0.5), (2.3, -0.2), (2.2, -0.7))))
        .Hull(Dome(Magenta), (0, 6.8), (1.9, 5.9), (3, 2.2), (0, 0.8))
        .Eyes(1.15f, 5, 0.7f);

    private static readonly Mesh Leg = new Model()
        .Horn(Low(Iron), Dark, 0.9f, 0.7f, (0, 0), (1.5, -0.5), (2.9, -0.7))
        .Blade(Low(Plum) with { Y = -0.6f }, (2.5, -0.9), (5, 1), 0.9f, -0.3f);

    private static readonly Mesh Pincer = new Model()
        .Horn(Low(Iron), Dark, 1.4f, 1.4f, (0, 0), (1.6, -0.2), (3.2, 0.4), (4, 1.8))
        .Horn(Ridge(Magenta), Magenta, 2.6f, 0.05f, Bend((5, 1.6), (10.4, 5.6), (5.2, 10.4), segments: 5))
        .Horn(Ridge(Ash), Ash, 1.6f, 0.05f, Bend((3.4, 2.6), (0.6, 5.6), (3, 9), segments: 4))
        .Polygon(Dome(Plum), sides: 5, radius: 2.5f, x: 4.2f, z: 2.4f);

    private static readonly Mesh Joint = new Model()
        .Mirrored(m => m.Blade(Low(Bone), (0.6, 0.6), (2.3, 2.2), 0.8f))
        .Hull(Ridge(Plum) with { Top = 0.3f }, (0, 3.1), (1.1, 2.7), (1.55, 1.2), (0.9, -0.3), (0, -0.4))
        .Blade(Crest(Magenta) with { Y = 1.6f }, (0, 0.2), (0, 2.9), 1);

    private static readonly Mesh Sting = new Model()
        .Horn(Ridge(Bone), Bone, 1.7f, 0.05f, Bend((0, 2.6), (-0.8, 5), (1, 7), segments: 4))
        .Polygon(Dome(Magenta), sides: 7, radius: 2.5f, z: 1.4f);

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Scorpio), Thorax, Entrances.AboutFace);
        // The float division matters: phases of 0, 0.5, 1 and 1.5 put neighbouring pairs of legs
        // half a cycle apart, where whole numbers would give 0, 0, 1 and 1.
        for (int i = 0; i < 4; i++) boss.Body.Pair(2.6f, 1.6f - 1.6f * i, Leg, yaw: 12 * i).Swinging(11, cycles: 10, phase: i / 2f);
        var pincers = boss.Body.Pair(2, 3.4f, Pincer).Swinging(8, cycles: 4);
        pincers.Core(4.2f, 2.2f);
        boss.Body.Core(0, 2.2f);

        // The yaws along the chain come to 200 + 2 * 32 + 4 * 21 + 22 = 370, a full turn and 10
        // degrees, so the sting points almost straight ahead. Adding or removing a joint changes
        // that sum and calls for new angles.
        var tail = boss.Body.Part(0, -4.6f, Joint, yaw: 200);
        for (int i = 1; i < TailJoints - 1; i++)
        {
            // A step of 2.7 is shorter than the joint's hull, which runs from -0.4 to 3.1, so
            // neighbours overlap by 0.8 and no gap opens as they bend. The lag of a twelfth of a
            // cycle per joint makes the swing ripple down the tail.
            tail = tail.Part(0, 2.7f, Joint, yaw: i < 3 ? 32 : 21).Swinging(2.5f, cycles: 3, phase: -i / 12f);
        }
        var sting = tail.Part(0, 2.7f, Sting, yaw: 22).Swinging(14, cycles: 3);

        boss.Volleys(Aimed(22), start: 1, every: 0.5f, rest: 1.3f, sting.Core(0, 1.4f).Muzzle(1, 5));
        boss.Volleys(Plain(14), start: 3, every: 1.6f, rest: 3, boss.Body.Fan(0, 7.5f, count: 6, apart: 20));
        // The mounts have no mesh; they lie between the two claws of each pincer.
        boss.Saws(pincers.Part(4.8f, 6.5f), start: 6, within: 8);
        return boss.Swaying(reach: 4, pace: 0.7f);
    }
}
