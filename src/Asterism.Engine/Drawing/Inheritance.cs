namespace Asterism.Engine;

/// <summary>What an object takes from those above it when it is drawn or touched.</summary>
internal readonly record struct Inheritance(Colour Colour, int Depth, Box Clip, float Zoom, Vector3 Shift)
{
    public static Inheritance None => new(Colour.White, 0, Box.Everything, 1, default);

    /// <summary>Takes in how an object is drawn away from where it is: between two fixed steps, or pressed.</summary>
    public Inheritance Entering(SceneObject node, Button? button)
    {
        var next = this;
        if (node.Transform.LastStep != default)
        {
            var lag = node.Transform.LastStep * (Time.ShareOfStep - 1);
            next = next with { Shift = Shift + (node.Parent is { } parent ? Vector3.TransformNormal(lag, parent.Transform.ToWorld) : lag) };
        }
        if (button is null) return next;
        float zoom = button.IsHeld ? button.PressedScale : 1;
        var shift = next.Shift + node.Transform.Position * (Zoom * (1 - zoom));
        return next with { Colour = Colour * button.StateColour, Zoom = Zoom * zoom, Shift = shift };
    }

    /// <summary>What the children of a widget take from it.</summary>
    public Inheritance Below(Widget? widget) => widget is null ? this : this with
    {
        Colour = Colour.WithAlpha(Colour.A * widget.Alpha),
        Depth = Depth + widget.Depth,
        Clip = widget is Panel { Clips: true } ? Clip.Within(widget.ScreenBox) : Clip,
    };
}
