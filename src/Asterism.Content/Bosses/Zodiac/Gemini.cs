/*
 * Builds a boss from two hulls that slide in opposition on a shared yoke, with a spinning star
 * between them. Build mirrors the twins by hand, through a side of 1 or -1, because their colours
 * and attack times differ and Pair would make them alike. Each twin adds two weak points, so the
 * hit points are divided by four.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The twins: two hulls that take turns to lunge, and whose fire crosses between them.</summary>
internal static class Gemini
{
    /// <summary>
    /// The arms end at x 7.6, where Build places the hulls.
    /// </summary>
    private static readonly Mesh Yoke = new Model()
        .Mirrored(m => m
            .Horn(Low(Iron), Dark, 1.5f, 1.5f, Bend((0, -3.4), (4, -3.4), (7.6, -6), segments: 4))
            .Horn(Low(Iron), Dark, 1.5f, 1.5f, Bend((0, 3.4), (4, 3.4), (7.6, 5), segments: 4)))
        .Hull(Deck(Dark), (0, 5.6), (1.5, 3.2), (1.5, -3.2), (0, -5.6));

    private static readonly Mesh Star = new Model()
        .Around(4, m => m.LitBlade(Ridge(Ash), (0, 0), (0, 3.9), 1.9f))
        .Around(4, m => m.Blade(Deck(Wine), (0, 0), (2.1, 2.1), 1.5f))
        .Polygon(Crest(Red), sides: 4, radius: 1);

    private static readonly Mesh Castor = Twin(Orange, Rust), Pollux = Twin(Magenta, Plum).Flipped();

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Gemini), Yoke, Entrances.Rocking);
        var star = boss.Body.Part(0, 0, Star).Spinning(turns: 2);
        foreach (var (hull, side) in new[] { (Castor, 1), (Pollux, -1) })
        {
            // Part counts both twins as unmirrored, so side must flip the slide here: one is 1.3
            // forward while the other is 1.3 back.
            var twin = boss.Body.Part(7.6f * side, 0, hull).Sliding(0, 1.3f * side, cycles: 3);
            twin.Core(0, -3.2f);
            // The muzzle hangs on the front core and is lost with it. Castor starts at 4 seconds,
            // Pollux at 2.
            boss.Potshots(Aimed(15), start: 3 + side, within: 5.5f, twin.Core(0, 2.4f).Muzzle(0, 2));
            // Castor's fan faces -36, -12 and 12 degrees, Pollux's -12, 12 and 36, so both lean
            // inward and cross.
            boss.Volleys(Plain(15), start: 1.4f + 0.7f * side, every: 1.4f, rest: 2.8f,
                twin.Fan(0, 9.5f, count: 3, apart: 24, yaw: -12 * side));
        }
        boss.Potshots(Shootable(9), start: 7, within: 5, star.Ring(count: 4, radius: 3));
        return boss.Swaying(reach: 5, pace: 0.6f);
    }

    /// <summary>
    /// The wings are on one side only, so the second twin has to be flipped for them to point
    /// outward.
    /// </summary>
    private static Mesh Twin(Colour bright, Colour deep) => new Model()
        .Engine(0, -7.4f, 1.5f)
        .LitBlade(Low(bright), (1.6, -2), (6, -8), 3, -0.5f)
        .Blade(Low(deep), (1.6, 2), (5.6, -2.6), 2.4f, -0.4f)
        .Cannon((0, 5), (0, 9.4), 1)
        .Hull(Deck(Iron), (0, 7), (2.4, 4), (3, -2), (2.3, -6), (0, -7.2))
        .Mirrored(m => m.LitBlade(Ridge(bright), (2.4, -5), (1.3, 9.6), 2, 0.6f))
        .Hull(Dome(deep), (0, 5.6), (1.7, 2.6), (1.7, -4), (0, -6.6));
}
