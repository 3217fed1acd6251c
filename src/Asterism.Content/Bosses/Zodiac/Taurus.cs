/*
 * Builds the bull as a body of shoulders with a head that swings on it. The horn streams and the
 * aimed shots take their muzzles from the head and sweep with it, while the swarms leave from weak
 * points fixed to the body. Their muzzles are therefore not turned by the head's swing.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The bull: streams from the tips of its horns fence the player in, while swarms leave its shoulders.</summary>
internal static class Taurus
{
    private static readonly Mesh Shoulders = new Model()
        .Engines(3, -8.2f, 1.3f).Engines(8.4f, -7.6f, 1)
        .Mirrored(m => m.LitBlade(Low(Red), (8, -3), (14, -7.6), 3.2f).Blade(Low(Wine), (8, -3), (13.6, -2.6), 2.6f))
        .Hull(Deck(Dark), (0, 0.5), (9.5, -0.4), (11, -4.4), (6, -7.4), (0, -8.2))
        .Pair(Dome(Red), (4.2, -1.2), (8.8, -0.2), (11.2, -3.6), (9.6, -7), (5, -6.8))
        .Hull(Dome(Iron) with { Y = 0.3f }, (0, -1), (3.8, -3), (3, -7.2), (0, -8.4))
        .Vents((0, -6.8), (0, 0.8), count: 3, length: 2.6f, y: 1.8f);

    /// <summary>
    /// The horns end at (10, 10.6) and the nose at z = 8.4; the muzzles in Build repeat these
    /// places, so a change of shape here has to be carried over there.
    /// </summary>
    private static readonly Mesh Head = new Model()
        .Placed(0, 8.6f, m => m.Arc(Low(Bone), 1.05f, 1.55f, segments: 8))
        .Mirrored(m => m
            .Horn(Ridge(Bone), Bone.Shaded(0.9f), 2.9f, 0.05f, Bend((2.4, 0), (15.5, 0.4), (10, 10.6), segments: 8))
            .Bar(Crest(Wine) with { Y = 1.2f, Top = 0.5f }, (4.2, 0.1), (5.3, 0.2), 3.3f)
            .Blade(Low(Wine), (2.4, 2.2), (6.8, 4.2), 2))
        .Hull(Dome(Iron), (0, 7), (2, 6.4), (3.8, 1.6), (3.4, -1.8), (0, -2.8))
        .Hull(Dome(Wine) with { Y = 1.2f, Rise = 1.1f }, (0, 8.4), (2.1, 8), (2.5, 6.2), (1.2, 4.8), (0, 4.6))
        .Pair(Light(), (0.7, 7.3), (1.6, 7), (1.3, 6.2))
        .Eyes(2.05f, 3.3f, 1);

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Taurus), Shoulders, Entrances.Stampede);
        var head = boss.Body.Part(0, 0, Head).Swinging(9, cycles: 2);
        head.Core(0, 0.3f);
        // This is the pair of weak points, not the mesh of the same name, which is already the
        // body. The swarms are launched from it.
        var shoulders = boss.Body.Pair(7.8f, -3.9f).Core();

        // The muzzles are about 14.4 units from the head's pivot, so a swing of 9 degrees shifts
        // them by some 2.3 units.
        boss.Volleys(Plain(18), start: 0.8f, every: 0.42f, rest: 1.7f, head.Pair(10, 10.4f).Muzzle(0, 0));
        boss.Potshots(Aimed(15), start: 3, within: 4.2f, head.Muzzle(0, 8.4f));
        boss.Launches(Trackers.Gnat, start: 5, every: 10, amount: 3, shoulders.Muzzle(0, 0, yaw: 20));
        return boss.Swaying(reach: 4, pace: 0.6f);
    }
}
