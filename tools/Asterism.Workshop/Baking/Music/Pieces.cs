/*
 * Holds the scores that MusicRecipe bakes, each written as chords, melodies and a groove in the
 * text notation of Section and Groove. Lobby and Map lay out their own sections, while the four
 * battle pieces pass a verse, a chorus, their melodies and a bridge to Battle, which arranges
 * them. A melody must have eight signs for each chord of its section, or Section.Notes throws
 * while the piece is being baked. Pieces loop, so the last chords also have to lead back into the
 * first section.
 */
using static Asterism.Workshop.Players;

namespace Asterism.Workshop;

/// <summary>The game's music.</summary>
internal static class Pieces
{
    /// <summary>
    /// Each read builds the scores anew. Their names become the names of the baked files.
    /// </summary>
    public static Score[] All => [Lobby(), Map(), FirstLight(), Slipstream(), RedGiant(), Zenith()];

    /// <summary>D major, unhurried: the view from the hangar.</summary>
    private static Score Lobby()
    {
        const string Home = "D A Bm G D A G A", Away = "Bm G D A Em G A A";
        // The "|" that ends the first half is needed: without a separator there, the last rest and
        // the next half's first note would join into one unreadable sign.
        const string Theme = "F#5 - - A5 - - D5 E5 | E5 - - - C#5 - A4 - | D5 - - F#5 - - B5 A5 | G5 - - - - - . . |"
            + "F#5 - - A5 - - D6 - | C#6 - A5 - E5 - F#5 G5 | B5 - - A5 G5 - D5 - | E5 - - - - - . .";
        const string Answer = "B4 - D5 - F#5 - - E5 | D5 - - - B4 - . . | A4 - D5 - F#5 - - G5 | E5 - - - - - . . |"
            + "G5 - - F#5 E5 - B4 - | D5 - - E5 G5 - B5 - | A5 - - - - - G5 F#5 | E5 - - - - - . .";
        // The patterns are kick, snare, hats, bass and arpeggio, 16 signs each. On a D chord, with
        // its root at 50, the arpeggio's 0, 2, 3, 4 and 5 give pitches 62, 69, 74, 78 and 81.
        var groove = new Groove("x......o..x.....", "....x.......x...", "o.x.o.x.o.x.o.xo", "1-----.1--5-8---", "0.2.3.4.5.4.3.2.");
        // The sections make 32 bars of 2.4 s, a loop of 76.8 s. The closing A chord leads back to
        // the opening D.
        return new Score("lobby", 100, groove, Instruments.FluteLead, Energy: 0.25,
        [
            new("D A Bm G", Pad | Arpeggio), new(Home, Pad | Arpeggio | Bass | Hats | Lead, Theme), new(Away, Band | Lead, Answer),
            new(Home, Band | Lead | Bells, Theme), new("Bm G Em A", Pad | Arpeggio | Bass),
        ]);
    }

    /// <summary>B minor, slow and wide.</summary>
    private static Score Map()
    {
        const string Drift = "Bm G D A Bm G Em F#m";
        const string Theme = "F#5 - - - B5 - - - | D6 - - - - - B5 - | A5 - - - F#5 - - - | E5 - - - - - . . |"
            + "F#5 - - - B5 - C#6 - | D6 - - - G5 - - - | B5 - - - G5 - E5 - | F#5 - - - - - . .";
        // The single "x" in the kick means that the tones duck once a bar, and only in sections
        // with Beat.
        var groove = new Groove("x..o............", "........o.......", "..o...o...o...oo", "1---------5-----", "0..2..3..5..4.3.");
        // 20 bars at tempo 76, about 63 s. In the middle section the bells carry a tune of their
        // own without the lead, so Performance plays them louder.
        return new Score("map", 76, groove, Instruments.GlassLead, Energy: 0.05,
        [
            new(Drift, Pad | Arpeggio | Lead, Theme),
            new("G A D F#m", Pad | Bass | Hats | Bells, "B4 - D5 - G5 - - - | E5 - - - C#5 - - - | D5 - F#5 - A5 - - - | F#5 - - - C#5 - - -"),
            new(Drift, Band | Lead, Theme),
        ]);
    }

    /// <summary>A minor, four to the floor: setting out.</summary>
    private static Score FirstLight()
    {
        // Battle uses the verse's last four chords, here "Am F G E", as the run-up, so a verse
        // needs more than four. It needs eight to match its theme of 64 eighths.
        const string Verse = "Am F C G Am F G E", Chorus = "F G Am C F G E E";
        const string Theme = "A4 - E5 - - D5 C5 D5 | C5 - A4 - - - . A4 | G4 - C5 - E5 - G5 - | D5 - - - - - . . |"
            + "A4 - E5 - - D5 E5 G5 | A5 - F5 - - E5 C5 - | D5 - - B4 D5 - G5 - | E5 - - - G#5 - B5 -";
        const string Soaring = "C6 - - A5 - - F5 A5 | B5 - - G5 - - D5 G5 | A5 - - - E5 - A5 B5 | C6 - B5 - G5 - E5 - |"
            + "F5 - A5 - C6 - - D6 | B5 - - - G5 - B5 - | G#5 - - - E5 - B4 - | E5 - - - - - . .";
        // The bass has no "-", so each of its notes is a short one of 0.92 sixteenths. Kicks come
        // 0.43 s apart, which lets the ducking of 0.2 s end before the next.
        var groove = new Groove("x...x...x...x...", "....x.......x...", "o.x.o.x.o.x.o.xo", "1.118.1.1.118.5.", "0123212301234321");
        // Battle lays out 4 + 8 + 8 + 8 + 4 + 8 + 8 = 48 bars, about 83 s at this tempo. The
        // bridge has no melody, so it may be of any length.
        return Battle("battle1", 138, groove, Instruments.SawLead, Verse, Theme, Chorus, Soaring, bridge: "Dm Am F E");
    }

    /// <summary>E minor, on a broken beat.</summary>
    private static Score Slipstream()
    {
        // Verse and chorus both end on B major, which pulls back to E minor. The D#5 in the last
        // bar of each melody is that chord's third.
        const string Verse = "Em Em C D Em Em Am B", Chorus = "C D G Em Am D B B";
        const string Theme = "E5 . E5 G5 - E5 B5 - | A5 G5 - E5 - - . . | E5 . E5 G5 - E5 C6 - | A5 - F#5 - D5 - . . |"
            + "E5 . E5 G5 - E5 B5 - | D6 B5 - G5 - - A5 B5 | C6 - A5 - E5 - A5 - | F#5 - - - D#5 - B4 -";
        const string Soaring = "G5 - - - E5 - G5 - | A5 - - - F#5 - D5 - | B5 - - D6 - - B5 A5 | G5 - - - - - E5 G5 |"
            + "A5 - - C6 - - E6 - | D6 - - A5 - - F#5 A5 | B5 - - - - - F#5 - | D#5 - F#5 - B5 - . .";
        // Kicks fall on steps 0, 6 and 10 instead of on each beat, and the tones duck there.
        var groove = new Groove("x.....x...x.....", "....x..o....x..o", "x.oox.oox.oox.oo", "1--1--8-.1-15-8-", "3.03.04.3.05.43.");
        return Battle("battle2", 152, groove, Instruments.ReedLead, Verse, Theme, Chorus, Soaring, bridge: "C Am Em B");
    }

    /// <summary>D minor, heavy and galloping.</summary>
    private static Score RedGiant()
    {
        const string Verse = "Dm Dm Bb A Dm Dm Eb A", Chorus = "Gm Dm Bb F Gm Bb A A";
        const string Theme = "D4 - - F4 - - A4 - | D5 - - - C5 A4 - - | Bb4 - - F4 - - D5 - | C#5 - - - A4 - . . |"
            + "D5 - - F5 - - E5 D5 | A4 - - - D5 - F5 - | G5 - - Eb5 - - Bb4 - | A4 - C#5 - E5 - - -";
        const string Soaring = "G5 - - - D5 - G5 - | F5 - E5 - D5 - A4 - | Bb4 - D5 - F5 - Bb5 - | A5 - - - - - F5 - |"
            + "G5 - Bb5 - - A5 G5 - | F5 - - - D5 - F5 - | E5 - - - A5 - - - | C#5 - - - E5 - . .";
        // The soft kicks on steps 3 and 11 lead into the hard ones on 4 and 12 without ducking the
        // tones themselves.
        var groove = new Groove("x..ox...x..ox...", "....x.......x.o.", "x.oo.oo.x.oo.oxo", "1-111-111-118-55", "0.20.30.20.40.32");
        return Battle("battle3", 126, groove, (hz, seconds) => Synth.Brass(hz, seconds), Verse, Theme, Chorus, Soaring, bridge: "Bb Gm Eb A");
    }

    /// <summary>F sharp minor, opening into A major: the long climb.</summary>
    private static Score Zenith()
    {
        const string Verse = "F#m D A E F#m D Bm C#", Chorus = "D E A F#m D E C# C#";
        // The F5 in the last bar is the major third of the C# chord beneath it, which theory
        // spells E#.
        const string Theme = "C#5 - F#5 G#5 A5 - G#5 F#5 | F#5 - - D5 - - A4 - | C#5 - E5 - A5 - - B5 | G#5 - - - E5 - . . |"
            + "C#5 - F#5 G#5 A5 - B5 C#6 | D6 - - A5 - - F#5 - | B5 - - F#5 - - D5 - | C#5 - F5 - G#5 - - -";
        const string Soaring = "A5 - - - - - F#5 A5 | B5 - - - - - G#5 B5 | C#6 - - - E6 - C#6 B5 | A5 - - - F#5 - - - |"
            + "F#5 - A5 - D6 - C#6 - | B5 - G#5 - E5 - B5 - | G#5 - - - - - F5 - | C#5 - - - - - . .";
        // The bass rests on steps 0, 4, 8 and 12, where the hard kicks fall, and answers between
        // them.
        var groove = new Groove("x...x...x...x..o", "....x.......x...", "ooxoooxoooxoooxo", ".11-.11-.18-.15-", "0345034503450543");
        return Battle("battle4", 144, groove, Instruments.HollowLead, Verse, Theme, Chorus, Soaring, bridge: "Bm F#m D C#");
    }

    /// <summary>The shape that battle pieces share: a run-up, verse, chorus, a breather, and both again at full strength.</summary>
    private static Score Battle(
        string name, double tempo, Groove groove, Func<double, double, Signal> lead, string verse, string theme, string chorus, string soaring, string bridge) =>
        new(name, tempo, groove, lead, Energy: 0.9,
        [
            new(string.Join(' ', verse.Split(' ')[4..]), Arpeggio | Bass | Hats | Beat),
            new(verse, Band & ~Pad | Lead, theme),
            new(chorus, Band | Lead, soaring),
            new(verse, Pad | Arpeggio | Bells, theme),
            new(bridge, Pad | Arpeggio | Bass | Hats),
            new(verse, Band | Lead, theme),
            new(chorus, Band | Lead | Bells, soaring),
        ]);
}
