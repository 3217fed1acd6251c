namespace Asterism.Engine;

/// <summary>One behaviour of a scene object. A failure in any step is logged and ends that step alone.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Its object's, kept here because every step of every component asks for it.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component takes no steps, but still answers messages and runs its delayed calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set { enabled = value; Sync(); }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning => state.Running;

    /// <summary>Calls a method of this component by name after a time of play, even if it is switched off by then.</summary>
    public void After(float seconds, string method) => Scheduler.Schedule(this, method, seconds, interval: null);

    /// <summary>Calls a method by name after <paramref name="first"/> seconds of play and then at every interval.</summary>
    public void Repeat(string method, float first, float every) => Scheduler.Schedule(this, method, first, every);

    public void Cancel(string method) => Scheduler.Cancel(this, method);

    public void CancelAll() => Scheduler.Cancel(this, method: null);

    public bool IsPending(string method) => Scheduler.IsPending(this, method);

    /// <summary>Runs a routine up to its first wait. It stops when the object is switched off.</summary>
    public void Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.Stop(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Detach() => Scenes.Doom(this);

    /// <summary>Once, as soon as the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Once, after whoever made the object has set it up, and before its first update or contact.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every update, delayed call and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnContact(SceneObject other) { }

    /// <summary>The two have moved apart. A collider that is switched off or removed ends its contacts silently.</summary>
    protected virtual void OnContactEnd(SceneObject other) { }

    protected virtual void OnSwitchOff() { }

    /// <summary>When the object is removed or its scene closes, if it was ever created.</summary>
    protected virtual void OnRemove() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnBackground(bool away) { }

    protected virtual void OnQuit() { }

    /// <summary>On a fresh copy, for state that needs more than its fields copied.</summary>
    protected internal virtual void OnCopied() { }
}
