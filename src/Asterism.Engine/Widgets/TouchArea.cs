namespace Asterism.Engine;

/// <summary>Makes its object's widget take touches, which then reach nothing drawn below it. With no calls, it is a blocker.</summary>
public class TouchArea : Component
{
    public Call[] Pressed { get; set; } = [];

    /// <summary>Follows every press, wherever and however the touch ends.</summary>
    public Call[] Released { get; set; } = [];

    /// <summary>A press that ends on the area without having scrolled a list.</summary>
    public Call[] Clicked { get; set; } = [];

    public bool IsHeld { get; internal set; }

    /// <summary>False while it swallows touches without acting on them.</summary>
    public virtual bool Responds
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.IgnoresTouches) return false;
            }
            return IsRunning && !Input.IsBlocked;
        }
    }
}

/// <summary>A touch area that shows its state, on its own object and all under it.</summary>
public sealed class Button : TouchArea
{
    /// <summary>A button that is not enabled is dimmed, and swallows touches.</summary>
    public bool IsEnabled { get; set; } = true;

    public Colour NormalColour { get; set; } = Colour.White;
    public Colour PressedColour { get; set; } = new(0.72f, 0.78f, 0.88f);
    public Colour DisabledColour { get; set; } = new(0.42f, 0.45f, 0.54f, 0.8f);
    public float PressedScale { get; set; } = 0.96f;

    public override bool Responds => IsEnabled && base.Responds;

    internal Colour StateColour => !IsEnabled ? DisabledColour : IsHeld ? PressedColour : NormalColour;
}
