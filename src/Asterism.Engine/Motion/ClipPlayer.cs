namespace Asterism.Engine;

/// <summary>How far a clip has run on one player, and how fast; a negative speed runs it backward.</summary>
public sealed class ClipState(MotionClip clip)
{
    public MotionClip Clip { get; } = clip;
    public float Speed { get; set; } = 1;
    public float Time { get; set; }
    public float Length => Clip.Length;
}

/// <summary>Plays one of its clips at a time, in game time.</summary>
public sealed class ClipPlayer(params MotionClip[] clips) : Component
{
    private readonly ClipState[] states = [.. clips.Select(clip => new ClipState(clip))];
    private ClipState? playing;

    /// <summary>Starts the first clip whenever the object is switched on.</summary>
    public bool PlaysAtOnce { get; init; }

    public bool InRealTime { get; init; }
    public Call[] Finished { get; set; } = [];
    public bool IsPlaying => playing is not null;

    public ClipState this[string name] =>
        Array.Find(states, state => state.Clip.Name == name) ?? throw new ArgumentException($"{Owner} has no clip {name}.");

    /// <summary>Plays a clip, by default the first, from the time at which it stands.</summary>
    public void Play(string? name = null)
    {
        playing = name is null ? states[0] : this[name];
        playing.Clip.Apply(Owner, playing.Time);
    }

    /// <summary>Leaves the object as it is, and winds the clip back.</summary>
    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    protected override void OnSwitchOn()
    {
        if (PlaysAtOnce) Play();
    }

    protected override void OnSwitchOff() => Stop();

    protected override void OnFrame()
    {
        if (playing is not { } state) return;
        state.Time += state.Speed * (InRealTime ? Time.RealFrame : Time.Frame);
        if (state.Clip.Loops) state.Time -= MathF.Floor(state.Time / state.Length) * state.Length;
        state.Clip.Apply(Owner, state.Time);
        if (state.Clip.Loops || (state.Speed < 0 ? state.Time > 0 : state.Time < state.Length)) return;
        Stop();
        Finished.Run();
    }
}
