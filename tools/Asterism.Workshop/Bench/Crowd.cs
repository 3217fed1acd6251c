/*
 * Times the game's frame without drawing, at two crowd sizes, and yields the smaller size's time
 * and the ratio between the two. Each timing builds its own game and crowd, then alternates an
 * untimed refill with a timed frame. The refill keeps the numbers up, so later frames carry about
 * the same load as earlier ones.
 */
namespace Asterism.Workshop;

/// <summary>A field kept full of real enemies and real shots, for timing the rules alone.</summary>
internal sealed class Crowd
{
    private const int Enemies = 300, Shots = 1000, WarmFrames = 900, TimedFrames = 900, Rounds = 5;
    private static readonly Template[] Kinds =
        [.. new[] { "Wasp", "Manta", "Gnat", "Dart", "Moth", "Shuriken" }.Select(name => Bestiary.Named(name).Species.Template)];

    private readonly SceneObject?[] enemies;
    private readonly SceneObject[] shots;
    private readonly Vector3 reach;
    private Scatter scatter = new(1);

    private Crowd(int times)
    {
        // Half the field's width and depth. Both grow by the root of the crowd's factor, so four
        // times the crowd gets twice each side and stays equally dense.
        reach = new Vector3(2 * Playfield.HalfView, 0, Playfield.Top - Playfield.Bottom) * MathF.Sqrt(times);
        enemies = new SceneObject[Enemies * times];
        var bullet = Arsenal.Escorts[0].Bullet;
        shots = [.. Enumerable.Range(0, Shots * times).Select(_ => bullet.Copy(Anywhere()))];
    }

    public static IEnumerable<Measurement> Measure()
    {
        // Taken in turns, and the quickest round of each kept, so that another program's burst on the machine
        // does not land on one size alone.
        double single = double.MaxValue, fourfold = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            single = Math.Min(single, TimeRules(times: 1));
            fourfold = Math.Min(fourfold, TimeRules(times: 4));
        }
        yield return new($"One frame's rules with {Enemies} enemies and {Shots} shots, best median of {Rounds}", single, 1, "ms");
        // Work that grows in step with the crowd gives about 4 here, while comparing every pair
        // would give about 16.
        yield return new("The same with four times as many, over that", fourfold / single, 5, "times");
    }

    private static double TimeRules(int times)
    {
        using var game = Playtest.With(
            Space.CameraAbove(0, unitsInView: 80),
            Effects.Registry(),
            new SceneObject("Rules").With(new ContactRules((Layers.PlayerShot, Layers.Enemy))));
        var crowd = new Crowd(times);
        var frames = Enumerable.Range(0, WarmFrames + TimedFrames).Select(_ =>
        {
            crowd.Refill();
            return Bench.Milliseconds(() => game.Frame());
        });
        // The list runs all 1800 frames in order before the first 900 are dropped, leaving the
        // 450th smallest of the rest.
        return Bench.Percentile(frames.ToList().Skip(WarmFrames), 0.5);
    }

    private Vector3 Anywhere() => reach * new Vector3(scatter.Between(-1, 1), 0, scatter.Between(-1, 1));

    private void Refill()
    {
        for (int i = 0; i < enemies.Length; i++)
        {
            // Height is ignored, so only drifting out sideways or lengthwise, or being gone, costs
            // an enemy its slot.
            if (enemies[i] is { } flying && flying.Exists && Vector3.LessThanOrEqualAll(Vector3.Abs(flying.Transform.Position with { Y = 0 }), reach)) continue;
            enemies[i]?.Remove();
            enemies[i] = Kinds[i % Kinds.Length].Copy(Anywhere(), EnemyHabits.FacingDown);
            // Hits must not thin the crowd.
            enemies[i]!.Get<EnemyBase>().hp = int.MaxValue;
        }
        foreach (var shot in shots.Where(shot => !shot.IsOn || shot.Transform.Position.Z > reach.Z)) shot.At(Anywhere()).SwitchOn();
    }
}
