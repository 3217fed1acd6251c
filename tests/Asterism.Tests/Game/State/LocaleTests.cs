using System.Globalization;
using System.Text;
using Asterism.Desktop;

namespace Asterism.Tests;

public class LocaleTests
{
    private static readonly Lazy<string> Unlocalised = new(() => Within(CultureInfo.InvariantCulture, Everything));

    /// <summary>
    /// Decimal commas, a dotless i and a Buddhist calendar change nothing that the game reads or writes: the tables,
    /// the save file, the cloud record, the stage records, or what the result screen and the lobby show.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void Every_system_locale_reads_and_writes_the_same(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        Assert.NotEqual(Within(CultureInfo.InvariantCulture, Sample), Within(culture, Sample));

        string[] expected = Unlocalised.Value.Split('\n'), seen = Within(culture, Everything).Split('\n');
        Assert.Equal(expected.Length, seen.Length);
        Assert.Equal(expected.Where((line, i) => line != seen[i]), seen.Where((line, i) => line != expected[i]));
    }

    /// <summary>What a locale of its own would write differently, to show that the culture really changed.</summary>
    private static string Sample() => FormattableString.CurrentCulture($"{1234.5} {new DateTime(2026, 3, 2):d} {"i".ToUpper(CultureInfo.CurrentCulture)}");

    private static string Within(CultureInfo culture, Func<string> work)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            return work();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }

    /// <summary>Every table's cells with their kinds, and a play of a stage through to the lobby and a cloud round trip.</summary>
    private static string Everything()
    {
        var seen = new StringBuilder();
        using var game = Playtest.InLobby(Saves.At(3, 2, stars: 3).WithFunds(cash: 1234, gems: 5678, stones: 90));
        foreach (string table in Resources.List("DataTable").Order(StringComparer.Ordinal))
        {
            foreach (var row in CSVReader.Parsing("DataTable/" + Path.GetFileNameWithoutExtension(table)))
                seen.AppendJoin(',', row.Select(cell => $"{cell.GetType().Name} {Convert.ToString(cell, CultureInfo.InvariantCulture)}")).Append('\n');
        }

        ProjectData.currentStatus = RunMode.Replay;
        (ProjectData.selectConstellation, ProjectData.selectStage) = (1, 2);
        game.Enter(SceneNames.Battle);
        new Autopilot(game).Play();
        Shown(game.Wait(seconds: 8), seen);
        while (game.SceneName == SceneNames.Battle && Time.SinceSceneLoad < 300) game.Back().Wait(seconds: 0.1f);
        game.Relaunch().Enter(SceneNames.Lobby).Wait(seconds: 1);
        Shown(game, seen);

        var glue = game.Get<GameServicesManager>();
        string record = glue.GetLocalData();
        Assert.True(glue.ReplaceLocalData(record));
        seen.Append(record).Append('\n').Append(StageRecord.Load(1, 2)).Append('\n');
        var entries = SaveFormat.Decode(SaveFormat.Encode(game.Frame().Save.Entries))!;
        // The player's id is made afresh for every game's services.
        entries.Remove(PlainKeys.UserName);
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)) seen.Append($"{key}={Convert.ToString(value, CultureInfo.InvariantCulture)}\n");
        return seen.ToString();
    }

    private static void Shown(Playtest game, StringBuilder seen)
    {
        foreach (var label in Scenes.All<Label>().Where(label => label.Owner.IsActive)) seen.Append($"{label.Owner}: {label.Text}\n");
    }
}
