using static Asterism.Workshop.Curve;

namespace Asterism.Workshop;

/// <summary>Oscillators, and the small sounds that effects and instruments are layered from.</summary>
internal static class Synth
{
    /// <summary>The frequency of a note such as "A4", "C#5" or "Bb3".</summary>
    public static double Hz(string note) => Hz(Pitch(note));

    public static double Hz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Semitones, with middle C at 60.</summary>
    public static int Pitch(string note) =>
        "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (note[^1] - '0' + 1);

    public static Signal Sine(Curve hz, double seconds) => Oscillate(hz, seconds, 0, (phase, _, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Curve hz, double seconds, double phase = 0) => Oscillate(hz, seconds, phase, (at, step, _) => SawAt(at, step));

    public static Signal Pulse(Curve hz, double seconds, double width = 0.5) =>
        Oscillate(hz, seconds, 0, (phase, step, _) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>A sine bent by another at a multiple of its frequency: whole ratios are mellow, others metallic.</summary>
    public static Signal Bent(Curve hz, double seconds, double ratio, Curve depth)
    {
        double cycles = 0;
        return Oscillate(hz, seconds, 0, (phase, step, t) => Math.Sin(Math.Tau * phase + depth.At(t) * Math.Sin(Math.Tau * ratio * (cycles += step))));
    }

    /// <summary>Several saws a little out of tune with each other.</summary>
    public static Signal Choir(Curve hz, double seconds, double detune = 0.006, int voices = 3) => Signal.Sum(Enumerable.Range(0, voices).Select(
        voice => Saw(new Curve(t => (float)(hz.At(t) * (1 + detune * (voice - (voices - 1) / 2.0)))), seconds, voice * 0.37 % 1))) * (1.0 / voices);

    public static Signal Hiss(double seconds, int seed = 1)
    {
        var scatter = new Scatter(seed);
        return Silence(seconds).Map((_, _) => scatter.Between(-1, 1));
    }

    /// <summary>So many random ticks a second.</summary>
    public static Signal Crackle(double seconds, double rate, int seed = 2) =>
        Hiss(seconds, seed).Map((sample, _) => MathF.Abs(sample) > 1 - rate / Signal.Rate ? 4 * sample : 0);

    public static Signal Tick(double hz = 3000) => Hiss(0.025).BandPass(hz).Struck(0.0005);

    public static Signal Thump(double from, double to, double seconds) => Sine(Settle(from, to, seconds / 6), seconds).Struck(steepness: 4);

    public static Signal Whoosh(double from, double to, double seconds, double peakAt = 0.5) =>
        Hiss(seconds, seed: 3).BandPass(Glide(from, to, seconds), 1.8).Held(seconds * peakAt, seconds * (1 - peakAt));

    public static Signal Bell(double hz, double seconds) =>
        (Bent(hz, seconds, 3.5, Settle(1.1, 0.05, seconds / 7)) + Sine(hz * 2.003, seconds) * 0.25).Struck();

    public static Signal Pluck(double hz, double seconds) =>
        (Bent(hz, seconds, 2, Settle(1.6, 0.2, 0.04)) + Sine(hz / 2, seconds) * 0.25).Struck();

    public static Signal Brass(double hz, double seconds) =>
        Choir(hz, seconds + 0.12).LowPass(Settle(hz * 8, hz * 3.5, 0.2), 1).Held(0.02, 0.14);

    public static Signal Zap(double from, double to, double seconds) =>
        Pulse(Glide(from, to, seconds), seconds, 0.3).LowPass(Glide(from * 2.5, to * 2, seconds), 1.2).Struck(steepness: 3.5);

    /// <summary>An explosion: a crack, a roar that darkens, a falling boom and scattered debris.</summary>
    public static Signal Blast(double seconds, double brightness, double boom, int seed = 1) => (
        Hiss(seconds, seed).LowPass(Settle(brightness, 140, seconds / 5), 0.9).Struck(steepness: 4) * 1.8
        + Thump(boom * 3, boom, seconds * 0.7)
        + Crackle(seconds, 110, seed + 1).BandPass(brightness / 2).Struck(0.03, 3) * 0.7
        + Tick(1800) * 0.6).Driven(1.5);

    /// <summary>Notes such as "C5 E5 G5", one every so many seconds; all at once for 0.</summary>
    public static Signal Notes(string notes, double every, double seconds, Func<double, double, Signal> voice) =>
        Signal.Sum(notes.Split(' ').Select((note, i) => voice(Hz(note), seconds).After(i * every)));

    /// <summary>A sound made anew so many times, one every so many seconds.</summary>
    public static Signal Repeated(int times, double every, Func<int, Signal> sound) =>
        Signal.Sum(Enumerable.Range(0, times).Select(i => sound(i).After(i * every)));

    public static Signal Silence(double seconds) => new(new float[Signal.Count(seconds)]);

    private static Signal Oscillate(Curve hz, double seconds, double phase, Func<double, double, float, double> shape) => Silence(seconds).Map((_, t) =>
    {
        double step = (double)hz.At(t) / Signal.Rate;
        phase = (phase + step) % 1;
        return (float)shape(phase, step, t);
    });

    /// <summary>A saw whose drop is rounded over two samples, which keeps it from aliasing.</summary>
    private static double SawAt(double phase, double step)
    {
        double after = phase / step, before = (1 - phase) / step;
        return 2 * phase - 1 + (after < 1 ? (1 - after) * (1 - after) : before < 1 ? -(1 - before) * (1 - before) : 0);
    }
}
