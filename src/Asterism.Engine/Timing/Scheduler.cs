namespace Asterism.Engine;

/// <summary>A delayed call on a component, or the delayed removal of an object. Reused once it is over.</summary>
internal sealed class PendingCall
{
    public Component? Target;
    public Handler? Handler;
    public SceneObject? Doomed;
    public float? Interval;
    public PendingCall? NextOfTarget;
}

/// <summary>Delayed and repeating calls in game time. Calls that fall due together run in the order they were made.</summary>
internal static class Scheduler
{
    // Sized for the busiest battle, so that they do not grow in the middle of one.
    private static readonly PriorityQueue<PendingCall, (double Due, long Order)> Waiting = new(initialCapacity: 4096);
    private static readonly List<(PendingCall Call, double Due)> DueNow = new(capacity: 512);
    private static readonly Stack<PendingCall> Spare = Prepared(count: 2048);
    private static long order;

    /// <summary>Calls made ahead, so that a battle at its busiest still finds one spare.</summary>
    private static Stack<PendingCall> Prepared(int count)
    {
        var spare = new Stack<PendingCall>(capacity: 2 * count);
        for (int i = 0; i < count; i++) spare.Push(new PendingCall());
        return spare;
    }

    public static void Reset() => Waiting.Clear();

    public static void Schedule(Component target, string method, float seconds, float? interval)
    {
        var handler = target.Kind.HandlerOf(method) ?? throw new ArgumentException($"{target.GetType().Name} has no {method}.");
        if (target.IsRemoved) return;
        var call = Enqueue(seconds);
        (call.Target, call.Handler, call.Interval) = (target, handler, interval);
        call.NextOfTarget = target.FirstPendingCall;
        target.FirstPendingCall = call;
    }

    public static void RemoveAfter(SceneObject doomed, float seconds) => Enqueue(seconds).Doomed = doomed;

    /// <summary>Cancels the calls of one method, or with none named, all of them.</summary>
    public static void Cancel(Component target, string? method)
    {
        for (var call = target.FirstPendingCall; call is not null; call = call.NextOfTarget)
        {
            if (method is null || call.Handler!.Name == method) Unlink(call);
        }
    }

    public static bool IsPending(Component target, string method)
    {
        for (var call = target.FirstPendingCall; call is not null; call = call.NextOfTarget)
        {
            if (call.Handler!.Name == method) return true;
        }
        return false;
    }

    public static void RunDue()
    {
        // Taken out first, so that whatever these calls schedule waits for the next frame.
        while (Waiting.TryPeek(out _, out var when) && when.Due <= Time.Game + Time.Tolerance) DueNow.Add((Waiting.Dequeue(), when.Due));
        foreach (var (call, due) in DueNow) Run(call, due);
        DueNow.Clear();
    }

    private static void Run(PendingCall call, double due)
    {
        var (target, handler) = (call.Target, call.Handler);
        call.Doomed?.Remove();
        if (target is not null && call.Interval is { } interval)
        {
            Waiting.Enqueue(call, (Math.Max(due + interval, Time.Game + 2 * Time.Tolerance), order++));
        }
        else
        {
            if (target is not null) Unlink(call);
            (call.Handler, call.Doomed, call.NextOfTarget) = (null, null, null);
            Spare.Push(call);
        }
        if (target is not null) handler!.Call(target);
    }

    private static PendingCall Enqueue(float seconds)
    {
        var call = Spare.TryPop(out var spare) ? spare : new PendingCall();
        Waiting.Enqueue(call, (Time.Game + seconds, order++));
        return call;
    }

    private static void Unlink(PendingCall call)
    {
        ref var link = ref call.Target!.FirstPendingCall;
        while (link != call) link = ref link!.NextOfTarget;
        link = call.NextOfTarget;
        call.Target = null;
    }
}
