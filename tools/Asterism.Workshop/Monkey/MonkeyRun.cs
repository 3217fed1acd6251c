using System.Globalization;
using System.Text.RegularExpressions;
using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>
/// Lets the monkey loose on the game without a window, for so many minutes of play, from new, middle and finished saves
/// in turn. After each spell it checks the totals, that the save loads as it was written, and that a player can get back
/// to the lobby. It prints each fault with what led up to it, and fails when there was any.
/// </summary>
internal static partial class MonkeyRun
{
    private const float SpellMinutes = 6;
    private const float HomeSeconds = 120;
    private const string Unpaused = "3_inGame unpaused";

    private static readonly Func<Random, (string Name, Saves Save)>[] Starts =
    [
        _ => ("a new save", Saves.New),
        chance =>
        {
            int constellation = chance.Next(2, Campaign.Chapters.Count + 1), stage = chance.Next(1, Campaign.Chapters[constellation - 1].Stages + 1);
            return ($"a save at {constellation}-{stage}", Saves.At(constellation, stage).WithFunds(cash: 4_000, gems: 300, stones: 40));
        },
        _ => ("a finished save", Saves.At(Campaign.Chapters.Count + 1, stage: 1, stars: 3).WithFunds(cash: 90_000, gems: 2_000, stones: 300)),
    ];

    /// <summary>Where the monkey spent its time, to show that it reached every corner.</summary>
    private static readonly SortedDictionary<string, double> SceneSeconds = [];

    public static int Run(string seedText, string minutesText)
    {
        int seed = int.Parse(seedText, CultureInfo.InvariantCulture);
        double minutes = double.Parse(minutesText, CultureInfo.InvariantCulture);
        var chance = new Random(seed);
        var wallClock = System.Diagnostics.Stopwatch.StartNew();
        double played = 0;
        int faults = 0, spells = 0;
        while (played < minutes * 60)
        {
            var (name, save) = Starts[spells++ % Starts.Length](chance);
            var (seconds, fault) = Spell(save, chance.Next(), Math.Min(SpellMinutes * 60, minutes * 60 - played), chance);
            played += seconds;
            if (fault is null) continue;
            faults++;
            Console.WriteLine($"FAULT from {name}, seed {seed}, spell {spells}: {fault}\n");
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey {seed}: {played / 60:0.0} minutes of play in {spells} spells, {wallClock.Elapsed.TotalSeconds:0} s, {faults} faults"));
        Console.WriteLine(string.Join(", ", SceneSeconds.Select(each => string.Create(CultureInfo.InvariantCulture, $"{each.Key} {each.Value / 60:0.0} min"))));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>One start from a save: the seconds played and what went wrong, if anything.</summary>
    private static (double Seconds, string? Fault) Spell(Saves save, int seed, double seconds, Random chance)
    {
        Playtest? game = null;
        double played = 0;
        Monkey? monkey = null;
        try
        {
            game = new Playtest(seed).Launch(save);
            monkey = new Monkey(game, chance);
            EnterSomewhere(game, monkey, chance);
            while (played < seconds)
            {
                (string scene, double since, double sinceInGame) = (game.SceneName, Time.Real, Time.Game);
                monkey.Act();
                // A relaunch starts the clocks again.
                double spent = Time.Real >= since ? Time.Real - since : Time.Real;
                SceneSeconds[scene] = SceneSeconds.GetValueOrDefault(scene) + spent;
                if (scene == SceneNames.Battle && game.SceneName == scene && Time.Game >= sinceInGame)
                    SceneSeconds[Unpaused] = SceneSeconds.GetValueOrDefault(Unpaused) + Time.Game - sinceInGame;
                played += spent;
                CheckTotals();
            }
            monkey.Note("going home", () => GoHome(game, monkey));
            CheckSaveLoads(game);
            return (played, null);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            string doings = monkey is null ? "" : "\n" + string.Join("\n", monkey.Lately);
            return (Math.Max(played, 1), $"{failure.GetType().Name} in {Scenes.CurrentName}: {failure.Message}\n{failure.StackTrace}{doings}");
        }
        finally
        {
            try
            {
                game?.Dispose();
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Console.WriteLine($"The game did not close cleanly: {failure.Message}");
            }
        }
    }

    /// <summary>Starts at the title, or drops straight into the lobby, the shop or a play of any kind.</summary>
    private static void EnterSomewhere(Playtest game, Monkey monkey, Random chance)
    {
        RunMode[] plays = [RunMode.NextStage, RunMode.Replay, RunMode.Bonus, RunMode.Infinity];
        int choice = chance.Next(3 + plays.Length);
        // A replay is of a cleared stage, the first here; a bonus stage comes between two constellations; and the lobby
        // offers no next stage once the campaign is finished.
        var play = choice >= 3 ? plays[choice - 3] : RunMode.None;
        bool finished = ProjectData.currentConstellation > Campaign.Chapters.Count;
        if (play == RunMode.Replay && ProjectData.currentConstellation == 1) choice = 0;
        if (play == RunMode.Bonus && (ProjectData.currentConstellation == 1 || finished)) choice = 0;
        if (play == RunMode.NextStage && finished) choice = 0;
        switch (choice)
        {
            case 0:
                return;
            case 1:
                monkey.Note("into the lobby", () => game.Enter(SceneNames.Lobby));
                return;
            case 2:
                monkey.Note("into the shop", () => game.Enter(SceneNames.Shop));
                return;
            default:
                ProjectData.currentStatus = plays[choice - 3];
                monkey.Note($"into a play of {ProjectData.currentStatus}", () => game.Enter(SceneNames.Battle));
                return;
        }
    }

    private static void CheckTotals()
    {
        (string Name, long Amount)[] totals =
        [
            ("cash", ProjectData.cashSum), ("gems", ProjectData.gemSum), ("fighter stones", ProjectData.fStoneSum),
            ("escort stones", ProjectData.eStoneSum), ("stars", ProjectData.starSum),
            ("saved cash", Vault.GetInt(VaultKeys.CashSum)), ("saved gems", Vault.GetInt(VaultKeys.GemSum)),
            ("saved fighter stones", Vault.GetInt(VaultKeys.FStoneSum)), ("saved escort stones", Vault.GetInt(VaultKeys.EStoneSum)),
            ("saved stars", Vault.GetInt(VaultKeys.StarSum)),
        ];
        foreach (var (name, amount) in totals)
        {
            if (amount < 0) throw new PlaytestException($"The {name} came to {amount}.");
        }
        // A price is shown as what it takes away, and so with a minus.
        if (Scenes.All<Label>().FirstOrDefault(label => label.Owner.IsActive && !label.Owner.Name.StartsWith("Cost", StringComparison.Ordinal)
            && NegativeNumber().IsMatch(label.Text)) is { } shown)
            throw new PlaytestException($"{shown.Owner} shows \"{shown.Text}\".");
    }

    private static long[] Totals() =>
        [ProjectData.cashSum, ProjectData.gemSum, ProjectData.fStoneSum, ProjectData.eStoneSum, ProjectData.starSum, ProjectData.scoreSum];

    /// <summary>The save goes through the file format unchanged, and a relaunch on it finds the same totals.</summary>
    private static void CheckSaveLoads(Playtest game)
    {
        GameLoop.Quit();
        var written = game.Save.Entries;
        var read = SaveFormat.Decode(SaveFormat.Encode(written)) ?? throw new PlaytestException("The save does not read back.");
        if (read.Count != written.Count || read.Any(entry => !written.TryGetValue(entry.Key, out var value) || !value.Equals(entry.Value)))
            throw new PlaytestException("The save reads back different.");
        long[] before = Totals();
        game.Relaunch().WaitForScene(SceneNames.Title);
        long[] after = Totals();
        if (!before.SequenceEqual(after))
            throw new PlaytestException($"The totals were {string.Join(", ", before)} before the relaunch and {string.Join(", ", after)} after.");
    }

    /// <summary>
    /// What a player does to get back to the lobby: taps home, taps popups away, or presses back. The lobby must then
    /// answer: with nothing left to tap away, the back key asks whether to quit.
    /// </summary>
    private static void GoHome(Playtest game, Monkey monkey)
    {
        monkey.Heal();
        string[] homeward = ["ButtonHome", "Button_Home", "TouchToStart", CampaignPlayer.Poster, .. CampaignPlayer.Dismissals];
        game.Release();
        for (double end = Time.Real + HomeSeconds; !game.Shows("PopupExit/ButtonNo"); game.Wait(0.5f))
        {
            if (Time.Real > end)
                throw new PlaytestException($"No way back to the lobby from {game.SceneName}; shown: {string.Join(", ", Shown())}");
            var way = homeward.SelectMany(game.FindAll).FirstOrDefault(node => node.Find<Button>() is not { IsEnabled: false } && Playtest.IsOnTop(node));
            if (way is not null) game.Tap(way);
            // The first battle holds the back key until its lessons are done.
            else if (Scenes.All<TutorialManagerInGame>().Any(tutorial => tutorial.Owner.IsActive))
            {
                new Autopilot(game).PlayTutorial();
                end = Time.Real + HomeSeconds;
            }
            else game.Back();
        }
        game.Tap("PopupExit/ButtonNo");
    }

    /// <summary>A minus before a number, as in "-3" or "00:-12", but not the dash of "STAGE 1-2".</summary>
    [GeneratedRegex(@"(^|[^\w])-\d")]
    private static partial Regex NegativeNumber();

    /// <summary>The popups that are up, and the buttons that can be touched.</summary>
    private static IEnumerable<string> Shown() =>
        Scenes.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActive && node.Name.StartsWith("popup", StringComparison.OrdinalIgnoreCase))
            .Select(node => node.IgnoresTouches ? $"{node} (closing)" : node.ToString())
            .Concat(Scenes.All<Button>().Where(button => button.Owner.IsActive && button.Responds).Select(button => button.Owner.ToString()).Take(12));
}
