using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Asterism.LocalServices;

/// <summary>
/// The files of the local game services. Each is replaced whole through a file beside it, so that a write that is cut
/// short leaves the last good one. A saved game's file is named after a digest of its name, which can never be a path.
/// </summary>
internal sealed class ServiceStore(string folder)
{
    private string SavesFolder => Path.Combine(folder, "saved-games");
    private string ProfileFile => Path.Combine(folder, "profile.json");
    private string AchievementsFile => Path.Combine(folder, "achievements.json");
    private string BoardsFile => Path.Combine(folder, "leaderboards.json");

    /// <summary>Made at the first sign-in on this machine, and kept; for this run at least, when it cannot be written.</summary>
    public string PlayerId
    {
        get
        {
            if (field is not null) return field;
            if (ReadFile(ProfileFile, profile => profile["playerId"]?.GetValue<string>()) is { Length: > 0 } saved) return field = saved;
            string made = "pilot-" + RandomNumberGenerator.GetHexString(12, lowercase: true);
            TryReplace(ProfileFile, new JsonObject { ["playerId"] = made }.ToJsonString());
            return field = made;
        }
    }

    /// <summary>An empty game for a name that has never been saved; null when the file cannot be read.</summary>
    public SavedGame? Describe(string name)
    {
        if (!File.Exists(SaveFile(name))) return new SavedGame(name, "", TimeSpan.Zero, DateTime.MinValue);
        return ReadFile(SaveFile(name), saved => new SavedGame(name, (string?)saved["description"] ?? "",
            TimeSpan.FromSeconds((double?)saved["playedSeconds"] ?? 0), DateTime.FromBinary((long?)saved["modified"] ?? 0)));
    }

    /// <summary>Null when the file cannot be read, or its data no longer match their digest. Older files have none.</summary>
    public byte[]? Read(string name)
    {
        if (!File.Exists(SaveFile(name))) return [];
        return ReadFile(SaveFile(name), saved =>
        {
            if (saved["data"]?.GetValue<string>() is not { } text) return null;
            byte[] data = Convert.FromBase64String(text);
            return saved["digest"]?.GetValue<string>() is { } digest && digest != Digest(data) ? null : data;
        });
    }

    /// <summary>A later commit always replaces an earlier one, whatever their played times.</summary>
    public bool Write(string name, string description, TimeSpan playedTime, byte[] data) =>
        TryReplace(SaveFile(name), new JsonObject
        {
            ["name"] = name,
            ["description"] = description,
            ["playedSeconds"] = playedTime.TotalSeconds,
            ["modified"] = Time.Now.ToUniversalTime().ToBinary(),
            ["data"] = Convert.ToBase64String(data),
            ["digest"] = Digest(data),
        }.ToJsonString());

    public void Delete(string name)
    {
        try
        {
            File.Delete(SaveFile(name));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not delete {SaveFile(name)}: {failure.Message}");
        }
    }

    public IReadOnlySet<string> Unlocked() => ReadObject(AchievementsFile)?.Select(entry => entry.Key).ToHashSet() ?? [];

    public bool Unlock(string id)
    {
        var unlocked = ReadObject(AchievementsFile) ?? [];
        if (unlocked.ContainsKey(id)) return true;
        unlocked[id] = Time.Now.ToUniversalTime().ToString("O");
        return TryReplace(AchievementsFile, unlocked.ToJsonString());
    }

    public IReadOnlyDictionary<string, uint> Best() =>
        ReadFile(BoardsFile, boards => boards.ToDictionary(entry => entry.Key, entry => (uint?)entry.Value ?? 0)) ?? [];

    /// <summary>A board keeps the player's best score.</summary>
    public bool Post(string board, uint score)
    {
        if (Best().TryGetValue(board, out uint kept) && kept >= score) return true;
        var boards = ReadObject(BoardsFile) ?? [];
        boards[board] = score;
        return TryReplace(BoardsFile, boards.ToJsonString());
    }

    private string SaveFile(string name) => Path.Combine(SavesFolder, Digest(Encoding.UTF8.GetBytes(name)) + ".json");

    private static string Digest(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>Null when the file is missing or damaged.</summary>
    private static JsonObject? ReadObject(string path) => ReadFile(path, read => read);

    /// <summary>What <paramref name="take"/> makes of a file's object; null when the file is missing, or damaged in any way.</summary>
    private static T? ReadFile<T>(string path, Func<JsonObject, T?> take) where T : class
    {
        try
        {
            return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject read ? take(read) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or FormatException
            or InvalidOperationException or ArgumentException or OverflowException)
        {
            Log.Info($"Could not read {path}: {failure.Message}");
            return null;
        }
    }

    private bool TryReplace(string path, string text)
    {
        string next = path + ".next";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(next, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(next, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not write {path}: {failure.Message}");
            return false;
        }
    }
}
