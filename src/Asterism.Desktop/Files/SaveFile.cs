namespace Asterism.Desktop;

/// <summary>
/// The save on disk. It is replaced in one step and its predecessor is kept; a damaged file is set aside under a new
/// name, and nothing is written until that has been done.
/// </summary>
public sealed class SaveFile(DataFolder folder, ILogSink log) : ISaveMedium
{
    private readonly string current = folder.PathOf("save.dat"), lastGood = folder.PathOf("save.bak"), next = folder.PathOf("save.new");
    private readonly List<string> damaged = [];
    private byte[]? asRead, copyDue;
    private bool hasReportedWriting;

    public Queue<SaveTrouble> Troubles { get; } = [];

    public Dictionary<string, object> Read()
    {
        if (TryRead(current) is { } entries) return entries;
        var restored = TryRead(lastGood);
        if (restored is not null || damaged.Count > 0) Troubles.Enqueue(restored is null ? SaveTrouble.StartedAfresh : SaveTrouble.RestoredFromBackup);
        return restored ?? [];
    }

    public void SetCopyAside() => copyDue = asRead;

    public bool TryWrite(IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            folder.Create();
            SetDamageAside();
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
            Troubles.Enqueue(SaveTrouble.CannotWrite);
            return false;
        }
    }

    private static void WriteThrough(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            if (SaveFormat.Decode(asRead = File.ReadAllBytes(path)) is { } entries) return entries;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            log.Write(failure.Message, isError: false);
        }
        log.Write($"{Path.GetFileName(path)} is damaged and will be set aside.", isError: false);
        damaged.Add(path);
        return null;
    }

    private void SetDamageAside()
    {
        for (; damaged.Count > 0; damaged.RemoveAt(0))
        {
            if (File.Exists(damaged[0])) File.Move(damaged[0], FreeName());
        }
        if (copyDue is not null) WriteThrough(FreeName(), copyDue);
        copyDue = null;
    }

    private string FreeName() => Enumerable.Range(1, int.MaxValue - 1).Select(n => folder.PathOf($"save.damaged-{n}")).First(name => !Path.Exists(name));
}
