using System.Diagnostics;
using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>One figure, and the most (or the least) that it may be.</summary>
internal sealed record Measurement(string What, double Value, double Limit, string Unit, bool AtLeast = false)
{
    public bool IsMet => AtLeast ? Value >= Limit : Value <= Limit;
    public string Bound => AtLeast ? "at least" : "at most";
}

/// <summary>Measures the game's speed and memory on its real content, drawn as in a window of 540 x 960.</summary>
internal sealed partial class Bench(Lazy<Window> window)
{
    /// <summary>Opened by the first part that draws, so that the others can run without a display.</summary>
    private Renderer renderer => window.Value.Renderer;

    /// <summary>Runs every part, or only those whose names contain one of <paramref name="only"/>.</summary>
    public static int Run(string[] only)
    {
        WarmUp.Begin().Wait();
        var window = new Lazy<Window>(() => new Window(hidden: true));
        var bench = new Bench(window);

        // In this order, because first uses can be measured only once, and the crowded fields would set the memory's peak.
        (string Name, Func<IEnumerable<Measurement>> Measure)[] parts =
        [
            ("startup", () => [StartUp()]), ("loads", bench.SceneLoads), ("first", bench.FirstUses), ("stage", bench.WholeStage),
            ("boss", bench.FinalBoss), ("memory", bench.Memory), ("crowd", Crowd.Measure), ("autopilot", AutopilotPace),
        ];
        bool allMet = true;
        var chosen = parts.Where(part => only.Length == 0 || only.Any(name => part.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        foreach (var each in chosen.SelectMany(part => part.Measure()))
        {
            Console.WriteLine($"{each.What,-66}{each.Value,10:0.##} {each.Unit,-6} {each.Bound} {each.Limit,-6} {(each.IsMet ? "met" : "MISSED")}");
            allMet &= each.IsMet;
        }
        if (window.IsValueCreated) window.Value.Dispose();
        return allMet ? 0 : 1;
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    /// <summary>The real program, each time on a new save.</summary>
    private static Measurement StartUp()
    {
        static double Launch()
        {
            var data = Directory.CreateTempSubdirectory();
            var log = new FileInfo(Path.Combine(data.FullName, AsterismGame.Name, "log.txt"));
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, AsterismGame.Name)) { RedirectStandardError = true };
            start.Environment["XDG_DATA_HOME"] = data.FullName;
            using var game = Process.Start(start)!;
            double time = Milliseconds(() =>
            {
                while (!File.Exists(log.FullName) || !File.ReadAllText(log.FullName).Contains(DesktopGame.TitleShown))
                {
                    if (game.WaitForExit(milliseconds: 5)) throw new IOException(game.StandardError.ReadToEnd());
                }
            });
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
            return time;
        }

        return new("Start of the program to the title, median of 5", Percentile(Enumerable.Range(0, 5).Select(_ => Launch()), 0.5), 1000, "ms");
    }

    private void Draw() => renderer.DrawOffscreen(540, 960);

    private IEnumerable<Measurement> SceneLoads()
    {
        using var game = Playtest.AtTitle(Saves.At(constellation: 14, stage: 12));
        Draw();
        // The title's frames, as in the program, place the pictures while they show.
        WarmUp.Continue().Wait();
        for (double end = Time.Real + 2; Time.Real < end;)
        {
            DrawAfter(game.Frame());
            WarmUp.PlacePictures(renderer);
        }
        foreach (string scene in (string[])[SceneNames.Map, SceneNames.Lobby, SceneNames.Shop, SceneNames.Battle, SceneNames.Help])
        {
            ProjectData.currentStatus = scene is SceneNames.Shop or SceneNames.Battle ? RunMode.NextStage : RunMode.None;
            yield return new($"First load of {scene}, to its first picture", Milliseconds(() => DrawAfter(game.Enter(scene))), 150, "ms");
            game.Wait(seconds: 1);
        }
    }

    private IEnumerable<Measurement> Memory()
    {
        const int Rounds = 50, SettlingRounds = 10;
        using var game = Playtest.InLobby(Saves.At(constellation: 5, stage: 3));
        long settled = 0;
        for (int round = 1; round <= Rounds; round++)
        {
            ProjectData.currentStatus = RunMode.NextStage;
            DrawAfter(game.Enter(SceneNames.Shop).Wait(seconds: 1));
            DrawAfter(game.Enter(SceneNames.Battle).Wait(seconds: 9));
            DrawAfter(game.Enter(SceneNames.Lobby).Wait(seconds: 1));
            if (round == SettlingRounds) settled = GC.GetTotalMemory(forceFullCollection: true);
        }

        // The margin is for caches that fill by chance, such as an enemy's first appearance; a leaked scene is megabytes.
        yield return new("Heap growth from round 10 to 50 of lobby, shop and battle", (GC.GetTotalMemory(true) - settled) / 1024.0, 256, "KB");
        yield return new("Peak memory of all the above", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 300, "MB");
    }

    private void DrawAfter(Playtest _) => Draw();
}
