using Asterism.Desktop;

namespace Asterism.Workshop;

internal sealed partial class Bench
{
    private static Saves BestSquad(int constellation, int stage, int ships = 15) =>
        Saves.At(constellation, stage).WithFighter(ships, level: 5, shield: 10).WithEscort(ships, level: 4, bulletPower: 5);

    /// <summary>
    /// Every gun and united weapon, with every species sent against them in turn. Each frame's sounds go through the
    /// real mixer, which reads a clip's file on its first play, and the frame's share of the mixing counts with it.
    /// </summary>
    private IEnumerable<Measurement> FirstUses()
    {
        double longest = 0;
        var species = Bestiary.All.Select(each => each.Species.Template).Chunk(3).ToList();
        var block = new Vector2[256];
        for (int ships = 1; ships <= Arsenal.Fighters.Count; ships++)
        {
            using var game = Playtest.InBattle(BestSquad(1, 1, ships));
            var mixer = new Mixer();
            game.Audio.Listener = mixer;
            void Mix()
            {
                for (int mixed = 0; mixed < Mixer.SampleRate / 60; mixed += block.Length) mixer.Mix(block);
            }

            DrawAfter(game.InPeace().Wait(seconds: 1));
            Mix();
            game.Press(new Vector2(Screen.Width / 2f, 100)).MoveTo(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            longest = Math.Max(longest, Milliseconds(() =>
            {
                foreach (var (i, enemy) in species[(ships - 1) % species.Count].Index()) enemy.Copy(new Vector3(10 * i - 10, 0, 58), EnemyHabits.FacingDown);
                DrawAfter(game.Frame());
                Mix();
            }));
            for (int frame = 0; frame < 180; frame++)
            {
                longest = Math.Max(longest, Milliseconds(() =>
                {
                    DrawAfter(game.Frame());
                    Mix();
                }));
            }
        }
        yield return new("Longest frame with each weapon, enemy and sound used for the first time", longest, 33, "ms");
    }

    private IEnumerable<Measurement> WholeStage()
    {
        using var game = Playtest.InBattle(BestSquad(constellation: 9, stage: 5, ships: 8));
        var pilot = new Autopilot(game).Fly(seconds: 1);
        Draw();
        var changes = new SceneChanges();
        List<long> quietFrames = new(capacity: 20_000);
        var longestPause = TimeSpan.Zero;
        while (!Autopilot.PlayIsOver)
        {
            // The finger's thinking stands for a player and is not the game's.
            pilot.Steer();
            var (paused, allocated) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread());
            game.Frame();
            Draw();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (!changes.AnySinceLastLook() && !Autopilot.PlayIsOver) quietFrames.Add(allocated);
            if (GC.GetTotalPauseDuration() - paused > longestPause) longestPause = GC.GetTotalPauseDuration() - paused;
        }
        Console.WriteLine($"({quietFrames.Count(bytes => bytes > 0)} of {quietFrames.Count} quiet frames allocated, {quietFrames.Sum()} bytes in all)");
        yield return new("Most allocated in a frame with no new object or text, drawing included", quietFrames.Max(), 0, "bytes");
        yield return new("Longest collector pause in a whole stage", longestPause.TotalMilliseconds, 4, "ms");
    }

    private IEnumerable<Measurement> FinalBoss()
    {
        int last = Campaign.Chapters.Count;
        using var game = BossFight.Against(last, BestSquad(last, stage: 1));
        var pilot = new Autopilot(game);
        List<double> frames = [];
        int calls = 0;
        while (!Autopilot.PlayIsOver)
        {
            pilot.Frame();
            frames.Add(Milliseconds(Draw));
            calls = Math.Max(calls, renderer.DrawCalls);
        }
        // The target is for drawing in software, as on a machine without a graphics card; the device's name says which drew it.
        string device = renderer.DeviceName.Split(' ')[0];
        yield return new($"Drawing the final boss by {device}, 99 % of frames (median {Percentile(frames, 0.5):0.0} ms)", Percentile(frames, 0.99), 16.7, "ms");
        yield return new("Most draw calls in that fight", calls, 60, "");
    }

    /// <summary>
    /// The autopilot's clear of the first stage, with nothing drawn: how many times faster than real time the tests can play.
    /// The first play, which pays for compiling the game's code, is timed on its own.
    /// </summary>
    private static IEnumerable<Measurement> AutopilotPace()
    {
        const int Rounds = 3;
        static double Pace(int seed)
        {
            using var game = Playtest.InBattle(Saves.At(1, 1), seed: seed);
            var pilot = new Autopilot(game);
            double played = Time.Real, taken = Milliseconds(() =>
            {
                if (!pilot.Play()) throw new PlaytestException($"The autopilot lost stage 1-1 with seed {seed}.");
            });
            Console.WriteLine($"(seed {seed}: {Time.Real - played:0.0} s of play in {taken:0} ms, {ProjectData._fighterLife} lives left)");
            return (Time.Real - played) * 1000 / taken;
        }

        double first = Pace(seed: 1);
        yield return new($"Autopilot's clear of stage 1-1 without a window, median of {Rounds}", Percentile(Enumerable.Range(2, Rounds).Select(Pace), 0.5), 100, "times", AtLeast: true);
        yield return new("The same, in a process's first play", first, 20, "times", AtLeast: true);
    }

    /// <summary>Notices new objects and changed texts, without allocating much itself.</summary>
    private sealed class SceneChanges
    {
        private readonly Dictionary<object, string?> seen = new(capacity: 50_000);
        private bool changed;

        public bool AnySinceLastLook()
        {
            changed = false;
            foreach (var root in Scenes.Roots) Look(root);
            return changed;
        }

        private void Look(SceneObject node)
        {
            string? text = node.Find<Label>()?.Text;
            changed |= !seen.TryGetValue(node, out string? before) || before != text;
            seen[node] = text;
            foreach (var child in node.Children) Look(child);
        }
    }
}
