/*
 * Runs components' routines, written as iterators, on game time: Start takes the first step at
 * once, and RunDue resumes each routine whose wait has passed, then drops those that have
 * finished, thrown or been stopped.
 */
namespace Asterism.Engine;

/// <summary>A pause between two steps of a routine: <c>yield return Wait.For(0.4f);</c></summary>
public readonly record struct Wait(float Seconds)
{
    /// <summary>Seconds of game time.</summary>
    public static Wait For(float seconds) => new(seconds);
}

internal static class Routines
{
    private static readonly List<Routine> Running = new(capacity: 512);

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.Owner.IsActive) return;
        var routine = new Routine(owner, steps.GetEnumerator());
        Running.Add(routine);
        routine.Advance();
    }

    /// <summary>
    /// Routines already started hold the older number and so count as over; RunDue drops them
    /// later.
    /// </summary>
    public static void Stop(Component owner) => owner.RoutineGeneration++;

    public static void RunDue()
    {
        // By index, as a step may start another routine and so append to the list.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue) Running[i].Advance();
        }
        Running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private readonly int generation = owner.RoutineGeneration;
        private double due;
        private long lastFrame;
        private bool ended;

        public bool IsOver => ended || generation != owner.RoutineGeneration;
        /// <summary>
        /// The frame check makes even Wait.For(0) last until a later frame.
        /// </summary>
        public bool IsDue => !IsOver && lastFrame != Time.FrameCount && due <= Time.Game + Time.Tolerance;

        public void Advance()
        {
            lastFrame = Time.FrameCount;
            try
            {
                ended = !steps.MoveNext();
                // Counted from now, so lateness carries over: a step due at 10.0 but run at 10.01
                // that waits 0.4 is next due at 10.41.
                due = Time.Game + steps.Current.Seconds;
            }
            catch (Exception failure)
            {
                ended = true;
                Log.Failure(owner, "a routine", failure);
            }
        }
    }
}
