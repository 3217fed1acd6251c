/*
 * Builds the drum sounds and pitched notes that Performance mixes into music. The four drums are
 * made once and shared by the pieces, so whoever plays them must only read their samples, while
 * each call to a pitched instrument makes a new note from a frequency and a length in seconds.
 * Bass, Pad and Arpeggio also take the score's energy, which opens their filters; the leads do
 * without it, so that they fit Score.Lead.
 */
using static Asterism.Workshop.Curve;
using static Asterism.Workshop.Synth;

namespace Asterism.Workshop;

internal static class Instruments
{
    public static Signal Kick { get; } = (Sine(Settle(170, 47, 0.028), 0.3).Struck(0.001, 4) + Tick(2600) * 0.25).Driven(1.6);
    public static Signal Snare { get; } = (Hiss(0.22, seed: 5).BandPass(2600, 0.6).Struck(0.001) * 1.3 + Thump(290, 180, 0.12) * 0.7).Driven(1.3);
    public static Signal Hat { get; } = Hiss(0.06, seed: 6).HighPass(7500).Struck(0.0005);
    public static Signal Crash { get; } = (Hiss(2.2, seed: 7) + Bent(3100, 2.2, 1.41, 9) * 0.3).HighPass(4200).Struck(0.002);

    /// <summary>
    /// The cutoff starts at 500 + 1500 * energy and settles at 220 + 200 * energy: from 1850 to 400
    /// at energy 0.9, but from 875 to 270 at 0.25.
    /// </summary>
    public static Signal Bass(double hz, double seconds, double energy) =>
        (Saw(hz, seconds).LowPass(Settle(500 + 1500 * energy, 220 + 200 * energy, 0.07), 1.4) * 0.8 + Sine(hz, seconds) * -0.7).Driven(1.4).Held(0.004, 0.03);

    public static Signal Pad(double hz, double seconds, double energy) =>
        Choir(hz, seconds + 0.5, 0.005, voices: 4).LowPass(((Curve)(1000 + 1300 * energy)).Wobbling(0.3, 0.3)).Held(0.35, 0.6);

    /// <summary>
    /// The cutoff settles at one and a half times the note's own frequency, 660 for a note at 440,
    /// so high notes keep their fundamental too.
    /// </summary>
    public static Signal Arpeggio(double hz, double seconds, double energy) =>
        Pulse(hz, seconds, 0.3).LowPass(Settle(2000 + 3000 * energy, hz * 1.5, 0.05), 1.3).Struck(0.002, 4);

    /// <summary>
    /// Vibrato sets in after 0.15 s and is full at 0.5 s, so quick notes stay straight. The Pulse
    /// sounds an octave below.
    /// </summary>
    public static Signal SawLead(double hz, double seconds) =>
        (Choir(Vibrato(hz), seconds + 0.06, 0.005) + Pulse(Vibrato(hz / 2), seconds + 0.06) * 0.25).LowPass(Settle(6000, 3000, 0.2), 0.9).Held(0.008, 0.09);

    public static Signal ReedLead(double hz, double seconds) =>
        Pulse(Vibrato(hz), seconds + 0.05, 0.35).LowPass(Settle(5000, 2400, 0.15), 1).Held(0.006, 0.08) * 0.55;

    public static Signal FluteLead(double hz, double seconds) =>
        Bent(Vibrato(hz), seconds + 0.2, 1, Settle(1.5, 0.7, 0.2)).Held(0.04, 0.26) * 0.6;

    /// <summary>Hollow and bright, as a sine bent at twice its pitch sounds, over a soft saw.</summary>
    public static Signal HollowLead(double hz, double seconds) =>
        (Bent(Vibrato(hz), seconds + 0.06, 2, Settle(3, 1.1, 0.12)) + Saw(Vibrato(hz * 1.003), seconds + 0.06).LowPass(Settle(4000, 1800, 0.15)) * 0.3)
            .Held(0.006, 0.09) * 0.6;

    public static Signal GlassLead(double hz, double seconds) =>
        Bell(hz, seconds + 1.4) * 0.7 + Sine(Vibrato(hz), seconds + 0.4).Held(0.15, 0.5) * 0.3;

    /// <summary>Steady at first, as a player would hold it.</summary>
    private static Curve Vibrato(double hz) => new(t => (float)(hz * (1 + 0.006 * Noise.Ramp(0.15f, 0.5f, t) * Math.Sin(Math.Tau * 5.6 * t))));
}
