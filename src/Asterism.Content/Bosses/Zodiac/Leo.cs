/*
 * Models the lion's meshes once, as static fields, and assembles a boss from them on each call of
 * Build. Build hangs moving parts on the frame's body and keeps the handles of those that shoot.
 * The attacks then take muzzles from these handles or from the body, so a part has to exist before
 * its attack is added. Swaying closes the chain and yields the template.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The lion: its turning mane throws rings of shots, and it roars straight ahead.</summary>
internal static class Leo
{
    private static readonly Mesh Face = new Model()
        .Mirrored(m => m
            .Polygon(Ridge(Iron), sides: 5, radius: 1.7f, x: 3.8f, z: -3.4f)
            .Blade(Ridge(Bone) with { Y = 0.4f }, (1.6, 4.4), (1.3, 9), 1.2f, 0.2f))
        .Hull(Deck(Dark), (0, 7.6), (1.6, 7), (2.4, 4), (0, 3))
        .Hull(Dome(Iron), (0, 5), (3.2, 4), (4.8, 0), (3.6, -3.6), (0, -4.8))
        .Pair(Crest(Ash) with { Y = 1.6f, Top = 0.4f }, (0.05, 3.6), (1.7, 3), (2.9, 4.6), (1.9, 6), (0.05, 5.4))
        .Hull(Crest(Rust), (0, 4.6), (1.1, 3.4), (0.7, 0.6), (0, 0))
        .Eyes(2.2f, 1.6f, 1.15f);

    private static readonly Mesh OuterMane = new Model()
        .Around(14, m => m.Blade(Low(Wine) with { Y = -2 }, (0, 3), (1.6, 10.4), 3.7f, -0.5f));

    private static readonly Mesh InnerMane = new Model()
        .Around(12, m => m.LitBlade(Low(Orange) with { Y = -0.6f }, (0, 2.4), (-1.2, 8.4), 3.1f, 0.4f));

    /// <summary>
    /// The squared term arches the claws: the tip's z is 5.2 at t = 0.5 and falls to 5.2 - 3 * 0.25
    /// = 4.45 at t = 0 and t = 1.
    /// </summary>
    private static readonly Mesh Paw = new Model()
        .Horn(Low(Iron) with { Y = -0.8f }, Dark, 2.2f, 2.6f, (-4, -5), (-1.4, -3.2), (0, 0))
        .Row(4, (m, t) => m.Blade(Deck(Bone), (-1.7 + 3.4 * t, 1), (-2.4 + 4.4 * t, 5.2 - 3 * (t - 0.5) * (t - 0.5)), 1.1f))
        .Hull(Dome(Rust), (0, 3), (2.5, 2.2), (2.8, -0.8), (1.4, -3), (0, -3.2));

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Leo), Face, Entrances.Pounce);
        boss.Body.Part(0, 0, OuterMane).Spinning(turns: -1);
        // Turns against the outer mane. This handle is kept because the ring of 16 muzzles is
        // taken from it, so the ring turns with the inner mane.
        var mane = boss.Body.Part(0, 0, InnerMane).Spinning(turns: 1);
        var paws = boss.Body.Pair(10.4f, 5.4f, Paw).Sliding(0, 1, cycles: 4).Core();
        boss.Body.Core(0, -1.9f);

        boss.Volleys(Plain(14), start: 0.8f, every: 1.05f, rest: 3, mane.Ring(count: 16, radius: 8));
        boss.Volleys(Plain(24, size: 1.3f), start: 5, every: 0.3f, rest: 1.6f, boss.Body.Muzzle(0, 7.5f));
        boss.Potshots(Aimed(17), start: 3, within: 3.6f, paws.Muzzle(0, 4));
        return boss.Swaying(reach: 4.5f, pace: 0.65f);
    }
}
