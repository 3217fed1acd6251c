/*
 * Tests the save file, the log's fallback and the claim on the data folder against real files in a
 * temporary folder, which xUnit's new instance per test makes afresh. A typical save test writes
 * good generations, damages or blocks the files, and judges the outcome through a newly opened
 * SaveFile or the bytes left on disk. The files in play are save.dat, its backup save.bak,
 * save.new, and numbered copies set aside.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Asterism.Desktop;

namespace Asterism.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Holds what a careless text format would lose: a null character, line breaks, an equals sign
    /// and half a surrogate pair. An encoder that replaces the lone U+D800 with U+FFFD changes the
    /// name, so the comparison catches it.
    /// </summary>
    private const string OddName = "\0\n\r\uFFFD\uD800=";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory();

    private DataFolder Folder => new(directory.FullName);

    public void Dispose()
    {
        // Some tests take permissions off the folder, and the recursive delete would fail without
        // them. Windows has no Unix modes, and the call throws there.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(directory.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        directory.Delete(recursive: true);
    }

    [Fact]
    public void Names_and_values_survive_exactly()
    {
        // The number -5 and the text "-5" must come back as an int and a string, so the format has
        // to keep the type as well as the characters.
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
        // Leaves generation 2 in save.dat and generation 1 in save.bak, so the 1 expected below
        // can only come from the backup.
        WriteGenerations(1, 2);
        byte[] bytes = File.ReadAllBytes(Folder.PathOf("save.dat"));
        // The header takes bytes 0 to 15 and the SHA-256 checksum bytes 16 to 47, so a cut at 30
        // and a flip at 20 both land in the checksum. The "checked" cases carry a valid checksum,
        // so only the reading of the entries can reject them: a first byte of 40, for instance,
        // announces a name far longer than the two bytes behind it.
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
        // A write straight after the restore must not push the damaged save.dat into save.bak,
        // where it would replace the last good copy. That is why the backup is decoded at the end.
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

    [OnLinuxTheory, SupportedOSPlatform("linux")]
    [InlineData("a full disk", "Your progress cannot be saved. Check that the disk has free space.")]
    [InlineData("a read-only folder", "Your progress cannot be saved. The save folder cannot be written to.")]
    [InlineData("another program holding the file", "Your progress cannot be saved right now. The game will keep trying.")]
    public void A_failed_write_says_why_loses_nothing_is_told_once_and_is_tried_again_at_the_next_flush(string obstacle, string told) => FileModes.Obeyed(() =>
    {
        var save = Open();
        using var game = new Playtest();
        game.Host = game.Host with { Save = save };
        // These frames put a first save, with stage 1, on the disk before anything is in the way.
        // The check for 1 after the failed writes relies on it.
        game.Launch(Saves.New).Frame(2);
        var clear = Obstruct(obstacle);

        foreach (int stage in (int[])[2, 3])
        {
            Preferences.SetInt(PlainKeys.CurrentStage, stage);
            game.Frame(2);
        }
        Assert.True(game.Shows(told));
        Assert.Empty(save.Troubles);
        Assert.Equal(1, Open().Read()[PlainKeys.CurrentStage]);

        clear();
        // Nothing is set after the obstacle goes, so the 3 found on disk must be the change kept
        // since the failed attempts.
        Preferences.Flush();
        game.Frame();
        Assert.Equal(3, Open().Read()[PlainKeys.CurrentStage]);
    });

    [OnLinuxTheory, SupportedOSPlatform("linux")]
    [InlineData("save.dat", "The game is not allowed to read your save. It has been kept unchanged, and the last good copy has been restored.")]
    [InlineData("save.dat save.bak", "The game is not allowed to read your save. It has been kept unchanged, and a new game has begun.")]
    public void A_save_the_game_may_not_read_is_set_aside_untouched_and_the_player_told_so(string refused, string told)
    {
        WriteGenerations(1, 2);
        string[] names = refused.Split(' ');
        // The bytes have to be taken before the next line makes the files unreadable.
        byte[][] bytes = [.. names.Select(name => File.ReadAllBytes(Folder.PathOf(name)))];
        foreach (string name in names) File.SetUnixFileMode(Folder.PathOf(name), UnixFileMode.None);

        FileModes.Obeyed(() =>
        {
            using var game = new Playtest();
            game.Host = game.Host with { Save = Open() };
            game.Launch(Saves.New).Frame(2);
            Assert.True(game.Shows(told));
        });

        // Index counts from 0 but the set-aside files from 1, with save.dat before save.bak. The
        // mode must still be None, so it is checked before the test grants itself the right to
        // read.
        foreach (var (n, kept) in bytes.Index())
        {
            string name = Folder.PathOf($"save.unreadable-{n + 1}");
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(name));
            File.SetUnixFileMode(name, UnixFileMode.UserRead);
            Assert.Equal(kept, File.ReadAllBytes(name));
        }
        var now = Open().Read();
        // With only save.dat refused, generation 1 returns from the backup; with both refused, the
        // key is absent and the lookup gives null.
        Assert.Equal(names.Length == 1 ? 1 : null, now.GetValueOrDefault("generation"));
        Assert.True(now.ContainsKey(PlainKeys.CurrentStage));
    }

    [OnLinuxFact, SupportedOSPlatform("linux")]
    public void A_save_in_a_folder_the_game_may_not_look_into_is_never_written_over()
    {
        WriteGenerations(1, 2);
        string folder = directory.FullName;
        byte[][] bytes = [File.ReadAllBytes(Folder.PathOf("save.dat")), File.ReadAllBytes(Folder.PathOf("save.bak"))];
        var modes = File.GetUnixFileMode(folder);
        // Without the execute bits the folder's names can still be listed, but its files can be
        // neither opened nor renamed.
        File.SetUnixFileMode(folder, modes & ~(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));

        FileModes.Obeyed(() =>
        {
            using var game = new Playtest();
            game.Host = game.Host with { Save = Open() };
            game.Launch(Saves.New).Frame(2);
            Assert.True(game.Shows("The game is not allowed to read your save. It has been kept unchanged, and a new game has begun."));

            // Access returns while the new game is running. Both old files must be moved aside
            // before a save lands, or the three writes below would replace them.
            File.SetUnixFileMode(folder, modes);
            foreach (int stage in (int[])[2, 3, 4])
            {
                Preferences.SetInt(PlainKeys.CurrentStage, stage);
                game.Frame();
            }
        });

        Assert.Equal(bytes, [File.ReadAllBytes(Folder.PathOf("save.unreadable-1")), File.ReadAllBytes(Folder.PathOf("save.unreadable-2"))]);
        Assert.Equal(4, Open().Read()[PlainKeys.CurrentStage]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_goes_to_standard_error_after_saying_why()
    {
        // A plain file stands where the log's folder should be, so no path below it can be opened.
        File.WriteAllText(Folder.PathOf("blocked"), "");
        var fallback = new StringWriter();
        var log = new BoundedLog(Path.Combine(Folder.PathOf("blocked"), "log.txt"), fallback: fallback);
        log.Write("first", isError: false);
        log.Write("second", isError: true);

        string[] lines = fallback.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("The log cannot be written to ", lines[0]);
        // Cutting each line at its first space drops whatever stands before the level, so the test
        // does not depend on it.
        Assert.Equal([" info first", " ERROR second"], lines[1..].Select(line => line[line.IndexOf(' ')..]));
    }

    [Fact]
    public void Only_one_copy_of_the_game_holds_the_folder()
    {
        using (var first = Folder.Claim()) Assert.Equal((false, true), (first.IsTakenByAnother, Folder.Claim().IsTakenByAnother));
        using var later = Folder.Claim();
        Assert.False(later.IsTakenByAnother);
    }

    /// <summary>
    /// A new instance has read nothing yet, so its entries come from the disk and not from an
    /// earlier instance's memory.
    /// </summary>
    private SaveFile Open() => new(Folder, new RecordedLog());

    /// <summary>Puts something in the way of the next write, and gives what takes it away.</summary>
    [SupportedOSPlatform("linux")]
    private Action Obstruct(string obstacle)
    {
        string folder = directory.FullName, next = Folder.PathOf("save.new");
        switch (obstacle)
        {
            case "a full disk":
                // Linux answers a write to /dev/full as if no space were left, and the link makes
                // save.new lead there.
                File.CreateSymbolicLink(next, "/dev/full");
                return () => File.Delete(next);
            case "a read-only folder":
                File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) & ~FileModes.Writable);
                return () => File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.UserWrite);
            default:
                // The open handle, which allows no sharing, is the obstacle. The returned delegate
                // keeps it alive until it is called and closes it.
                return new FileStream(next, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None).Dispose;
        }
    }

    /// <summary>A save whose checksum holds over entries that do not.</summary>
    private static byte[] Checked(byte[] entries) => [.. "Asterism save 1\n"u8, .. SHA256.HashData(entries), .. entries];

    private void WriteGenerations(params int[] generations)
    {
        foreach (int generation in generations) Open().TryWrite(new Dictionary<string, object> { ["generation"] = generation });
    }
}
