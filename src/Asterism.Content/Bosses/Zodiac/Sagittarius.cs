/*
 * Builds the archer in three levels: the stock is the body, the bow swings on it, and the arrow
 * slides on the bow. The muzzles of all three attacks hang from the bow or the arrow, so the bow's
 * swing turns every line of fire, and the arrow's slide also shifts its own muzzles and weak
 * points.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The archer: a great bow that turns to and fro, and looses tight flights of fast arrows down its sights.</summary>
internal static class Sagittarius
{
    private static readonly Mesh Stock = new Model()
        .Engines(2.4f, -8, 1.1f)
        .Mirrored(m => m.LitBlade(Low(Wine) with { Y = -2 }, (2, -3), (7.6, -8.6), 2.8f))
        .Hull(Deck(Iron) with { Y = -1.6f }, (0, 2), (2.6, 0), (4.2, -5), (3.2, -6.8), (0, -7));

    /// <summary>
    /// The squared term sweeps the outer blades back ever faster: their tips have a z of 8.4, 5.8
    /// and -1 at t = 0, 0.5 and 1. The mirrored bar is the string, drawn back to z = -6.6, where it
    /// crosses the arrow's shaft.
    /// </summary>
    private static readonly Mesh Bow = new Model()
        .Mirrored(m => m
            .Bar(Light(-0.4f), (13.4, -2.6), (0, -6.6), 0.22f)
            .Row(4, (r, t) => r.LitBlade(Low(Red) with { Y = -1.6f + 0.5f * t },
                (2.6 + 7 * t, 4.4 - 2.6 * t), (9.6 + 5.8 * t, 8.4 - 8.4 * t * t - t), 2.5f))
            .Blade(Low(Wine), (3, 4), (6.4, -2), 2.4f)
            .Horn(Ridge(Iron) with { Y = 0 }, Ash, 3, 1, Bend((0, 4), (9, 4.6), (13, -2.6), segments: 8))
            .LitBlade(Ridge(Orange), (12, -0.6), (15, -6.6), 1.9f, -0.7f)
            .Polygon(Dome(Wine), sides: 6, radius: 2.7f, x: 8.2f, z: 2.4f))
        .Hull(Deck(Wine), (0, 6.6), (2.8, 5), (2.8, 2), (0, 0.6));

    private static readonly Mesh Arrow = new Model()
        .Mirrored(m =>
            m.Row(3, (r, t) => r.Blade(Ridge(Orange) with { Rise = 0.6f }, (0, -3.6 - 2.6 * t), (2.9, -6.6 - 2.6 * t), 1.3f)))
        .Horn(Ridge(Bone) with { Y = 1.2f }, Ash, 1.1f, 1.1f, Trace(6, t => (0, -7.6 + 15 * t)))
        .Pair(Ridge(Orange) with { Y = 1.2f }, (0, 12.4), (3.1, 6), (0, 7.8))
        .LitBlade(Ridge(Bone) with { Y = 1.6f }, (0, 6.4), (0, 13), 1.3f);

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Sagittarius), Stock, Entrances.Bolt);
        var bow = boss.Body.Part(0, 0, Bow).Swinging(17, cycles: 2);
        var arrow = bow.Part(0, 0, Arrow).Sliding(0, 0.8f, cycles: 6);
        // The offsets match the domes in the bow's mesh, so the weak points sit on them; move both
        // together.
        var limbs = bow.Pair(8.2f, 2.4f).Core();
        arrow.Core(0, 2.8f);
        arrow.Core(0, -2.6f);

        Transform[] arrowhead = [.. arrow.Muzzle(0, 12), .. arrow.Pair(1.3f, 10).Muzzle(0, 0)];
        // One muzzle at z = 12 and a pair 2 units behind it, 1.3 to either side, make each flight
        // an arrowhead of three shots.
        boss.Volleys(Plain(21), start: 1, every: 0.85f, rest: 2.2f, arrowhead);
        boss.Volleys(Plain(13), start: 3, every: 1.7f, rest: 3, limbs.Fan(0, 3, count: 3, apart: 22, yaw: 10));
        boss.Potshots(Aimed(19), start: 5, within: 4, bow.Pair(13, -2).Muzzle(0, 0));
        return boss.Swaying(reach: 3.5f, pace: 0.75f);
    }
}
