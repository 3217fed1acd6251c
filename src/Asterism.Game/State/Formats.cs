using System.Globalization;

namespace Asterism.Game;

/// <summary>How numbers, dates and compound values are written, the same in every locale.</summary>
public static class Formats
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>With thousands separators: 12,480.</summary>
    public static string Count(long value) => value.ToString("n0", Invariant);

    /// <summary>Digits alone: 12480.</summary>
    public static string Plain(long value) => value.ToString(Invariant);

    /// <summary>With one decimal: 91.4.</summary>
    public static string Ratio(float value) => value.ToString("n1", Invariant);

    /// <summary>Whether <see cref="Ratio"/> would write the value as this text, found without making a new string.</summary>
    public static bool ReadsAsRatio(string text, float value)
    {
        Span<char> written = stackalloc char[32];
        return value.TryFormat(written, out int length, "n1", Invariant) && written[..length].SequenceEqual(text);
    }

    public static string ShortDate(DateTime date) => date.ToString("d", Invariant);

    /// <summary>Hours, minutes and seconds: 02:41:07.</summary>
    public static string Clock(TimeSpan span) => string.Create(Invariant, $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");

    /// <summary>Minutes and seconds: 07:05.</summary>
    public static string MinutesAndSeconds(int seconds) => string.Create(Invariant, $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>The parts of a saved value or message, joined by "&amp;".</summary>
    public static string Join(params IEnumerable<object?> parts) => string.Join('&', parts.Select(part => Convert.ToString(part, Invariant)));

    public static int ParseInt(string text) => int.Parse(text, Invariant);

    public static float ParseFloat(string text) => float.Parse(text, Invariant);

    /// <summary>A local time as the decimal text of its packed 64-bit form.</summary>
    public static string PackTime(DateTime localTime) => Plain(localTime.ToBinary());

    /// <summary>An absent or unreadable time is the earliest date, so that a wait measured from it is over.</summary>
    public static DateTime UnpackTime(string? text)
    {
        try
        {
            return long.TryParse(text, Invariant, out long packed) ? DateTime.FromBinary(packed) : DateTime.MinValue;
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }
}
