namespace Asterism.Engine;

public sealed partial class SceneObject
{
    // Callbacks may switch other objects, so each change works on its own stretch of this shared stack.
    private static readonly List<Component> Affected = new(capacity: 1024);

    private Life life;

    private enum Life { Dormant, Live, Removed }

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>In the scene and switched on, like every parent.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Set on a root object that outlives its scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool IsRemoved => life == Life.Removed;
    /// <summary>Where it stands among the scene's roots, or -1.</summary>
    internal int RootSlot { get; set; } = -1;

    public void SwitchOn() => SetOn(true);

    public void SwitchOff() => SetOn(false);

    public void SetOn(bool on)
    {
        if (IsOn == on) return;
        IsOn = on;
        Settle();
    }

    /// <summary>Removes the object and all under it at the end of this frame.</summary>
    public void Remove() => Scenes.Doom(this);

    /// <summary>Removes the object after a time of play, whether or not it is switched on then.</summary>
    public void RemoveAfter(float seconds) => Scheduler.RemoveAfter(this, seconds);

    /// <summary>Brings dormant roots to life together, so that each can already reach the others when it is created.</summary>
    internal static void Enliven(ReadOnlySpan<SceneObject> roots)
    {
        int start = Affected.Count;
        foreach (var root in roots)
        {
            Scenes.ListRoot(root);
            root.Spread(live: true, parentActive: true);
        }
        RunSteps(start);
    }

    internal void RemoveNow()
    {
        if (IsRemoved) return;
        int start = Affected.Count;
        Spread(live: false, parentActive: false);
        RunSteps(start);
        Bury();
        Scenes.UnlistRoot(this);
        Parent?.children!.Remove(this);
    }

    /// <summary>Brings the tree's state in line with its switch and its parent.</summary>
    private void Settle()
    {
        bool live = life == Life.Live || Parent?.life == Life.Live;
        if (!live || IsRemoved) return;
        if (Parent is null) Scenes.ListRoot(this);
        int start = Affected.Count;
        Spread(live, Parent?.IsActive ?? true);
        RunSteps(start);
    }

    private void Spread(bool live, bool parentActive)
    {
        if (live && life == Life.Dormant)
        {
            life = Life.Live;
            Scenes.ListTag(this);
        }
        bool active = parentActive && IsOn;
        if (active != IsActive)
        {
            IsActive = active;
            Transform.ForgetLastStep();
            Affected.AddRange(components);
        }
        foreach (var child in Children) child.Spread(live, active);
    }

    private static void RunSteps(int start)
    {
        int end = Affected.Count;
        for (int i = start; i < end; i++) Affected[i].Wake();
        for (int i = start; i < end; i++) Affected[i].Sync();
        Affected.RemoveRange(start, end - start);
    }

    private void Bury()
    {
        for (int i = 0; i < components.Count; i++) components[i].Bury();
        for (int i = 0; i < Children.Length; i++) Children[i].Bury();
        Scenes.UnlistTag(this);
        life = Life.Removed;
    }
}
