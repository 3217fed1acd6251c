using System.Security.Cryptography;
using Asterism.Desktop;

namespace Asterism.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string OddName = "\0\n\r\uFFFD\uD800=";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory();

    private DataFolder Folder => new(directory.FullName);

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void Names_and_values_survive_exactly()
    {
        Dictionary<string, object> entries = new() { [OddName] = OddName, [""] = "", ["number"] = -5, ["text"] = "-5" };
        Assert.True(Open().TryWrite(entries));

        var again = Open();
        Assert.Equal(entries, again.Read());
        Assert.Empty(again.Troubles);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("random")]
    [InlineData("cut in its checksum")]
    [InlineData("flipped in its checksum")]
    [InlineData("checked, with a name that runs past the end")]
    [InlineData("checked, with a name longer than any file")]
    [InlineData("checked, with a number that is cut off")]
    [InlineData("checked, with a text that runs past the end")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_used(string harm)
    {
        WriteGenerations(1, 2);
        byte[] bytes = File.ReadAllBytes(Folder.PathOf("save.dat"));
        bytes = harm switch
        {
            "empty" => [],
            "truncated" => bytes[..^1],
            "flipped" => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
            "random" => new Random(1).GetItems<byte>([0, 1, 200, 255], 300),
            "cut in its checksum" => bytes[..30],
            "flipped in its checksum" => [.. bytes[..20], (byte)(bytes[20] ^ 0x10), .. bytes[21..]],
            "checked, with a name that runs past the end" => Checked([40, (byte)'a', 0]),
            "checked, with a name longer than any file" => Checked([0xFF, 0xFF, 0xFF, 0xFF, 0x07, (byte)'a', 0]),
            "checked, with a number that is cut off" => Checked([1, (byte)'a', 0, 1, 7, 0]),
            _ => Checked([1, (byte)'a', 0, 0, 40, (byte)'b', 0]),
        };
        File.WriteAllBytes(Folder.PathOf("save.dat"), bytes);

        var save = Open();
        var entries = save.Read();
        save.TryWrite(entries);

        Assert.Equal(1, entries["generation"]);
        Assert.Equal([SaveTrouble.RestoredFromBackup], save.Troubles);
        Assert.Equal(bytes, File.ReadAllBytes(Folder.PathOf("save.damaged-1")));
        Assert.NotNull(SaveFormat.Decode(File.ReadAllBytes(Folder.PathOf("save.bak"))));
    }

    [Fact]
    public void With_both_copies_damaged_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(Folder.PathOf("save.dat"), "x");
        File.WriteAllText(Folder.PathOf("save.bak"), "y");

        var save = Open();
        save.TryWrite(save.Read());

        Assert.Equal([SaveTrouble.StartedAfresh], save.Troubles);
        Assert.Equal(2, directory.GetFiles("save.damaged-*").Length);
    }

    [Fact]
    public void A_failed_write_loses_nothing_is_told_once_and_is_tried_again_at_the_next_flush()
    {
        var save = Open();
        using var game = new Playtest();
        game.Host = game.Host with { Save = save };
        game.Launch(Saves.New).Frame(2);
        var obstacle = Directory.CreateDirectory(Folder.PathOf("save.new"));

        foreach (int stage in (int[])[2, 3])
        {
            Preferences.SetInt(PlainKeys.CurrentStage, stage);
            game.Frame(2);
        }
        Assert.True(game.Shows("Your progress cannot be saved. Check that the disk has free space."));
        Assert.Empty(save.Troubles);
        Assert.Equal(1, Open().Read()[PlainKeys.CurrentStage]);

        obstacle.Delete();
        Preferences.Flush();
        game.Frame();
        Assert.Equal(3, Open().Read()[PlainKeys.CurrentStage]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_goes_to_standard_error_after_saying_why()
    {
        File.WriteAllText(Folder.PathOf("blocked"), "");
        var fallback = new StringWriter();
        var log = new BoundedLog(Path.Combine(Folder.PathOf("blocked"), "log.txt"), fallback: fallback);
        log.Write("first", isError: false);
        log.Write("second", isError: true);

        string[] lines = fallback.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("The log cannot be written to ", lines[0]);
        Assert.Equal([" info first", " ERROR second"], lines[1..].Select(line => line[line.IndexOf(' ')..]));
    }

    [Fact]
    public void Only_one_copy_of_the_game_holds_the_folder()
    {
        using (var first = Folder.Claim()) Assert.Equal((false, true), (first.IsTakenByAnother, Folder.Claim().IsTakenByAnother));
        using var later = Folder.Claim();
        Assert.False(later.IsTakenByAnother);
    }

    private SaveFile Open() => new(Folder, new RecordedLog());

    /// <summary>A save whose checksum holds over entries that do not.</summary>
    private static byte[] Checked(byte[] entries) => [.. "Asterism save 1\n"u8, .. SHA256.HashData(entries), .. entries];

    private void WriteGenerations(params int[] generations)
    {
        foreach (int generation in generations) Open().TryWrite(new Dictionary<string, object> { ["generation"] = generation });
    }
}
