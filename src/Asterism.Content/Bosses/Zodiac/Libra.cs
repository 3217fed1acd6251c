/*
 * Builds the scales as a chain of parts: the beam swings on the body and a pan hangs from each end
 * of it, so the beam's motion carries the pans and their muzzles. The pans take their rotation
 * from the body instead of the beam. The loop gives each pan a weak point and a volley, while the
 * aimed shots and the mines leave from the body.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The scales: the pans spill fans of shots in turn as the beam tips, and the pillar drops mines.</summary>
internal static class Libra
{
    private static readonly Mesh Pillar = new Model()
        .Engines(1.5f, -8, 1)
        .Mirrored(m => m.LitBlade(Low(Red), (0.6, -4.6), (4.8, -9.6), 2.2f).Blade(Low(Wine), (0, 5.4), (4.6, 8.4), 2.2f))
        .Cannon((0, 6), (0, 10.6), 1.2f)
        .Hull(Deck(Iron), (0, 8), (1.2, 7), (1.7, -4), (2.3, -7), (0, -9.4))
        .Hull(Dome(Red), (0, 8.6), (2.4, 6.6), (1, 4.4), (0, 4))
        .Vents((0, -0.6), (0, 1), count: 5, length: 1.3f);

    private static readonly Mesh Beam = new Model()
        .Mirrored(m => m
            .Horn(Ridge(Bone), Ash, 2.3f, 1, Bend((0, 0), (5, -2.4), (10, 0), segments: 6))
            .LitBlade(Ridge(Red), (9, 0.2), (13.6, -2.6), 1.9f, 0.4f)
            .Polygon(Crest(Iron) with { Top = 0.5f }, sides: 6, radius: 1.1f, x: 10))
        .Blade(Ridge(Orange), (0, 0), (0, 6), 1.3f)
        .Polygon(Dome(Wine), sides: 8, radius: 3.1f);

    /// <summary>
    /// The origin is the point of suspension: at t = 1 the cords reach (3.7, 7.2), on the bar, and
    /// the dish lies beyond it.
    /// </summary>
    private static readonly Mesh Pan = new Model()
        .Mirrored(m => m.Horn(Low(Ash), Dark, 0.5f, 0.5f, Trace(7, t => (3.7 * t, 7.2 * t))).Cannon((2, 8.6), (2.8, 11.4), 0.7f))
        .Cannon((0, 9), (0, 12), 0.8f)
        .Hull(Dome(Orange) with { Y = 0 }, (0, 10.6), (2.2, 10), (3.7, 8.6), (4.2, 7.2), (0, 7.2))
        .Bar(Ridge(Bone), (-4.5, 7.2), (4.5, 7.2), 0.9f);

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Libra), Pillar, Entrances.Pendulum);
        var beam = boss.Body.Part(0, -3.8f, Beam).Swinging(14, cycles: 2);
        // Called apart from the chain above, so that beam stays the handle of the swinging part on
        // which the pans are hung.
        beam.Core();
        // The side is the sign of x, which puts the pans on the beam's hexagons at 10 and -10.
        // Single throws unless the body has exactly one node when the lambda runs.
        foreach (int side in (int[])[1, -1])
        {
            // The pans hang level, however the beam tips.
            var pan = beam.Part(10 * side, 0, Pan)
                .With(() => new TrackingRotation { speed = 90, refTransform = boss.Body.Nodes.Single().Transform });
            var spout = pan.Core(0, 6.6f).Fan(0, 4.6f, count: 5, apart: 19, yaw: -10 * side);
            // Side -1 starts at 1.7 - 0.9 = 0.8 and side 1 at 2.6: a gap of 1.8, one whole
            // interval.
            boss.Volleys(Plain(15), start: 1.7f + 0.9f * side, every: 1.8f, rest: 3.6f, spout);
        }
        boss.Potshots(Aimed(18), start: 3, within: 3, boss.Body.Muzzle(0, 10.6f));
        boss.Launches(Mines.Mine, start: 7, every: 11, amount: 1, boss.Body.Muzzle(0, 7));
        return boss.Swaying(reach: 4, pace: 0.5f);
    }
}
