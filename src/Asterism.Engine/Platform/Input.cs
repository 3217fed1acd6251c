using System.Runtime.InteropServices;

namespace Asterism.Engine;

public enum TouchPhase { Began, Moved, Still, Ended, Cancelled }

/// <summary>A finger on the screen, at a position in pixels from the bottom left.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>
/// Touches, the back key and the wheel, as they stand in this frame. The host posts events as they come; a touch or
/// key press shorter than a frame is stretched over two, so that nothing misses it.
/// </summary>
public static class Input
{
    private static readonly List<Touch> Current = [];
    private static readonly Queue<Touch> Posted = [];
    private static bool backDown, backWentDown, backHeld, backPressed, backHeldFromBefore;
    private static float wheelPosted;

    /// <summary>The fingers down, and those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => IsBlocked ? [] : AllTouches;

    public static bool BackHeld => backHeld && !IsBlocked;

    /// <summary>True in the frame in which the back key went down.</summary>
    public static bool BackPressed => backPressed && !IsBlocked;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get => IsBlocked ? 0 : field; private set; }

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 Pointer { get; set; }

    /// <summary>Set by a scene that is being left: it takes no more input. The next scene starts with it cleared.</summary>
    public static bool IsSuspended { get; set; }

    internal static ReadOnlySpan<Touch> AllTouches => CollectionsMarshal.AsSpan(Current);
    internal static bool IsBlocked => IsSuspended && Overlay.Current is null;

    public static void PostTouch(long id, Vector2 position, TouchPhase phase) => Posted.Enqueue(new Touch(id, position, phase));

    public static void PostBackKey(bool down)
    {
        backWentDown |= down && !backDown;
        backDown = down;
    }

    public static void PostWheel(float notches) => wheelPosted += notches;

    internal static void ReleaseAll()
    {
        Posted.Clear();
        foreach (var touch in Current) PostTouch(touch.Id, touch.Position, TouchPhase.Cancelled);
        backDown = false;
    }

    /// <summary>A back key held down since before a scene began is not the new scene's, until it has been let go.</summary>
    internal static void ForgetHeldBackKey() => (backHeldFromBefore, backWentDown) = (backDown, false);

    internal static void Reset()
    {
        Current.Clear();
        Posted.Clear();
        backDown = backWentDown = backHeld = backPressed = backHeldFromBefore = IsSuspended = false;
        wheelPosted = Wheel = 0;
    }

    internal static void BeginFrame()
    {
        backHeldFromBefore &= backDown && !backWentDown;
        (backHeld, backPressed, backWentDown) = (!backHeldFromBefore && (backDown || backWentDown), backWentDown, false);
        (Wheel, wheelPosted) = (wheelPosted, 0);

        Current.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Current.Count; i++) Current[i] = Current[i] with { Phase = TouchPhase.Still, Delta = default };
        while (Posted.TryPeek(out var next) && TryApply(next)) Posted.Dequeue();
    }

    /// <summary>False when the event has to wait, because its finger has already landed or lifted in this frame.</summary>
    private static bool TryApply(Touch posted)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            var touch = Current[i];
            if (touch.Id != posted.Id) continue;
            if (touch.IsOver || touch.Phase == TouchPhase.Began) return false;
            if (posted.Phase != TouchPhase.Began) Current[i] = posted with { Delta = touch.Delta + posted.Position - touch.Position };
            return true;
        }
        if (posted.Phase == TouchPhase.Began) Current.Add(posted);
        return true;
    }
}
