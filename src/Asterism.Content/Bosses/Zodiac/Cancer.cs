/*
 * Builds a boss as a tree of jointed parts: legs and arms on the shell, fingers and cores on the
 * arms' ends. A mirrored mount stands for both sides, so each limb is described once, and a motion
 * given to a parent carries all that hangs on it. The saws use the claws as anchors, and the other
 * attacks fire from the shell.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The crab: it throws the saws that it holds in its claws, and blows bubbles that can be shot down.</summary>
internal static class Cancer
{
    private static readonly Mesh Carapace = new Model()
        .Mirrored(m => m
            .Row(4, (r, t) => r.Blade(Low(Bone), (2 + 3.4 * t, -4), (2.2 + 6.4 * t, -8.8 + 2 * t * t), 1.5f))
            .Cannon((1, 1), (1.2, 4.8), 0.8f)
            .Bar(Ridge(Iron), (2.6, 1), (3.3, 3.8), 0.7f))
        .Hull(Deck(Wine), (0, 2.8), (4, 2.3), (7.8, -1.2), (7, -4.8), (3, -7.2), (0, -7.5))
        .Pair(Dome(Red) with { Y = 0.5f }, (2, 1.9), (4.2, 1.6), (7.2, -1.3), (6.3, -4.4), (2.6, -5.6))
        .Hull(Dome(Iron), (0, 2.4), (2.5, 0.8), (2.9, -4), (1.6, -6.6), (0, -7))
        .Mirrored(m => m.Vents((4.3, -0.2), (0.25, -1), count: 4, length: 1.7f, y: 2))
        .Eyes(3.3f, 3.8f, 0.8f);

    private static readonly Mesh Leg = new Model()
        .Horn(Low(Iron), Dark, 1.3f, 1, (0, 0), (2, -0.9), (4, -1.2))
        .Blade(Deck(Red), (3.5, -1.6), (7, 1.4), 1.4f, -0.5f);

    private static readonly Mesh Arm = new Model()
        .Horn(Low(Iron), Dark, 1.9f, 1.9f, (0, 0), (1.8, 0.5), (3.2, 1.8), (3.6, 3.4))
        .Polygon(Dome(Red), sides: 6, radius: 3, x: 3.6f, z: 3.6f);

    private static readonly Mesh Finger = new Model()
        .Horn(Ridge(Orange) with { Y = 0.2f }, Red, 2.6f, 0.05f, Bend((-0.6, -0.6), (4.6, 3.4), (-0.7, 8), segments: 6));

    public static Template Build()
    {
        var boss = new BossFrame(nameof(Cancer), Carapace, Entrances.Scuttle);
        for (int i = 0; i < 3; i++)
        {
            // Each pair sits further back and is turned 20 degrees more. The phases 0, 1/3 and 2/3
            // keep the legs out of step, and need the float division, as i / 3 would be 0 each
            // time.
            boss.Body.Pair(6.6f - 0.5f * i, -1.4f - 1.7f * i, Leg, yaw: 4 + 20 * i).Swinging(9, cycles: 9, phase: i / 3f);
        }
        // The last Part is the wrist, at the centre of the arm's polygon (3.6, 3.6); move both
        // together.
        var claws = boss.Body.Pair(5.2f, 0.6f, Arm).Swinging(7, cycles: 3).Part(3.6f, 3.6f);
        // A pair on each of two claws makes four fingers, and mirrored swings open and close them.
        claws.Pair(1.7f, 0.6f, Finger).Swinging(8, cycles: 6);
        claws.Core(0, -0.4f);
        boss.Body.Core(0, -2);

        boss.Saws(claws.Part(0, 4.6f), start: 1.5f, within: 9);
        boss.Potshots(Shootable(10), start: 0.8f, within: 2.8f, boss.Body.Fan(0, 4.5f, count: 7, apart: 13));
        // At the shell's cannon tips, 23 plus or minus 12 gives 11 and 35 degrees, and the mirror
        // image -11 and -35.
        boss.Volleys(Plain(15), start: 6, every: 1.7f, rest: 3.4f,
            boss.Body.Pair(1.2f, 4.8f).Fan(0, 0, count: 2, apart: 24, yaw: 23));
        return boss.Swaying(reach: 5.5f, pace: 0.7f);
    }
}
