/*
 * Builds the maiden from a figure, a turning halo and a mirrored pair of swinging wings. One
 * handle stands for both wings, so each weak point or muzzle asked of it comes on either side and
 * beats with them. The feathers and the aimed volleys leave from the wings, while the attendants
 * are launched without any muzzle.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The maiden: her beating wings shed a slow rain of feathers, and her attendants fly in from above.</summary>
internal static class Virgo
{
    private static readonly Mesh Figure = new Model()
        .Mirrored(m => m
            .Blade(Low(Plum), (0.8, 0), (4, 8.6), 2.6f, -0.3f)
            .LitBlade(Deck(Magenta), (0.6, 0), (2.1, 10), 2.4f)
            .Blade(Low(Plum) with { Y = 0 }, (0.6, -7.6), (2.6, -2.6), 1.6f, 0.4f))
        .LitBlade(Ridge(Bone), (0, 0.4), (0, 11.4), 2.3f)
        .Hull(Dome(Ash), (0, 2.6), (1.3, 1.2), (3, -3.2), (1, -4.4), (0, -4.4))
        .Hull(Dome(Bone), (0, -3.9), (1.15, -5.2), (1.25, -6.8), (0, -7.8))
        .Eyes(0.55f, -5.6f, 0.45f);

    private static readonly Mesh Halo = new Model()
        .Arc(Light(-1.4f), 2.5f, 2.75f, segments: 16)
        .Around(8, m => m.Blade(Low(Ash) with { Y = -1.6f }, (0, 2.2), (0, 4.2), 0.7f));

    /// <summary>
    /// The squared terms curve the wing's edge: the lit feathers end at (3, 8.4), (8.55, 4.25) and
    /// (12.8, -4.2) at t = 0, 0.5 and 1.
    /// </summary>
    private static readonly Mesh Wing = new Model()
        .Row(7, (m, t) => m.LitBlade(Low(Magenta) with { Y = -1.6f + 0.6f * t }, (1.6 + 6.6 * t, -1 - 3 * t),
            (3 + 12.4 * t - 2.6 * t * t, 8.4 - 4 * t - 8.6 * t * t), 2.2f))
        .Row(6, (m, t) => m.Blade(Deck(Bone), (1.4 + 6.6 * t, -1.4 - 3 * t), (2.6 + 8.4 * t, 3.8 - 3.4 * t - 3.4 * t * t), 1.8f))
        .Horn(Ridge(Iron), Ash, 2, 0.1f, Bend((0, 0), (5, -5), (12.4, -6.4), segments: 6));

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Virgo), Figure, Entrances.Ascent);
        // The figure's head lies at the negative end of z, between -3.9 and -7.8, so -6 centres
        // the halo on it.
        boss.Body.Part(0, -6, Halo).Spinning(turns: 1);
        var wings = boss.Body.Pair(1.8f, -1.6f, Wing).Swinging(9, cycles: 3);
        wings.Core(4.2f, -1.2f);
        boss.Body.Core(0, -1.2f);

        // The feathers fall from the outer wings only, so that the way in beneath the weak points stays open.
        Transform[] feathers = [.. Enumerable.Range(2, 3).SelectMany(i => wings.Muzzle(3 + 2.3f * i, 8 - 2 * i, yaw: -8 + 6 * i))];
        // The range gives i = 2, 3 and 4, hence muzzles at (7.6, 4), (9.9, 2) and (12.2, 0) with
        // yaws of 4, 10 and 16. The pair of wings doubles them to six. The wings' weak points, at
        // x = 4.2, lie well inside the nearest.
        boss.Potshots(Plain(11), start: 0.8f, within: 0.75f, feathers);
        boss.Volleys(Aimed(18), start: 4, every: 1.6f, rest: 3, wings.Muzzle(8.8f, -1.6f));
        boss.Launches(Fighters.Wasp, start: 6, every: 13, amount: 4);
        return boss.Swaying(reach: 3.5f, pace: 0.55f);
    }
}
