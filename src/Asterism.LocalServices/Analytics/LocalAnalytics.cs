namespace Asterism.LocalServices;

/// <summary>Writes each analytics event as a dated line of a journal. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(Action<string> journal) : IAnalyticsService
{
    public void Initialise() => Write("start");

    public void ReportForeground() => Write("foreground");

    public void ReportBackground() => Write("background");

    public void ReportFirstTime(string name) => Write($"first-time {name}");

    public void ReportRetention(string name) => Write($"retention {name}");

    private void Write(string entry) => journal($"{Time.Now:s} {entry}");
}
