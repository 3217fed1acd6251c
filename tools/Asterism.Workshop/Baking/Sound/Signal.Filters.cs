/*
 * Filters signals by frequency and sets them in a room. The three passes share Filtered, which
 * carries two state values from sample to sample and lets each pass choose its output.
 * Reverberation sends a high-passed copy through eight feedback delays side by side, then four
 * all-pass delays in a row, and InRoom mixes that over the dry signal.
 */
namespace Asterism.Workshop;

internal sealed partial class Signal
{
    public Signal LowPass(Curve cutoff, double resonance = 0.7) => Filtered(cutoff, resonance, (low, _, _) => low);

    public Signal BandPass(Curve centre, double resonance = 1.5) => Filtered(centre, resonance, (_, band, _) => band);

    public Signal HighPass(Curve cutoff) => Filtered(cutoff, 0.7, (_, _, high) => high);

    /// <summary>With the sound of a room that rings for so many seconds.</summary>
    public Signal InRoom(double seconds, double wet) => this + Reverberation(seconds) * wet;

    /// <summary>The room alone. Two of different sizes make a stereo pair.</summary>
    public Signal Reverberation(double seconds, double size = 1)
    {
        // The added length gives the tail room to ring after the input ends.
        float[] input = HighPass(180).Resized(samples.Length + Count(seconds)).Samples, output = new float[input.Length];
        foreach (double delay in (double[])[0.0253, 0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0503, 0.0571])
        {
            float[] line = new float[Count(delay * size)];
            // The gain for one trip round the line, chosen to fall to a thousandth (-60 dB) after
            // the given seconds: a 0.05 s delay in a 0.5 s room keeps about half.
            float feedback = (float)Math.Pow(0.001, delay * size / seconds), damped = 0;
            for (int i = 0; i < input.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                output[i] += slot * 0.18f;
                damped += (slot - damped) * 0.6f;
                slot = input[i] + damped * feedback;
            }
        }
        foreach (double delay in (double[])[0.0126, 0.0077, 0.0051, 0.0017])
        {
            float[] line = new float[Count(delay * size)];
            for (int i = 0; i < output.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                // Worked out before the next line overwrites both values it reads.
                float fed = output[i] + 0.6f * slot;
                (output[i], slot) = (slot - 0.6f * fed, fed);
            }
        }
        return new Signal(output);
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private Signal Filtered(Curve cutoff, double resonance, Func<float, float, float, float> output)
    {
        float damping = (float)(1 / resonance), first = 0, second = 0;
        return Map((sample, t) =>
        {
            // The tangent runs off to infinity at half the sample rate, so the cutoff stops at
            // 0.45 of it.
            float g = MathF.Tan(MathF.PI * MathF.Min(cutoff.At(t), 0.45f * Rate) / Rate);
            float band = (first + g * (sample - second)) / (1 + g * (g + damping)), low = second + g * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return output(low, band, sample - damping * band - low);
        });
    }
}
