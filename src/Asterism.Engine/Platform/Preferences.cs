namespace Asterism.Engine;

/// <summary>Where the preference store lasts between runs. Every value is an int or a string.</summary>
public interface ISaveMedium
{
    /// <summary>Things about the save that the player should be told, each once.</summary>
    Queue<SaveTrouble> Troubles { get; }

    Dictionary<string, object> Read();

    /// <summary>Replaces the whole save, or changes nothing and returns false.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object> entries);

    /// <summary>Keeps a copy of the save as it was read, which later writes leave alone.</summary>
    void SetCopyAside();
}

public enum SaveTrouble
{
    RestoredFromBackup,
    StartedAfresh,
    EntryReset,

    /// <summary>A write failed for a reason the system did not name.</summary>
    CannotWrite,
    DiskFull,

    /// <summary>The system refused to let the save be written: the folder or file is read-only, or belongs to someone else.</summary>
    WriteRefused,

    /// <summary>The system refused to let the save be read. It is kept as it is, and the last good copy was used.</summary>
    ReadRefusedRestoredFromBackup,

    /// <summary>The system refused to let the save be read. It is kept as it is, and a new game began.</summary>
    ReadRefusedStartedAfresh,
}

/// <summary>The persistent store of integers and texts. All that one frame writes reaches the disk together at its end.</summary>
public static class Preferences
{
    private static Dictionary<string, object> entries = [];
    private static bool unsaved;
    private static bool writeDue;

    public static bool Has(string key) => entries.ContainsKey(key);

    /// <summary>0 when absent.</summary>
    public static int GetInt(string key) => entries.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty when absent.</summary>
    public static string GetString(string key) => entries.GetValueOrDefault(key) as string ?? "";

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (entries.Remove(key)) unsaved = writeDue = true;
    }

    public static void DeleteAll()
    {
        entries.Clear();
        unsaved = writeDue = true;
    }

    /// <summary>Makes everything written so far durable, trying again if an earlier write failed.</summary>
    public static void Flush() => writeDue = unsaved;

    /// <summary>For a save with an unreadable entry: keeps a copy of it before it is repaired, and tells the player.</summary>
    public static void SetCopyAside()
    {
        Host.Current.Save.SetCopyAside();
        Host.Current.Save.Troubles.Enqueue(SaveTrouble.EntryReset);
    }

    public static bool TryTakeTrouble(out SaveTrouble trouble) => Host.Current.Save.Troubles.TryDequeue(out trouble);

    internal static void Open(ISaveMedium medium) => (entries, unsaved, writeDue) = (medium.Read(), false, false);

    internal static void Commit()
    {
        if (!writeDue) return;
        writeDue = false;
        unsaved = !Host.Current.Save.TryWrite(entries);
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key))) return;
        entries[key] = value;
        unsaved = writeDue = true;
    }
}
