/*
 * Carries a component through its life and calls its overridable steps. Join ties it to an object,
 * Wake creates it while that object is active, Sync then switches it on or off, Start gives it its
 * first frame once it runs, and Bury ends it. Steps are taken through Take, which logs an
 * exception instead of passing it on, and the flags in State keep creation and the first frame
 * from happening twice.
 */
using System.Runtime.CompilerServices;

namespace Asterism.Engine;

internal enum Step
{
    /// <summary>
    /// ComponentType.Takes uses these values as indexes into three entries, so the recurring steps
    /// stay first and in this order.
    /// </summary>
    FixedStep,
    Frame,
    LateFrame,
    Create,
    SwitchOn,
    FirstFrame,
    Contact,
    ContactEnd,
    SwitchOff,
    Remove,
    ToBackground,
    ToForeground,
    Quit,
}

public abstract partial class Component
{
    private State state;

    internal ComponentType Kind => state.Kind ??= ComponentType.Of(GetType());

    /// <summary>
    /// Looks through every component class of an assembly for what it answers to, so that the first of each to appear
    /// does not pay for it. Safe on any thread.
    /// </summary>
    public static void LearnClasses(System.Reflection.Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters) ComponentType.Of(type);
        }
    }
    internal bool IsRemoved => state.Removed;
    internal ref PendingCall? FirstPendingCall => ref state.FirstPendingCall;
    internal ref int RoutineGeneration => ref state.RoutineGeneration;

    internal ref int SlotIn(Step list) => ref state.Slots[(int)list];

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        // The clone also carried the source's flags, slots and pending call, so it gets a fresh
        // state; with no owner either, Join accepts it.
        copy.state = new State { Kind = Kind };
        (copy.Owner, copy.Transform) = (null!, null!);
        return copy;
    }

    internal void Join(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {Owner}.");
        (Owner, Transform) = (owner, owner.Transform);
    }

    internal void Wake()
    {
        if (state.Created || !Owner.IsActive) return;
        // Set before OnCreate, so waking again from inside it does nothing, and a creation that
        // failed is not tried again.
        state.Created = true;
        Take(Step.Create);
    }

    /// <summary>Starts or stops running, to match its own and its object's switch.</summary>
    internal void Sync()
    {
        if (!state.Created) return;
        // Routines end with the object's switch; disabling just the component leaves them alone.
        if (!Owner.IsActive) StopRoutines();
        bool running = enabled && Owner.IsActive && !state.Removed;
        if (running == state.Running) return;
        // Stored before the step is taken: if OnSwitchOn sets Enabled to false, the nested Sync
        // sees a change and switches it off at once.
        state.Running = running;
        if (running) Updates.Enlist(this, needsFirstFrame: !state.Started);
        else Updates.Dismiss(this);
        Take(running ? Step.SwitchOn : Step.SwitchOff);
    }

    internal void Start()
    {
        if (state.Started || !state.Running) return;
        state.Started = true;
        Take(Step.FirstFrame);
    }

    internal void Bury()
    {
        if (state.Removed) return;
        // Switching off comes first, so OnSwitchOff precedes OnRemove, and Removed is set after
        // both, so the component still exists for them. Calls and routines are dropped last,
        // including those that either step began.
        Enabled = false;
        if (state.Created) Take(Step.Remove);
        state.Removed = true;
        CancelAll();
        StopRoutines();
    }

    internal void Take(Step step, SceneObject? other = null)
    {
        try
        {
            switch (step)
            {
                case Step.FixedStep: OnFixedStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Create: OnCreate(); break;
                case Step.SwitchOn: OnSwitchOn(); break;
                case Step.FirstFrame: OnFirstFrame(); break;
                case Step.Contact: OnContact(other!); break;
                case Step.ContactEnd: OnContactEnd(other!); break;
                case Step.SwitchOff: OnSwitchOff(); break;
                case Step.Remove: OnRemove(); break;
                case Step.ToBackground: OnBackground(true); break;
                case Step.ToForeground: OnBackground(false); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(this, step.ToString(), failure);
        }
    }

    /// <summary>Everything the engine knows about one component, none of which a copy inherits.</summary>
    private struct State
    {
        public ComponentType? Kind;
        public PendingCall? FirstPendingCall;
        public UpdateSlots Slots;
        public int RoutineGeneration;
        public bool Created, Started, Running, Removed;
    }

    /// <summary>
    /// ListCount ints laid out inside the component itself, with no array to allocate.
    /// </summary>
    [InlineArray(Updates.ListCount)]
    private struct UpdateSlots
    {
        private int first;
    }
}
