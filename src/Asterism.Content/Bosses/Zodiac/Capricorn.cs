/*
 * Builds a boss with a tail of nested joints and two fins that carry weak points and muzzles.
 * Since each part moves with its parent, the tail bends as a chain and the fins' slow swing sweeps
 * their fire. Saws, a second fan and groups of small enemies join in at later starts, so that the
 * fight builds up.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The sea-goat: swept horns, a fish's tail, and saws for hooves. Its fins sweep the field with shots.</summary>
internal static class Capricorn
{
    private static readonly Mesh Goat = new Model()
        .Mirrored(m => m
            .Horn(Low(Iron), Dark, 1.6f, 1.2f, (2, 3), (4.4, 4.6), (6, 6.4), (6.4, 8.4))
            .Blade(Deck(Ash), (1.8, 4.2), (6, 3.4), 1.6f)
            .Horn(Ridge(Bone) with { Y = 1 }, Ash, 2.7f, 0.05f, Bend((1.3, 3), (4.4, -10.6), (13.4, -7.6), segments: 13)))
        .Row(3, (m, t) => m.Blade(Low(Bone), (-0.6 + 1.2 * t, 7.6), (-0.9 + 1.8 * t, 12.4 - 4 * (t - 0.5) * (t - 0.5)), 1.2f))
        .Hull(Deck(Wine), (0, 4), (3.8, 2), (3.2, -2), (0, -3.4))
        .Hull(Dome(Iron), (0, 9.6), (1.2, 9), (2.8, 4.4), (2.2, 1.2), (0, 0.4))
        .Blade(Crest(Red), (0, 4.6), (0, 9.2), 1)
        .Eyes(1.5f, 5.8f, 0.85f);

    /// <summary>
    /// The ribs reach 1 beyond the webs. The test for 0.25 and 0.75 is exact and fits five webs
    /// only: with another count the shares change, and the colours no longer alternate.
    /// </summary>
    private static readonly Mesh Fin = new Model()
        .Row(5, (m, t) => m
            .Blade(Low(t is 0.25f or 0.75f ? Wine : Red) with { Y = -1.8f }, (0, 0), Model.Polar(62 + 52 * t, 10.4f), 3.1f)
            .Bar(Low(Ash) with { Y = -1 }, (0, 0), Model.Polar(62 + 52 * t, 11.4f), 0.55f, 0.05f));

    /// <summary>
    /// The plate runs back to z -2.9 and the next joint hangs at -2.2 or -2.4, so they overlap when
    /// the tail bends.
    /// </summary>
    private static readonly Mesh TailJoint = new Model()
        .Hull(Deck(Red), (0, 1), (2.1, 0.4), (1.5, -2.2), (0, -2.9))
        .Blade(Ridge(Orange), (0, 0.6), (0, -2.6), 1);

    private static readonly Mesh Flukes = new Model().Mirrored(m => m.LitBlade(Low(Orange), (0, 0.8), (3.4, -3.2), 2.1f, -0.4f));

    public static Template Build()
    {
        // Each joint lags the one before by 0.15 of a 2.4 second cycle, about 0.36 seconds, so a
        // wave runs down the tail.
        var boss = new BossFrame(nameof(Capricorn), Goat, Entrances.Bounds);
        boss.Body.Part(0, -2.6f, TailJoint).Swinging(12, cycles: 5)
            .Part(0, -2.2f, TailJoint).Swinging(14, cycles: 5, phase: -0.15f)
            .Part(0, -2.4f, Flukes).Swinging(18, cycles: 5, phase: -0.3f);
        var fins = boss.Body.Pair(2.6f, 0.4f, Fin).Swinging(12, cycles: 3);
        var gills = fins.Core(7, 0);
        boss.Body.Core(0, 2.2f);

        boss.Volleys(Plain(16), start: 0.8f, every: 0.9f, rest: 2.6f, gills.Fan(0, 2, count: 3, apart: 27, yaw: -6));
        boss.Saws(boss.Body.Pair(6.4f, 8.8f), start: 4, within: 7);
        boss.Volleys(Plain(19), start: 7, every: 1.5f, rest: 3, boss.Body.Fan(0, 10, count: 3, apart: 17));
        // Asks for 5 to 7 at a time, 11.2 to 16.8 seconds apart; without gates they come from the
        // top.
        boss.Launches(Trackers.Gnat, start: 9, every: 14, amount: 5);
        return boss.Swaying(reach: 5, pace: 0.7f);
    }
}
