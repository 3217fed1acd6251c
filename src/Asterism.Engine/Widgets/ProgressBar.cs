namespace Asterism.Engine;

public enum FillDirection { Rightward, Leftward, Upward }

/// <summary>A fill in the widget's colour, over a track that takes only its alpha.</summary>
public sealed class ProgressBar(Picture fill, Picture? track) : Sprite(fill)
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); }

    public FillDirection Direction { get; init; }

    /// <summary>The gap between the track's edge and the fill.</summary>
    public float Inset { get; init; }

    protected internal override void Paint(Brush brush)
    {
        if (track is not null) PaintSliced(brush, track, Colour.White.WithAlpha(Alpha), Low, High);
        if (Value == 0) return;
        var (low, high) = (Low + new Vector2(Inset), High - new Vector2(Inset));
        switch (Direction)
        {
            case FillDirection.Rightward: high.X = Maths.Lerp(low.X, high.X, Value); break;
            case FillDirection.Leftward: low.X = Maths.Lerp(high.X, low.X, Value); break;
            case FillDirection.Upward: high.Y = Maths.Lerp(low.Y, high.Y, Value); break;
        }
        PaintSliced(brush, Picture, Colour, low, high);
    }
}
