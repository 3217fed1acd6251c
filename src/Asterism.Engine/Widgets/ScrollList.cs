namespace Asterism.Engine;

/// <summary>Scrolls a child up and down within its object's clipping panel, by drag and by wheel.</summary>
/// <param name="content">At local position 0 it shows the start of the list.</param>
public sealed class ScrollList(SceneObject content) : TouchArea
{
    private const float UnitsPerNotch = 140;
    private const float Friction = 5;

    private float speed;
    private bool dragged;

    public SceneObject Content { get; } = content;

    public float Offset
    {
        get => Content.Transform.LocalPosition.Y;
        set => Content.Transform.LocalPosition = Content.Transform.LocalPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The largest offset: enough to bring the lowest row into view.</summary>
    public float Range
    {
        get
        {
            float lowest = 0;
            foreach (var row in Content.Children)
            {
                if (row.IsOn) lowest = MathF.Min(lowest, row.Transform.LocalPosition.Y + (row.Find<Widget>()?.Low.Y ?? 0));
            }
            return MathF.Max(0, Owner.Get<Widget>().Low.Y - lowest);
        }
    }

    internal void Drag(float units)
    {
        Offset += units;
        speed = Maths.Lerp(speed, units / MathF.Max(Time.RealFrame, 0.001f), 0.5f);
        dragged = true;
    }

    internal void Spin(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnSwitchOn() => speed = 0;

    protected override void OnFrame()
    {
        if (!dragged && MathF.Abs(speed) > 1)
        {
            Offset += speed * Time.RealFrame;
            speed *= MathF.Exp(-Friction * Time.RealFrame);
        }
        dragged = false;
    }
}
