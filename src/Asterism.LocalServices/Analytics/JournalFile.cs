namespace Asterism.LocalServices;

/// <summary>A file of lines that drops its older half whenever it outgrows its limit.</summary>
public sealed class JournalFile(string path, int mostBytes = 64 * 1024)
{
    /// <summary>A line that cannot be written is lost; the game goes on.</summary>
    public void Append(string line)
    {
        try
        {
            File.AppendAllLines(path, [line]);
            if (new FileInfo(path).Length <= mostBytes) return;
            string[] lines = File.ReadAllLines(path);
            File.WriteAllLines(path, lines[(lines.Length / 2)..]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not write to {path}: {failure.Message}");
        }
    }
}
