namespace Asterism.Engine;

/// <summary>The files packaged beside the program, by paths such as "DataTable/statusEnemy.csv".</summary>
public static class Resources
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Assets");

    public static bool Exists(string path) => File.Exists(Locate(Redirect(path)));

    public static Stream Open(string path) => File.OpenRead(Locate(Redirect(path)));

    /// <summary>The path of the file that the running game reads for a path.</summary>
    public static string Redirect(string path) =>
        Host.HasStarted && Host.Current.FileOverrides.TryGetValue(path, out string? other) ? other : path;

    /// <summary>A file that is the same for every run and may be read before the game starts.</summary>
    public static string ReadPackagedText(string path) => File.ReadAllText(Locate(path));

    /// <summary>A text asset of the running game, which its host may replace.</summary>
    public static string ReadText(string path) => Host.Current.TextOverrides.TryGetValue(path, out string? text)
        ? text ?? throw new FileNotFoundException($"There is no asset {path}.")
        : ReadPackagedText(path);

    /// <summary>The paths of the files in a folder and under it, in order.</summary>
    public static IEnumerable<string> List(string folder) => Directory.EnumerateFiles(Locate(folder), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);

    private static string Locate(string path) => Path.Combine(Folder, path);
}
