namespace Asterism.Engine;

/// <summary>
/// The running components that take each recurring step, in the order in which they were first switched on; one that
/// is switched off for a moment keeps its turn.
/// </summary>
internal static class Updates
{
    public const int ListCount = 3;

    private const float LongestSmoothedStep = 100;
    // Sized for the busiest battle, so that switching on a pooled shot does not grow them in the middle of one.
    private static readonly Roster<Component>[] Lists = [Roster(Step.FixedStep), Roster(Step.Frame), Roster(Step.LateFrame)];
    private static readonly Queue<Component> Unstarted = new(capacity: 1024);

    public static void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame) Unstarted.Enqueue(component);
        for (var step = Step.FixedStep; (int)step < ListCount; step++)
        {
            if (!component.Kind.Takes(step)) continue;
            ref int slot = ref component.SlotIn(step);
            slot = Lists[(int)step].Join(component, slot);
        }
    }

    public static void Dismiss(Component component)
    {
        for (var step = Step.FixedStep; (int)step < ListCount; step++)
        {
            if (component.Kind.Takes(step)) Lists[(int)step].Leave(component.SlotIn(step));
        }
    }

    public static void RunFirstFrames()
    {
        while (Unstarted.TryDequeue(out var component)) component.Start();
    }

    /// <summary>Runs one step on everything, or only on what is <paramref name="within"/> an object.</summary>
    public static void Run(Step step, SceneObject? within = null)
    {
        RunFirstFrames();
        var list = Lists[(int)step];
        list.Tidy();
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && (within is null || component.Owner.IsWithin(within))) component.Take(step);
        }
        RunFirstFrames();
    }

    public static void RunFixedStep()
    {
        RunFirstFrames();
        var list = Lists[(int)Step.FixedStep];
        list.Tidy();
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is not { } component) continue;
            var transform = component.Transform;
            var before = transform.LocalPosition;
            component.Take(Step.FixedStep);

            // A longer move is a jump, such as a strip wrapping round, and is not drawn on its way.
            var moved = transform.LocalPosition - before;
            if (moved.LengthSquared() < LongestSmoothedStep * LongestSmoothedStep) transform.AddToLastStep(moved);
        }
        RunFirstFrames();
    }

    private static Roster<Component> Roster(Step step) => new(capacity: 8192, (component, slot) => component.SlotIn(step) = slot);
}
