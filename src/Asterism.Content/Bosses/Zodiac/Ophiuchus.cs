/*
 * Lays a snake across a staff as a row of coils without meshes, which slide on the body, each a
 * little out of phase with the one before, so that together they form a wave. The visible rattle,
 * scale or head is a child of its coil. Weak points and belly muzzles sit on the coil itself, so
 * they rise and fall without tilting. The loop gathers those muzzles, and their volley is added
 * once it is done.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The serpent-bearer: a staff with a snake rippling across it, whose body lays down waves of shots.</summary>
internal static class Ophiuchus
{
    private const int Coils = 15, Cycles = 3;
    private const float Spacing = 1.7f, Swell = 3, WavesAlong = 1.25f;

    private static readonly Mesh Staff = new Model()
        .Engines(1.4f, -8, 1)
        .Mirrored(m => m
            .Row(4, (r, t) =>
                r.LitBlade(Low(Red) with { Y = -1.6f + 0.5f * t }, (1, -4.4 - 1.6 * t), (6.4 + 3.4 * t, -3.4 - 6 * t), 2))
            .Blade(Low(Ash), (0.4, 5.6), (2.8, 9.4), 1.3f, 0.4f))
        .Horn(Low(Iron), Dark, 1.8f, 1.3f, Trace(8, t => (0, -4 + 11 * t)))
        .LitBlade(Deck(Bone), (0, 5.6), (0, 11.6), 1.9f)
        .Hull(Dome(Iron), (0, -2), (2.9, -4.6), (2.6, -7.4), (0, -9.4));

    private static readonly Mesh Scale = new Model()
        .Mirrored(m => m.Blade(Low(Bone) with { Y = 0 }, (0.6, 0.6), (2.3, -1.3), 0.9f))
        .Hull(Ridge(Rust) with { Top = 0.25f }, (0, 1.9), (1.45, 1), (1.55, -0.7), (0, -1.9))
        .Hull(Crest(Orange) with { Y = 1.6f }, (0, 1.2), (0.75, 0), (0, -1.4));

    private static readonly Mesh Head = new Model()
        .Mirrored(m => m
            .Row(3, (r, t) => r.LitBlade(Deck(Red) with { Y = 0.3f * t }, (0.4, 1.6), (4.2 - 2.6 * t, -0.6 - 3.4 * t), 2))
            .Blade(Low(Bone), (1.2, 4), (0.9, 7.6), 0.8f, 0.2f)
            .Bar(Light(-1), (0, 6.6), (0.45, 8.8), 0.25f, 0.05f))
        .Hull(Dome(Iron), (0, 6.4), (1.1, 5.8), (2.4, 2), (1.4, -1), (0, -1.8))
        .Blade(Crest(Orange), (0, -1.4), (0, 5.4), 1.3f)
        .Eyes(1.3f, 3.4f, 0.8f);

    private static readonly Mesh Rattle = new Model()
        .Row(3, (m, t) => m.LitBlade(Ridge(Red), (0, 1), (-1.6 + 3.2 * t, -3.4), 1.2f));

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Ophiuchus), Staff, Entrances.Slither);
        boss.Body.Core(0, -5.6f);
        List<Transform> belly = [];
        // The bound is inclusive: passes 0 to 14 make the rattle and 14 scales, and pass 15 makes
        // the head.
        for (int i = 0; i <= Coils; i++)
        {
            // Each coil rides the wave and lies along its slope.
            float phase = WavesAlong * i / Coils;
            var coil = boss.Body.Part(Spacing * (i - Coils / 2f) - 1, 2.2f).Sliding(0, Swell, Cycles, phase);
            if (i % 5 == 2) coil.Core();
            // Coils 0, 5, 10 and 15 shoot, with yaws of -12, -4, 4 and 12, so the shots spread
            // outwards.
            if (i % 5 == 0) belly.AddRange(coil.Muzzle(0, 1, yaw: 1.6f * (i - Coils / 2f)));
            // A sine's slope runs a quarter cycle ahead of it, hence the 0.25. A swell of 3 over a
            // wavelength of 1.7 * 15 / 1.25 = 20.4 is at its steepest about 2π * 3 / 20.4 = 0.92,
            // or 43 degrees, close to the swing of 42. A change to the swell, spacing or waves
            // calls for a new angle.
            if (i < Coils) coil.Part(0, 0, i == 0 ? Rattle : Scale, yaw: 90).Swinging(-42, Cycles, phase + 0.25f);
            else boss.Volleys(Aimed(20), start: 3, every: 0.8f, rest: 1.9f, coil.Part(0, 0, Head).Searching(24).Muzzle(0, 6.5f));
        }
        boss.Volleys(Plain(14), start: 0.8f, every: 0.7f, rest: 2.6f, [.. belly]);
        boss.Launches(Trackers.Hornet, start: 8, every: 13, amount: 2, boss.Body.Pair(5, -5).Muzzle(0, 0, yaw: 30));
        return boss.Swaying(reach: 3.5f, pace: 0.6f);
    }
}
