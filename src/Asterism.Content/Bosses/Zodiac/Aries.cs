/*
 * Builds a boss with three weak points, one in each horn and one in the skull. Build hangs the
 * horns on the body first, then fixes the attacks to the mounts it got back. The skull's fan does
 * not depend on a core, but the horns' aimed shots do.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The ram: a skull between two coiled horns. Slow, wide fans that teach the player to find a gap.</summary>
internal static class Aries
{
    private static readonly Mesh Skull = new Model()
        .Engines(2, -7.4f, 1.3f)
        .Pair(Deck(Dark), (1, -4.5), (7.5, -3), (8.5, 0.5), (2, 2.5))
        .Mirrored(m => m.Blade(Low(Rust), (2, 1), (6.4, 7.2), 2.6f, 0.5f).Cannon((2.3, 3), (2.7, 8.4), 0.9f))
        .Hull(Deck(Iron), (0, 4), (3.6, 2.4), (4.6, -2.4), (3.2, -6.2), (0, -7.2))
        .Hull(Dome(Ash) with { Y = 0.4f }, (0, 9.6), (1.5, 8.8), (2.1, 4.6), (3.2, 1.4), (0, -0.6))
        .Hull(Dome(Orange), (0, 2.6), (3.5, -0.6), (3, -4.2), (0, -5.8))
        .Hull(Crest(Rust), (0, 7.4), (0.75, 3.6), (0, 1.4))
        .Pair(Crest(Dark) with { Y = 1.3f }, (0.4, 9), (1.2, 8.4), (0.9, 7.4))
        .Eyes(2, 2.9f, 1.1f, y: 1.9f);

    /// <summary>
    /// The light lies on the horn's own spiral: at 211 degrees the horn has t = 39/335 and radius
    /// 5.0, at -6 degrees radius 3.9. Change both together.
    /// </summary>
    private static readonly Mesh Coil = new Model()
        .Polygon(Deck(Dark), sides: 8, radius: 3.6f)
        .Horn(Ridge(Orange), Rust, 3.6f, 0.1f, Trace(17, t => Model.Polar(250 - 335 * t, 5.2f - 1.7f * t)))
        .Horn(Light(2) with { Rise = 0.1f }, Orange, 0.32f, 0.1f, Trace(11, t => Model.Polar(211 - 217 * t, 5 - 1.1f * t)));

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Aries), Skull, Entrances.Ram);
        var horns = boss.Body.Pair(8.2f, -1.4f, Coil).Swinging(9, cycles: 3).Core();
        boss.Body.Core(0, -1.8f);

        // The muzzles face -39, -13, 13 and 39 degrees, which leaves a gap straight ahead.
        boss.Volleys(Plain(13), start: 0.8f, every: 1.5f, rest: 3, boss.Body.Fan(0, 9, count: 4, apart: 26));
        boss.Potshots(Aimed(14), start: 4, within: 5, horns.Muzzle(0, 3));
        return boss.Swaying(reach: 4, pace: 0.55f);
    }
}
