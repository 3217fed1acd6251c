using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>A value that may change with the time in seconds. A number converts to a steady one.</summary>
internal readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(double steady) => new(_ => (float)steady);

    /// <summary>Glides evenly in pitch from one frequency to another, and stays there.</summary>
    public static Curve Glide(double from, double to, double seconds) => new(t => (float)(from * Math.Pow(to / from, Math.Min(1, t / seconds))));

    /// <summary>Falls quickly at first and then settles, as a struck drum's pitch does.</summary>
    public static Curve Settle(double from, double to, double seconds) => new(t => (float)(to + (from - to) * Math.Exp(-t / seconds)));

    public Curve Wobbling(double rate, double depth)
    {
        var steady = At;
        return new Curve(t => (float)(steady(t) * (1 + depth * Math.Sin(Math.Tau * rate * t))));
    }
}

/// <summary>Mono samples. Every operation returns a new signal; + mixes and * scales.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * (float)gain);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = a.Resized(Math.Max(a.Samples.Length, b.Samples.Length));
        for (int i = 0; i < b.Samples.Length; i++) sum.Samples[i] += b.Samples[i];
        return sum;
    }

    public static Signal Sum(IEnumerable<Signal> signals) => signals.Aggregate((a, b) => a + b);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Each sample changed by a function of it and its time.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = change(samples[i], (float)i / Rate);
        return new Signal(changed);
    }

    public Signal After(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Signal Reversed() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Rises over the attack and dies away to nothing at its end.</summary>
    public Signal Struck(double attack = 0.002, double steepness = 5) =>
        Map((sample, t) => (float)(sample * Math.Min(1, t / attack) * Math.Exp(-steepness * t / Seconds) * Math.Min(1, 8 * (1 - t / Seconds))));

    /// <summary>Rises, holds and falls.</summary>
    public Signal Held(double attack, double release) =>
        Map((sample, t) => sample * Noise.Ramp(0, (float)attack, t) * Noise.Ramp(0, (float)release, Seconds - t));

    public Signal Tremolo(double rate, double depth) => Map((sample, t) => (float)(sample * (1 - depth * (0.5 + 0.5 * Math.Sin(Math.Tau * rate * t)))));

    public Signal Driven(double drive) => Map((sample, _) => (float)Math.Tanh(sample * drive));

    /// <summary>At a loudness, as <see cref="LoudestMoment"/> measures it, unless that would peak above the peak.</summary>
    public Signal Levelled(double loudness, double peak) => this * Math.Min(peak / samples.Max(MathF.Abs), loudness / LoudestMoment());

    /// <summary>
    /// The root mean square of the loudest 0.3 s, about as long as the ear takes to judge a level: two sounds that
    /// peak alike may differ in loudness by 10 dB, and a sound shorter than that seems quieter for it.
    /// </summary>
    public double LoudestMoment()
    {
        int window = Count(0.3);
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window) sum -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(loudest / window);
    }

    /// <summary>Without the silence at its end, and fading into it.</summary>
    public Signal Trimmed() => Resized(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > 0.002f) + 1).Held(0.0005, 0.01);

    public byte[] ToWave()
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        foreach (int word in (int[])[16, 1 | 1 << 16, Rate, 2 * Rate, 2 | 16 << 16]) writer.Write(word); // PCM, mono, 16 bits
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (float sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }

    private Signal Resized(int length)
    {
        float[] resized = new float[length];
        samples.AsSpan(0, Math.Min(length, samples.Length)).CopyTo(resized);
        return new Signal(resized);
    }
}
