using System.Globalization;

namespace Asterism.Desktop;

/// <summary>A log that starts anew when it is full, keeping the one before. If it cannot be written, it is silent.</summary>
public sealed class BoundedLog(string path, int limit = 256 * 1024) : ILogSink
{
    private string? lastLine;

    public void Write(string line, bool isError)
    {
        // A fault that recurs in every frame would otherwise push out what led up to it.
        if (isError && line == lastLine) return;
        lastLine = line;
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > limit) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {(isError ? "ERROR" : "info")} {line}\n"));
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
        }
    }
}
