using System.Collections.Concurrent;

namespace Asterism.Desktop;

/// <summary>Mixes the channels. The game's thread only posts requests; files are read on the thread that mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.92f;

    // Per frame: a change of level takes about 10 ms, which is too slow to click, and the limiter lets go over 0.2 s.
    private const float Glide = 1f / 150, Recovery = 1f / 9000;

    private readonly ConcurrentQueue<(AudioChannel Channel, SoundClip? Clip, float Pitch)> requests = [];
    private readonly Dictionary<SoundClip, short[]> effects = [];
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    public bool IsMuted { get; set; }

    public void Play(AudioChannel channel) => requests.Enqueue((channel, channel.Clip, channel.Pitch));

    public void Stop(AudioChannel channel) => requests.Enqueue((channel, null, 1));

    /// <summary>Fills a block with the next stereo frames.</summary>
    public void Mix(Span<Vector2> block)
    {
        while (requests.TryDequeue(out var request)) Begin(request.Channel, request.Clip, request.Pitch);
        block.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(block, IsMuted)) continue;
            voices[i].Source.Dispose();
            voices.RemoveAt(i);
        }
        foreach (ref var frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }

    private void Begin(AudioChannel channel, SoundClip? clip, float pitch)
    {
        foreach (var voice in voices) voice.IsCut |= voice.Channel == channel;
        if (clip is null || !Resources.Exists(clip.Path)) return;
        voices.Add(new Voice(channel, clip.IsStreamed ? new MusicSource(clip, channel.Loop) : new EffectSource(Samples(clip), pitch, channel.Loop)));
    }

    private short[] Samples(SoundClip clip) => effects.TryGetValue(clip, out var known) ? known : effects[clip] = EffectSource.Load(clip);

    private sealed class Voice(AudioChannel channel, ISoundSource source)
    {
        private float level = channel.Volume;

        public AudioChannel Channel => channel;
        public ISoundSource Source => source;
        public bool IsCut { get; set; }

        /// <summary>False once it has nothing more to add.</summary>
        public bool AddTo(Span<Vector2> block, bool muted)
        {
            float wanted = IsCut || muted ? 0 : channel.Volume;
            foreach (ref var frame in block)
            {
                if (!source.TryRead(out var sample)) return false;
                level += (wanted - level) * Glide;
                frame += sample * level;
            }
            return !IsCut || level > 0.001f;
        }
    }
}
