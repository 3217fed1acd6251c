using System.Globalization;

namespace Asterism.Desktop;

/// <summary>
/// A log that starts anew when it is full, keeping the one before. While it cannot be written, its lines go to the
/// standard error stream instead, after one that says why.
/// </summary>
public sealed class BoundedLog(string path, int limit = 256 * 1024, TextWriter? fallback = null) : ILogSink
{
    private readonly TextWriter fallback = fallback ?? Console.Error;
    private string? lastLine;
    private bool hasFailed;

    public void Write(string line, bool isError)
    {
        // A fault that recurs in every frame would otherwise push out what led up to it.
        if (isError && line == lastLine) return;
        lastLine = line;
        string stamped = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {(isError ? "ERROR" : "info")} {line}");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > limit) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, stamped + "\n");
            hasFailed = false;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            if (!hasFailed) fallback.WriteLine($"The log cannot be written to {path}: {failure.Message}");
            hasFailed = true;
            fallback.WriteLine(stamped);
        }
    }
}
