/*
 * Routes touches and the wheel to touch areas and scroll lists. For each touch, Dispatch either
 * has Begin find the topmost area and tie a grip to it, or has Continue follow the grip already
 * made. Continue scrolls the list above the area once the finger has moved far enough, and at the
 * end runs Released and perhaps Clicked through LetGo. A touch without a grip is ignored until it
 * ends.
 */
namespace Asterism.Engine;

/// <summary>Gives each touch to the topmost touch area under it, which keeps it until it ends.</summary>
public static class UiTouches
{
    /// <summary>Interface units that a finger moves in a list before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 20;

    // Grips are kept for reuse, so that a finger landing in the middle of a battle costs it nothing new.
    private static readonly List<Grip> Grips = new(capacity: 10);
    private static readonly Stack<Grip> SpareGrips = new(capacity: 10);

    /// <summary>The area that a touch at an interface point would land on.</summary>
    public static TouchArea? AreaAt(Vector3 uiPoint)
    {
        (TouchArea? Area, int Depth) top = (null, int.MinValue);
        var overlay = Overlay.Current;
        foreach (var root in Scenes.ListedRoots)
        {
            // While there is an overlay, its root is the only one searched, so the rest of the
            // interface gets no touches.
            if (root is { Parent: null } && root.Has<UiRoot>() && (overlay ?? root) == root) Search(root, uiPoint, 0, ref top);
        }
        return top.Area;
    }

    internal static void Reset()
    {
        // Begin sets every field of a spare grip, so these can go back with their old values.
        foreach (var grip in Grips) SpareGrips.Push(grip);
        Grips.Clear();
    }

    internal static void Dispatch()
    {
        Updates.RunFirstFrames();
        if (Input.Wheel != 0) AreaAt(Screen.ToUi(Input.Pointer))?.Owner.FindAbove<ScrollList>()?.Spin(Input.Wheel);
        foreach (var touch in Input.AllTouches)
        {
            var point = Screen.ToUi(touch.Position);
            if (touch.Phase == TouchPhase.Began) Begin(touch.Id, point);
            else if (GripOf(touch.Id) is { } grip) Continue(grip, touch, point);
        }
    }

    private static void Search(SceneObject node, Vector3 point, int depth, ref (TouchArea? Area, int Depth) top)
    {
        if (!node.IsActive) return;
        if (node.Find<Widget>() is { } widget)
        {
            depth += widget.Depth;
            // Outside a clipping panel nothing under it is visible, so its whole branch is
            // skipped.
            if (widget is Panel { Clips: true } && !widget.Contains(point)) return;
            // Depths add up along the branch: 5 under a panel of 10 counts as 15. On a tie the
            // area visited later wins, so a child beats its parent.
            if (depth >= top.Depth && node.Find<TouchArea>() is { IsRunning: true } area && widget.Contains(point)) top = (area, depth);
        }
        foreach (var child in node.Children) Search(child, point, depth, ref top);
    }

    private static Grip? GripOf(long id)
    {
        foreach (var grip in Grips)
        {
            if (grip.TouchId == id) return grip;
        }
        return null;
    }

    private static void Begin(long id, Vector3 point)
    {
        // An area that one finger holds refuses a second.
        if (AreaAt(point) is not { IsHeld: false } area) return;
        // An area that does not respond still gets a grip, with Area null, so that a list can be
        // scrolled from a disabled button.
        var grip = SpareGrips.TryPop(out var spare) ? spare : new Grip();
        (grip.TouchId, grip.Start, grip.List, grip.Area, grip.Scrolls) = (id, point, area.Owner.FindAbove<ScrollList>(), area.Responds ? area : null, false);
        Grips.Add(grip);
        if (grip.Area is null) return;
        area.IsHeld = true;
        area.Pressed.Run();
    }

    private static void Continue(Grip grip, Touch touch, Vector3 point)
    {
        if (touch.IsOver)
        {
            Grips.Remove(grip);
            var area = LetGo(grip);
            (grip.List, grip.Area) = (null, null);
            SpareGrips.Push(grip);
            // The area is null if a scroll has already let go of it, so that a drag never clicks.
            // Responds is asked anew, since the Released calls have just run and may have changed
            // it.
            if (area is { Responds: true } && touch.Phase == TouchPhase.Ended && AreaAt(point) == area) area.Clicked.Run();
        }
        else if (grip.List.Exists && (grip.Scrolls |= MathF.Abs(point.Y - grip.Start.Y) > DragThreshold))
        {
            // Scrolls stays set once the finger has strayed more than 20 units, so moving back
            // goes on scrolling. Later frames find the area already let go, and this does nothing.
            LetGo(grip);
            grip.List.Drag(touch.Delta.Y * Screen.UnitsPerPixel);
        }
    }

    private static TouchArea? LetGo(Grip grip)
    {
        // The state is cleared before the calls run, so they see an area that is no longer held.
        if (grip.Area is not { } area) return null;
        (grip.Area, area.IsHeld) = (null, false);
        area.Released.Run();
        return area;
    }

    private sealed class Grip
    {
        public long TouchId;
        public Vector3 Start;
        public ScrollList? List;
        public TouchArea? Area;
        public bool Scrolls;
    }
}
