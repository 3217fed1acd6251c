namespace Asterism.Workshop;

/// <summary>Which players join in a section.</summary>
[Flags]
internal enum Players
{
    Pad = 1,
    Arpeggio = 2,
    Bass = 4,
    Hats = 8,
    Beat = 16,

    /// <summary>The melody on the piece's lead instrument.</summary>
    Lead = 32,

    /// <summary>The melody on bells, an octave up.</summary>
    Bells = 64,
    Band = Pad | Arpeggio | Bass | Hats | Beat,
}

/// <summary>
/// Some bars of a piece. Chords are one to a bar: "Am F C G". The melody is in eighth notes with bars split by "|":
/// a note such as "E5" begins, "-" holds it and "." rests.
/// </summary>
internal sealed record Section(string Chords, Players Players, string Melody = "")
{
    /// <summary>The pitches of each bar's triad, from a root between E2 and D#3.</summary>
    public int[][] Triads { get; } = [.. Chords.Split(' ').Select(Triad)];

    /// <summary>Starts and lengths are in eighths.</summary>
    public IEnumerable<(int Pitch, int Start, int Length)> Notes()
    {
        string[] eighths = Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (eighths.Length != 0 && eighths.Length != 8 * Triads.Length) throw new FormatException($"This melody does not fill its bars: {Melody}");
        return eighths.Index().Where(each => each.Item is not ("-" or "."))
            .Select(each => (Synth.Pitch(each.Item), each.Index, 1 + eighths.Skip(each.Index + 1).TakeWhile(next => next == "-").Count()));
    }

    private static int[] Triad(string chord)
    {
        int root = 40 + (Synth.Pitch(chord.TrimEnd('m') + "3") - 40) % 12;
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }
}

/// <summary>
/// A bar of sixteenths for each rhythm player, where "." rests. Drums hit on "x", softly on "o". The bass plays the
/// root on "1", its fifth on "5" and its octave on "8", and holds on "-". The arpeggio counts up the chord from "0".
/// </summary>
internal sealed record Groove(string Kick, string Snare, string Hats, string Bass, string Arpeggio);

/// <param name="Lead">Makes a note of the melody from its frequency and length.</param>
/// <param name="Energy">From 0, soft and roomy, to 1, bright and driving.</param>
internal sealed record Score(string Name, double Tempo, Groove Groove, Func<double, double, Signal> Lead, double Energy, Section[] Sections);
