/*
 * Builds a boss whose fire sweeps because its muzzles ride on moving parts. Build makes the waves
 * the body, hangs the urn and a mirrored pair of wheels on it, and fixes the muzzles to these.
 * Swaying has to come last, as it divides the hit points by the number of weak points, here four,
 * and takes the animation tracks gathered so far.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The water-bearer: an urn that pours a winding stream, between two wheels that fling spray.</summary>
internal static class Aquarius
{
    private static readonly Mesh Waves = new Model()
        .Engines(1.6f, -8.2f, 1)
        .Mirrored(m => m.Row(2, (r, row) => r
            .Horn(Low(Magenta) with { Y = -1.4f + row }, Plum, 3, 0.1f, Trace(14, t => Ripple(t, row)))
            .Horn(Light(-0.5f + row), Bone, 0.35f, 0.1f, Trace(12, t => Ripple(0.86f * t, row)))))
        .Bar(Low(Dark) with { Y = -1.4f }, (-10, 2), (10, 2), 1.6f);

    private static readonly Mesh Urn = new Model()
        .Mirrored(m => m.Horn(Deck(Bone), Ash, 1, 0.8f, Bend((4, 0.4), (6.6, 6.6), (1.6, 5.8), segments: 6)))
        .Hull(Deck(Ash), (0, -6), (2, -6), (3, -8.2), (0, -8.4))
        .Hull(Deck(Iron), (0, 8), (2, 8), (1.7, 2), (0, 2))
        .Hull(Dome(Plum) with { Y = 0, Rise = 2.2f }, (0, 4.4), (2.6, 3.8),
            (5, 0.8), (5.1, -2.4), (3.4, -5.6), (1.6, -6.9), (0, -7))
        .Hull(Ridge(Magenta), (0, 9.3), (3.6, 9), (2.2, 7.1), (0, 7))
        .Vents((0, 4.9), (0, 0.7), count: 3, length: 2.4f)
        .Mirrored(m => m.Blade(Light(1.7f), (3.3, -3.6), (3.3, 1.8), 0.4f, 0.7f))
        .Decal(new Decal(Lights.Flame, new(0, 0, 11), new(5, 6), Magenta)
        { Angle = 180, Flicker = 0.15f, Order = DrawOrder.Under });

    private static readonly Mesh Wheel = new Model()
        .Around(8, m => m.Plate(Low(Magenta) with { Y = -0.4f }, (-0.5, 2.6), (-0.3, 4.5), (1.5, 4.2), (0.9, 2.5)))
        .Arc(Deck(Iron) with { Rise = 0.7f }, 2.2f, 3.2f, segments: 8);

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Aquarius), Waves, Entrances.Pour);
        var urn = boss.Body.Part(0, 0, Urn).Swinging(20, cycles: 3);
        urn.Core(0, 1.1f);
        urn.Core(0, -3.4f);
        var hubs = boss.Body.Pair(10.2f, 2);
        hubs.Part(0, 0, Wheel).Spinning(turns: 2);
        // Core returns the crystals, so the spinning muzzles are destroyed with them, while the
        // wheels hang on the hubs and are not.
        var spray = hubs.Core().Part(0, 0).Spinning(turns: 2);

        // The muzzle sits just past the lip at z 9.3, and a 20 degree swing carries it about 3.2
        // to either side.
        boss.Volleys(Plain(17), start: 0.8f, every: 0.24f, rest: 1.8f, urn.Muzzle(0, 9.4f));
        boss.Volleys(Plain(13), start: 3, every: 1.1f, rest: 3, spray.Ring(count: 8, radius: 4));
        boss.Potshots(Shootable(12, hp: 400), start: 6, within: 2.6f, urn.Fan(0, 9.4f, count: 4, apart: 22));
        return boss.Swaying(reach: 4, pace: 0.6f, steady: true);
    }

    /// <summary>
    /// Makes two full waves while x runs from 2 to 15: on row 0, share 0 gives z -6.3 and share
    /// 0.25 gives -8.1.
    /// </summary>
    private static Point Ripple(float share, float row) =>
        (2 + 13 * share, -7.2 + 3 * row + 0.9 * MathF.Cos(2 * MathF.Tau * share));
}
