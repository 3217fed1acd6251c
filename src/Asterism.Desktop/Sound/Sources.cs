using System.Runtime.InteropServices;
using NVorbis;

namespace Asterism.Desktop;

/// <summary>A clip being read, a stereo frame at a time.</summary>
internal interface ISoundSource : IDisposable
{
    /// <summary>False at the end of a clip that does not loop.</summary>
    bool TryRead(out Vector2 frame);
}

/// <summary>A short effect: 16-bit mono samples at the mixer's rate, kept in memory.</summary>
internal sealed class EffectSource(short[] samples, float pitch, bool loops) : ISoundSource
{
    private const int HeaderBytes = 44;

    private double position;

    public static short[] Load(SoundClip clip)
    {
        using var file = Resources.Open(clip.Path);
        short[] samples = new short[(file.Length - HeaderBytes) / sizeof(short)];
        file.Position = HeaderBytes;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public bool TryRead(out Vector2 frame)
    {
        if (loops) position %= samples.Length - 1;
        int index = (int)position;
        bool inside = index + 1 < samples.Length;
        frame = inside ? new Vector2(float.Lerp(samples[index], samples[index + 1], (float)(position - index)) / short.MaxValue) : default;
        position += pitch;
        return inside;
    }

    public void Dispose() { }
}

/// <summary>A piece of music: stereo at the mixer's rate, decoded as it plays.</summary>
internal sealed class MusicSource(SoundClip clip, bool loops) : ISoundSource
{
    private readonly float[] buffer = new float[4096];
    private VorbisReader reader = new(Resources.Open(clip.Path));
    private int filled, taken;

    public bool TryRead(out Vector2 frame)
    {
        if (taken == filled) Refill();
        frame = new Vector2(buffer[taken], buffer[taken + 1]);
        taken += 2;
        return filled > 0;
    }

    public void Dispose() => reader.Dispose();

    private void Refill()
    {
        (taken, filled) = (0, reader.ReadSamples(buffer, 0, buffer.Length));
        if (filled > 0 || !loops) return;
        reader.Dispose();
        reader = new VorbisReader(Resources.Open(clip.Path));
        filled = reader.ReadSamples(buffer, 0, buffer.Length);
    }
}
