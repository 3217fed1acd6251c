namespace Asterism.Engine;

/// <summary>What the engine needs from the machine it runs on. The desktop gives the real things; tests give fakes.</summary>
public sealed record Host(IDevice Device, ISaveMedium Save, IAudioOutput Audio, ILogSink Log, TimeProvider Clock, int Seed)
{
    private static Host? current;

    public static Host Current { get => current ?? throw new InvalidOperationException("The game has not started."); internal set => current = value; }

    internal static bool HasStarted => current is not null;

    /// <summary>In pixels. A window of any size shows this screen, scaled.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (Screen.ReferenceWidth, Screen.ReferenceHeight);

    public float DotsPerInch { get; init; } = 160;

    /// <summary>Text assets that stand in for packaged ones, by path; null for one that is to be missing.</summary>
    public Dictionary<string, string?> TextOverrides { get; init; } = [];

    /// <summary>Packaged files that stand in for others, by path: a sprite sheet that a test draws from, say.</summary>
    public Dictionary<string, string> FileOverrides { get; init; } = [];
}

public interface IDevice
{
    /// <summary>The user's language by its English name, such as "German" or "ChineseSimplified".</summary>
    string Language { get; }

    string AppVersion { get; }
    bool IsOnline { get; }

    void Vibrate();

    void OpenWebAddress(Uri address);

    void Quit();
}

public static class Device
{
    public static string Language => Host.Current.Device.Language;
    public static string AppVersion => Host.Current.Device.AppVersion;
    public static bool IsOnline => Host.Current.Device.IsOnline;

    public static void Vibrate() => Host.Current.Device.Vibrate();

    public static void Quit() => Host.Current.Device.Quit();

    /// <summary>Opens an http or https address in the browser, and ignores anything else.</summary>
    public static void OpenWebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Host.Current.Device.OpenWebAddress(uri);
    }
}
