namespace Asterism.Engine;

/// <summary>A packaged sound: "Sounds/…" names a short effect, "Music/…" a streamed piece.</summary>
public sealed class SoundClip : Asset
{
    private static readonly Dictionary<string, SoundClip> Known = [];

    private SoundClip(string name) => Name = name;

    public string Name { get; }
    public bool IsStreamed => Name.StartsWith("Music/", StringComparison.Ordinal);
    public string Path => Name + (IsStreamed ? ".ogg" : ".wav");

    public static SoundClip Named(string name) => Known.TryGetValue(name, out var clip) ? clip : Known[name] = new SoundClip(name);
}

public interface IAudioOutput
{
    /// <summary>Starts the channel's clip, cutting what the channel was playing. Its volume may change while it plays.</summary>
    void Play(AudioChannel channel);

    void Stop(AudioChannel channel);
}

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioChannel : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    public void Play()
    {
        if (Clip is not null) Host.Current.Audio.Play(this);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => Host.Current.Audio.Stop(this);

    protected override void OnSwitchOff() => Stop();
}
