namespace Asterism.Engine;

/// <summary>The point of a widget that lies on its object's position.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A rectangle of the interface. Everything under its object inherits its alpha and counts depth from it.</summary>
public abstract class Widget : Visual
{
    public float Width { get; set; }
    public float Height { get; set; }
    public Pivot Pivot { get; set; } = Pivot.Centre;
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>The bottom left corner in the object's own space.</summary>
    public Vector2 Low => -PivotShare * new Vector2(Width, Height);

    public Vector2 High => Low + new Vector2(Width, Height);

    /// <summary>The middle of the rectangle in interface units.</summary>
    public Vector3 Middle => Vector3.Transform(new Vector3((Low + High) / 2, 0), Transform.ToWorld);

    internal Box ScreenBox => new(ToClip(Low), ToClip(High));

    /// <summary>How far the pivot is from the left and from the bottom, from 0 to 1.</summary>
    protected Vector2 PivotShare => new((int)Pivot % 3 / 2f, 1 - (int)Pivot / 3 / 2f);

    public bool Contains(Vector3 uiPoint)
    {
        if (Transform.Scale is { X: 0 } or { Y: 0 } or { Z: 0 }) return false;
        var local = Transform.ToLocal(uiPoint).AsVector2();
        return Vector2.LessThanOrEqualAll(Low, local) && Vector2.LessThanOrEqualAll(local, High);
    }

    private Vector2 ToClip(Vector2 corner) =>
        Screen.FromUi(Vector3.Transform(new Vector3(corner, 0), Transform.ToWorld)) / new Vector2(Screen.Width, Screen.Height) * 2 - Vector2.One;
}

/// <summary>A widget that shows nothing itself: it groups others, and may cut off what reaches beyond it.</summary>
public class Panel : Widget
{
    public bool Clips { get; init; }

    protected internal override void Paint(Brush brush) { }
}

/// <summary>On a root object, makes its tree the interface: units from the centre of the screen, x right and y up.</summary>
public sealed class UiRoot : Panel;
