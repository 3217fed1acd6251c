using System.Diagnostics;
using System.Globalization;
using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>
/// Kills a copy of the workshop again and again while it writes saves through the game's own save file, each time at
/// a random moment, and checks that the save then loads as exactly the last one written or the one being written.
/// </summary>
internal static class KillSave
{
    /// <summary>The command of the copy that writes; it is started only by <see cref="Run"/>.</summary>
    public const string WriterCommand = "killsave-writer";

    private const int DefaultRounds = 200;
    private const double LongestWaitMilliseconds = 60;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    public static int Run(string[] arguments)
    {
        int rounds = arguments.Length > 0 ? int.Parse(arguments[0], CultureInfo.InvariantCulture) : DefaultRounds;
        int seed = arguments.Length > 1 ? int.Parse(arguments[1], CultureInfo.InvariantCulture) : Environment.TickCount & int.MaxValue;
        var chance = new Random(seed);
        var directory = Directory.CreateTempSubdirectory("asterism-killsave-");
        var folder = new DataFolder(directory.FullName);
        if (!new SaveFile(folder, new RecordedLog()).TryWrite(Generation(0)))
        {
            Console.WriteLine($"The first save could not be written into {directory.FullName}.");
            return 1;
        }

        int onDisk = 0, asBefore = 0, asAfter = 0, writes = 0, cutShort = 0;
        List<string> faults = [];
        for (int round = 1; round <= rounds; round++)
        {
            var (finished, failure) = KillWhileWriting(directory.FullName, first: onDisk + 1, chance.NextDouble() * LongestWaitMilliseconds);
            if (failure is not null)
            {
                faults.Add($"round {round}: {failure}");
                break;
            }
            int before = finished ?? onDisk;
            // The next save is written beside the current one, and is there only until it takes its place.
            if (File.Exists(folder.PathOf("save.new"))) cutShort++;
            writes += before - onDisk;
            var save = new SaveFile(folder, new RecordedLog());
            var read = save.Read();
            int? found = IsGeneration(read, before) ? before : IsGeneration(read, before + 1) ? before + 1 : null;
            if (found is null)
            {
                string seen = read.TryGetValue("generation", out object? value) ? $"generation {value} with {read.Count} entries" : $"{read.Count} entries";
                faults.Add($"round {round}: the save loads as {seen}, neither generation {before} nor {before + 1}");
                break;
            }
            if (save.Troubles.Count > 0) faults.Add($"round {round}: the save loaded only after {string.Join(", ", save.Troubles)}");
            if (found == before) asBefore++;
            else asAfter++;
            onDisk = found.Value;
        }

        int checkedRounds = asBefore + asAfter;
        Console.WriteLine($"killsave, seed {seed}: {checkedRounds} of {rounds} rounds, {writes} whole saves written between kills; " +
            $"{cutShort} kills cut a save short; the save loaded as it was before the kill {asBefore} times and as it was after " +
            $"{asAfter} times; {faults.Count} faults");
        foreach (string fault in faults) Console.WriteLine($"FAULT {fault}");
        if (faults.Count > 0)
        {
            Console.WriteLine($"The folder is kept: {directory.FullName}");
            return 1;
        }
        directory.Delete(recursive: true);
        return 0;
    }

    /// <summary>The copy that writes: saves of one generation after another, each told on standard output once written.</summary>
    public static int Write(string path, string firstText)
    {
        var save = new SaveFile(new DataFolder(path), new RecordedLog());
        save.Read();
        Console.WriteLine("ready");
        for (int generation = int.Parse(firstText, CultureInfo.InvariantCulture); ; generation++)
        {
            if (!save.TryWrite(Generation(generation)))
            {
                Console.WriteLine("failed");
                return 1;
            }
            Console.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The last generation the writer finished before it was killed, if any, or what went wrong.</summary>
    private static (int? Finished, string? Failure) KillWhileWriting(string path, int first, double waitMilliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(KillSave).Assembly.Location);
        foreach (string argument in (string[])[WriterCommand, path, first.ToString(CultureInfo.InvariantCulture)]) start.ArgumentList.Add(argument);

        using var writer = Process.Start(start)!;
        using var ready = new ManualResetEventSlim();
        List<string> told = [];
        var reading = Task.Run(() =>
        {
            for (string? line; (line = writer.StandardOutput.ReadLine()) is not null;)
            {
                if (line == "ready") ready.Set();
                else told.Add(line);
            }
            ready.Set();
        });
        if (!ready.Wait(StartTimeout))
        {
            writer.Kill();
            return (null, "the writer did not start");
        }
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalMilliseconds < waitMilliseconds) Thread.SpinWait(20);
        // On this system a process is killed by SIGKILL: nothing of it runs after this, no finally and no flush.
        writer.Kill();
        writer.WaitForExit();
        reading.Wait();
        if (told.Contains("failed")) return (null, "the writer could not save");
        return (told.Count > 0 ? int.Parse(told[^1], CultureInfo.InvariantCulture) : null, null);
    }

    /// <summary>A save that differs from the one before and the one after it in every value and in its length.</summary>
    private static Dictionary<string, object> Generation(int generation)
    {
        Dictionary<string, object> entries = new() { ["generation"] = generation };
        int count = 300 + generation * 37 % 400;
        for (int i = 0; i < count; i++)
            entries[$"STAGE {i / 10 + 1}-{i % 10 + 1}"] = $"{generation}&{i}&" + new string((char)('a' + (generation + i) % 26), (generation + i) % 60);
        return entries;
    }

    private static bool IsGeneration(Dictionary<string, object> read, int generation)
    {
        var expected = Generation(generation);
        return read.Count == expected.Count && expected.All(entry => read.TryGetValue(entry.Key, out object? value) && value.Equals(entry.Value));
    }
}
