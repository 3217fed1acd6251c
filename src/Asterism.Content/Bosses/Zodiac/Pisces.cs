/*
 * Builds two fishes that circle a knot. The cords are one spinning part centred on the body, and
 * the fishes are its children, modelled already bent along the orbit, so a single spin moves them
 * all. Build collects muzzles from both fishes in two lists, flanks and mouths, and adds the
 * attacks after the loop, so that the fishes shoot together. Fish makes the meshes, and its angles
 * have to agree with those in Build.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The fishes: two of them circle the knot that ties them, shedding spirals of shots.</summary>
internal static class Pisces
{
    /// <summary>
    /// Bodies, tails, weak points and mouths all follow this radius. The cords do not: they end at
    /// 2 + 5 = 7, whatever it is.
    /// </summary>
    private const float Orbit = 7.4f;

    private static readonly Mesh Knot = new Model()
        .Around(6, m => m.Blade(Deck(Ash), (0, 0), (0, 3.7), 1.7f))
        .Polygon(Dome(Dark), sides: 6, radius: 2.5f);

    private static readonly Mesh Cords = new Model()
        .Around(2, m => m.Horn(Low(Bone), Dark, 0.7f, 0.6f, Trace(12, t => Model.Polar(70 + 90 * t, 2 + 5 * t))));

    /// <summary>
    /// Both items are meshes, so the order in which Fish returns them must match these names; the
    /// compiler would not catch a swap.
    /// </summary>
    private static readonly (Mesh Body, Mesh Tail)[] Fishes = [Fish(Orange, Rust), Fish(Magenta, Plum)];

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Pisces), Knot, Entrances.Whirlpool);
        boss.Body.Core();
        var pool = boss.Body.Part(0, 0, Cords).Spinning(turns: -1);
        List<Transform> flanks = [], mouths = [];
        for (int i = 0; i < Fishes.Length; i++)
        {
            // The part's origin is the centre of the pool, not the fish itself. Steps of 180 suit
            // two fishes: a third would come to 360, on top of the first.
            var fish = pool.Part(0, 0, Fishes[i].Body, yaw: 180 * i);
            var (root, mouth) = (Model.Polar(152, Orbit), Model.Polar(15, Orbit));
            // The yaw is 152 - 90 = 62, along the orbit at the tail's root. The body's spine ends
            // at 52 + 102 = 154 degrees, which covers the joint.
            fish.Part(root.X, root.Z, Fishes[i].Tail, yaw: 62).Swinging(18, cycles: 10);
            mouths.AddRange(fish.Muzzle(mouth.X, mouth.Z, yaw: -60));
            foreach (int angle in (int[])[72, 112])
            {
                var spot = Model.Polar(angle, Orbit);
                flanks.AddRange(fish.Core(spot.X, spot.Z).Fan(0, 0, count: 2, apart: 20, yaw: angle));
            }
        }
        // Two fishes, two spots on each and a fan of two at each spot make eight muzzles.
        boss.Volleys(Plain(14), start: 0.8f, every: 0.7f, rest: 2.8f, [.. flanks]);
        boss.Potshots(Aimed(20), start: 3, within: 2.8f, [.. mouths]);
        boss.Volleys(Plain(17), start: 6, every: 1.9f, rest: 3.4f, boss.Body.Fan(0, 3, count: 5, apart: 17));
        boss.Launches(Fighters.Manta, start: 9, every: 15, amount: 3);
        return boss.Swaying(reach: 6, pace: 0.6f);
    }

    /// <summary>A fish bent along the orbit, its head toward the nose.</summary>
    private static (Mesh, Mesh) Fish(Colour bright, Colour deep)
    {
        // A negative outward falls inside the orbit: On(105, -3.9f) has a radius of 7.4 - 3.9 =
        // 3.5.
        static Point On(float degrees, float outward = 0) => Model.Polar(degrees, Orbit + outward);
        var body = new Model()
            .Row(4, (m, t) => m.LitBlade(Low(bright), On(62 + 42 * t, 1), On(92 + 36 * t, 5.4f - 1.6f * t), 1.9f))
            .Blade(Low(bright), On(58, -1.5f), On(105, -3.9f), 1.5f)
            .Horn(Ridge(deep) with { Y = 0.2f, Rise = 1.8f }, bright, 5.2f, 1.1f, Trace(9, t => On(52 + 102 * t)))
            .Placed(On(44).X, On(44).Z, yaw: -54, build: head => head
                .Mirrored(m => m.LitBlade(Deck(Bone), (1.6, 0.4), (4, -3.2), 1.4f))
                .Blade(Deck(Bone), (0, 2), (0, 8), 0.9f)
                .Hull(Dome(Iron), (0, 4.6), (1.5, 2.8), (2.7, -0.6), (2.2, -1.9), (0, -1.2))
                .Blade(Crest(bright), (0, -1.8), (0, 3.8), 1.2f)
                .Eyes(1.35f, 1.2f, 0.8f));
        var tail = new Model().Mirrored(m => m
            .LitBlade(Deck(bright), (0, 0.6), (2.9, -4.4), 2, -0.4f)
            .Blade(Low(deep), (0, 0.6), (0.8, -3.4), 1.6f));
        return (body, tail);
    }
}
