namespace Asterism.Desktop;

/// <summary>
/// The save on disk. It is replaced in one step and its predecessor is kept; a damaged file, or one that the system
/// will not let the game read, is set aside under a new name, and nothing is written until that has been done.
/// </summary>
public sealed class SaveFile(DataFolder folder, ILogSink log) : ISaveMedium
{
    // The numbers by which each system reports a full disk (or quota), and a disk that may only be read.
    private static readonly int[] FullDisk = OperatingSystem.IsWindows() ? [39, 112, 1295] : OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];
    private static readonly int[] ReadOnlyDisk = OperatingSystem.IsWindows() ? [19] : [30];

    private readonly string current = folder.PathOf("save.dat"), lastGood = folder.PathOf("save.bak"), next = folder.PathOf("save.new");
    private readonly List<string> damaged = [], refused = [];
    private byte[]? asRead, copyDue;
    private bool hasReportedWriting;

    public Queue<SaveTrouble> Troubles { get; } = [];

    public Dictionary<string, object> Read()
    {
        if (TryRead(current) is { } entries) return entries;
        var restored = TryRead(lastGood);
        if (refused.Count > 0) Troubles.Enqueue(restored is null ? SaveTrouble.ReadRefusedStartedAfresh : SaveTrouble.ReadRefusedRestoredFromBackup);
        else if (restored is not null || damaged.Count > 0) Troubles.Enqueue(restored is null ? SaveTrouble.StartedAfresh : SaveTrouble.RestoredFromBackup);
        return restored ?? [];
    }

    public void SetCopyAside() => copyDue = asRead;

    public bool TryWrite(IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            folder.Create();
            SetAside(damaged, "damaged");
            SetAside(refused, "unreadable");
            if (copyDue is not null) WriteThrough(FreeName("damaged"), copyDue);
            copyDue = null;
            WriteThrough(next, SaveFormat.Encode(entries));
            if (File.Exists(current)) File.Replace(next, current, lastGood);
            else File.Move(next, current);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            if (hasReportedWriting) return false;
            hasReportedWriting = true;
            log.Write($"The save could not be written: {failure.Message}", isError: false);
            Troubles.Enqueue(TroubleOf(failure));
            return false;
        }
    }

    private static SaveTrouble TroubleOf(Exception failure)
    {
        if (failure is UnauthorizedAccessException) return SaveTrouble.WriteRefused;
        int code = OperatingSystem.IsWindows() ? failure.HResult & 0xFFFF : failure.HResult;
        if (ReadOnlyDisk.Contains(code)) return SaveTrouble.WriteRefused;
        return FullDisk.Contains(code) ? SaveTrouble.DiskFull : SaveTrouble.CannotWrite;
    }

    private static void WriteThrough(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        string name = Path.GetFileName(path);
        try
        {
            if (SaveFormat.Decode(asRead = File.ReadAllBytes(path)) is { } entries) return entries;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException || Directory.Exists(path))
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            log.Write($"{name} may not be read and will be set aside as it is: {refusal.Message}", isError: false);
            refused.Add(path);
            return null;
        }
        catch (IOException failure)
        {
            log.Write(failure.Message, isError: false);
        }
        log.Write($"{name} is damaged and will be set aside.", isError: false);
        damaged.Add(path);
        return null;
    }

    private void SetAside(List<string> files, string kind)
    {
        for (; files.Count > 0; files.RemoveAt(0))
        {
            if (IsThere(files[0])) File.Move(files[0], FreeName(kind));
        }
    }

    /// <summary>Whether a file is there. In a folder that may not be looked into, the answer is a refusal, never a no.</summary>
    private static bool IsThere(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    private string FreeName(string kind) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => folder.PathOf($"save.{kind}-{n}")).First(name => !Path.Exists(name));
}
