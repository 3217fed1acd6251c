/*
 * Layers Synth's small instruments into the sounds of menus, results and alerts, which the base
 * class's Bake filters, levels, trims and writes as wave files. No Loudness is set here, so Bake
 * scales a sound until its highest sample meets the peak in its tuple. The overall gain of a mix
 * therefore drops out, and only the balance between its layers counts. Buzz, Klaxon and Glitter
 * add layers that Synth has no ready voice for.
 */
using static Asterism.Workshop.Curve;
using static Asterism.Workshop.Synth;

namespace Asterism.Workshop;

/// <summary>Glassy plucks and bells in D major, the key of the lobby's music. Rising means yes; falling means no.</summary>
internal sealed class InterfaceSounds : SoundRecipe
{
    /// <summary>
    /// Bake puts this before the entry's name, so "yes" lands at Sounds/Interface/yes.wav.
    /// </summary>
    protected override string Folder => "Interface";

    /// <summary>
    /// Reading this synthesizes the whole list afresh, before Bake writes its first file. After
    /// delays only the signal it follows, while InRoom wraps the finished mix and adds its tail to
    /// the length: in "yes" the second note runs from 0.07 s to 0.29 s, and the 0.4 s room reaches
    /// 0.69 s before trimming. Hz given a whole number takes a pitch, not a frequency, so "score"
    /// climbs by semitones from 81, which is 880 Hz, to 89.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds =>
    [
        ("normal", 0.42, (Pluck(Hz("A5"), 0.1) + Tick() * 0.7 + Thump(420, 210, 0.06) * 0.5).InRoom(0.25, 0.15)),
        ("yes", 0.5, (Notes("A5 D6", 0.07, 0.22, Pluck) + Tick() * 0.5).InRoom(0.4, 0.25)),
        ("no", 0.45, (Notes("F#5 B4", 0.07, 0.2, Pluck) + Tick(1800) * 0.5).InRoom(0.35, 0.2)),
        ("levelUp", 0.5, (Notes("D5 A5 E6", 0.04, 0.2, Pluck) + Whoosh(1500, 6000, 0.16) * 0.3).InRoom(0.4, 0.25)),
        ("levelDown", 0.42, (Notes("A5 E5 A4", 0.04, 0.16, Pluck) + Whoosh(4000, 900, 0.14) * 0.25).InRoom(0.3, 0.2)),
        ("startButton", 0.65, (Notes("D4 A4 D5 F#5", 0, 0.16, Brass) * 0.5 + Thump(220, 70, 0.25) + Bell(Hz("D6"), 0.5) * 0.4).InRoom(0.7, 0.3)),

        ("openNormal", 0.42, (Whoosh(500, 3600, 0.17, 0.7) * 0.7 + Notes("E5 B5", 0.05, 0.2, Pluck).After(0.05) * 0.6).InRoom(0.4, 0.25)),
        ("closeNormal", 0.36, (Whoosh(3000, 450, 0.16, 0.25) * 0.8 + Pluck(Hz("E4"), 0.14).After(0.04) * 0.6).InRoom(0.3, 0.2)),
        ("selectStage", 0.5, (Notes("D5 A5 F#6", 0.045, 0.5, Bell) + Whoosh(800, 5000, 0.22) * 0.5).InRoom(0.8, 0.35)),
        ("closeSelectStage", 0.38, (Notes("A5 D5", 0.05, 0.28, Bell) + Whoosh(4000, 600, 0.2, 0.3) * 0.6).InRoom(0.5, 0.25)),

        ("gameStart", 0.75, (Choir(Glide(73, 587, 0.5), 0.55, 0.015).LowPass(Glide(400, 6000, 0.5), 2).Held(0.3, 0.1) + Whoosh(300, 7000, 0.55, 0.8)
            + (Thump(160, 45, 0.7) * 1.3 + Notes("D5 A5 D6", 0, 0.8, Bell) * 0.35).After(0.42)).InRoom(1, 0.3)),
        ("lobby", 0.5, (Whoosh(3500, 300, 0.5, 0.3) + Notes("A5 F#5 D5", 0.08, 0.5, Bell) * 0.45).InRoom(0.9, 0.35)),
        ("back", 0.42, (Whoosh(2400, 260, 0.3, 0.25) + Notes("D5 A4", 0.07, 0.22, Pluck) * 0.5).InRoom(0.5, 0.25)),
        ("map", 0.5, (Whoosh(5000, 200, 0.8, 0.2) + Notes("E6 B5 F#5 B4", 0.09, 0.6, Bell) * 0.35 + Thump(110, 50, 0.6) * 0.5).InRoom(1.3, 0.45)),
        ("mapToLobby", 0.58, (Whoosh(250, 6000, 0.6, 0.75) + Notes("D5 F#5 A5 E6", 0.08, 0.6, Bell) * 0.4 + Thump(130, 55, 0.4) * 0.6).InRoom(1.2, 0.4)),

        ("failed", 0.45, Repeated(2, 0.11, i => Buzz(155 - 24 * i, 0.1)).InRoom(0.25, 0.15)),
        ("selectConstellation", 0.45, (Bell(Hz("B5"), 0.35) * 0.6 + Whoosh(900, 3800, 0.26, 0.35) + Tick(4200) * 0.4).InRoom(0.6, 0.3)),
        ("selectTab", 0.42, (Tick(2200) + Pluck(Hz("D5"), 0.09) * 0.7 + (Tick(3600) + Pluck(Hz("A5"), 0.1) * 0.5).After(0.045)).InRoom(0.25, 0.15)),
        ("nextPage", 0.36, (Whoosh(1400, 4200, 0.11, 0.3) + Pluck(Hz("F#5"), 0.09) * 0.5 + Tick() * 0.4).InRoom(0.22, 0.15)),
        ("lock", 0.5, Repeated(2, 0.075, i => Bent(310 - 70 * i, 0.12, 2.76, Settle(4, 0.5, 0.02)).Struck() + Tick(1500)).InRoom(0.3, 0.2)),

        ("getReward", 0.62, (Notes("D5 F#5 A5 D6 F#6", 0.06, 0.6, Bell) + Notes("D4 A4", 0, 0.3, Brass) * 0.5 + Glitter(0.7).After(0.2)).InRoom(1, 0.35)),
        ("meteor", 0.55, (Whoosh(7000, 500, 0.9, 0.15) + Notes("A6 E6 D6 A5 E5", 0.07, 0.7, Bell) * 0.35 + Glitter(0.9) * 0.6).InRoom(1.4, 0.45)),
        ("newRecord", 0.72, (Notes("A4 A4 A4", 0.11, 0.04, Brass) + Notes("D4 F#4 A4 D5", 0, 0.6, Brass).After(0.33) * 0.6
            + (Thump(150, 60, 0.4) + Glitter(0.9)).After(0.33)).InRoom(1.2, 0.35)),

        ("purchase", 0.6, (Repeated(4, 0.035, i => Bell(2300 + 370 * i, 0.12)) * 0.4 + Notes("A5 E6", 0.09, 0.55, Bell).After(0.1) + Thump(260, 110, 0.1)).InRoom(0.7, 0.3)),
        ("lack", 0.48, (Buzz(Hz("F#3"), 0.11) + Buzz(Hz("C3"), 0.26).After(0.12)).InRoom(0.3, 0.15)),

        ("pause", 0.45, (Notes("B5 F#5 B5", 0.06, 0.2, Pluck) + Sine(Glide(400, 80, 0.25), 0.25).Struck() * 0.6).InRoom(0.5, 0.25)),
        ("bombFull", 0.7, (Choir(Glide(147, 587, 0.3), 0.34).LowPass(Glide(600, 5000, 0.3), 3).Held(0.2, 0.05) + Notes("D6 A6", 0.06, 0.6, Bell).After(0.28) * 0.6).InRoom(0.8, 0.3)),
        ("destroy70", 0.62, (Notes("A5 D6 A6", 0.055, 0.5, Bell) + Glitter(0.4) * 0.6).InRoom(0.8, 0.3)),
        ("destroy100", 0.72, (Notes("D5 A5 D6 F#6 A6 D7", 0.055, 0.7, Bell) + Notes("D4 A4 F#5", 0, 0.45, Brass).After(0.2) * 0.6 + Glitter(1)).InRoom(1.2, 0.35)),
        ("intro", 0.65, (Whoosh(200, 4000, 0.45, 0.9) * 0.7 + (Notes("D3 A3 D4 E4 A4", 0, 0.7, Brass) * 0.4 + Thump(140, 42, 0.9)).After(0.4)).InRoom(1.4, 0.4)),
        ("raidBoss", 0.92, Repeated(3, 0.78, _ => Klaxon() + Thump(110, 38, 0.7) * 0.8).InRoom(1.1, 0.3)),

        ("gameClear", 0.8, (Notes("A3 D4 F#4 A4", 0.12, 0.08, Brass) + Notes("G3 D4 G4 B4", 0, 0.2, Brass).After(0.5) * 0.6
            + Notes("A3 E4 A4 C#5", 0, 0.2, Brass).After(0.8) * 0.6
            + (Notes("D3 A3 F#4 A4 D5", 0, 0.95, Brass) * 0.55 + Thump(150, 50, 0.6) + Glitter(1.3)).After(1.1)).InRoom(1.5, 0.35)),
        ("gameOver", 0.7, (Notes("A4 F4 E4", 0.3, 0.24, Brass) + (Notes("D3 A3 D4 F4", 0, 1.1, Brass) * 0.6 + Thump(90, 34, 1.3)).After(0.9))
            .LowPass(Glide(4000, 500, 2.2)).InRoom(1.7, 0.4)),
        ("star", 0.68, (Thump(240, 80, 0.2) + Notes("D6 A6", 0.02, 0.6, Bell) * 0.6 + Glitter(0.4) * 0.6 + Tick()).InRoom(0.8, 0.3)),
        ("score", 0.42, Repeated(9, 0.04, i => Pluck(Hz(81 + i), 0.07) + Tick(4000) * 0.3).InRoom(0.3, 0.2)),
    ];

    /// <summary>
    /// The saw runs 6% sharp of the pulse, so the two beat roughly: 155 Hz against 164.3 Hz, about
    /// nine times a second. Held comes last, so that its fades also cover the filter's ringing.
    /// </summary>
    private static Signal Buzz(double hz, double seconds) => (Pulse(hz, seconds) + Saw(hz * 1.06, seconds)).LowPass(1100, 1.2).Held(0.005, 0.04);

    /// <summary>
    /// Both choirs climb by about half again in 0.16 s and then hold, staying some six semitones
    /// apart. They are summed before Driven so that the distortion acts on their clash. Tremolo has
    /// to follow it, because tanh would flatten the swing in level.
    /// </summary>
    private static Signal Klaxon() =>
        (Choir(Glide(311, 466, 0.16), 0.56, 0.01) + Choir(Glide(220, 330, 0.16), 0.56, 0.01)).Driven(2.2).LowPass(2800, 1.6).Tremolo(26, 0.25).Held(0.03, 0.12);

    /// <summary>
    /// Starts a bell every 0.05 s, each fainter than the last: 1 s gives 20 bells, with gains from
    /// 0.2 down to 0.01, and the last rings 0.15 s past the end. The offsets are semitones above
    /// pitch 93 (1760 Hz). Below 0.05 s the count is zero, and Signal.Sum throws on an empty
    /// sequence.
    /// </summary>
    private static Signal Glitter(double seconds) =>
        Repeated((int)(seconds / 0.05), 0.05, i => Bell(Hz(93 + new[] { 0, 5, 9, 2, 12, 7, 14 }[i % 7]), 0.2) * (0.2 * (1 - i * 0.05 / seconds)));
}
