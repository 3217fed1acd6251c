namespace Asterism.Desktop;

/// <summary>Where the save, the log and the local services keep their files.</summary>
public sealed class DataFolder(string path)
{
    public static DataFolder OfUser()
    {
        string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DataFolder(Path.Combine(data, AsterismGame.Name));
    }

    public static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(path, name);

    public void Create() => Directory.CreateDirectory(path);

    /// <summary>Holds the folder for this process. One that cannot be written to is nobody's, and the game goes on.</summary>
    public FolderClaim Claim()
    {
        try
        {
            Create();
            return new FolderClaim(new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), false);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return new FolderClaim(null, IsTakenByAnother: failure is IOException && File.Exists(PathOf("lock")));
        }
    }
}

public sealed record FolderClaim(FileStream? Lock, bool IsTakenByAnother) : IDisposable
{
    public void Dispose() => Lock?.Dispose();
}
