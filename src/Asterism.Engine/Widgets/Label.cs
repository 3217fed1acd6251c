namespace Asterism.Engine;

/// <summary>
/// Text, aligned by its pivot. "[RRGGBB]" or "[RRGGBBAA]" opens a span of colour and "[-]" closes it.
/// Its width is the room it has: a longer text wraps if it may, and otherwise shrinks to fit.
/// </summary>
public sealed class Label(Font font) : Widget
{
    [NotCopied] private TextLayout? layout;
    [NotCopied] private (string Text, float WrapAt) laidOut;

    public Font Font { get; } = font;
    public string Text { get; set; } = "";

    /// <summary>Interface units to an em.</summary>
    public float FontSize { get; set; } = 32;

    public bool Wraps { get; init; }

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking { get; init; } = 0.02f;

    /// <summary>A soft dark shadow, for text that stands straight on the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Multiplies the colour toward the foot of each letter.</summary>
    public Colour Gradient { get; set; } = Colour.White;

    /// <summary>The size that the text asks for, before any shrinking.</summary>
    public Vector2 TextSize => new Vector2(Layout.Width, Font.CapHeight + (Layout.LineWidths.Count - 1) * Font.LineHeight) * FontSize;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, WrapAt: Wraps ? Width / FontSize : float.MaxValue);
            layout ??= new TextLayout();
            if (laidOut != wanted) layout.Set(Text, Font, Tracking, wanted.WrapAt);
            laidOut = wanted;
            return layout;
        }
    }

    protected internal override void Paint(Brush brush)
    {
        var asked = TextSize;
        float fit = Width > 0 && asked.X > Width ? Width / asked.X : 1;
        float size = FontSize * fit;
        var baseline = new Vector2(0, asked.Y * fit * (1 - PivotShare.Y) - Font.CapHeight * size);
        float sharpness = MathF.Max(1.5f, 1.1f * Font.FieldWidth * size * brush.Scale * brush.PixelsPerUnit / Font.BakedSize);
        if (HasShadow) PaintLetters(brush, baseline - new Vector2(0, 0.06f * size), size, 1.2f, new Colour(0, 0, 0.04f, 0.9f));
        PaintLetters(brush, baseline, size, Owner.FindAbove<UiRoot>() is null ? 4 : sharpness, Colour.White);
    }

    private void PaintLetters(Brush brush, Vector2 baseline, float size, float sharpness, Colour shade)
    {
        foreach (var (glyph, x, line, span) in layout!.Letters)
        {
            var low = baseline + (new Vector2(x - layout.LineWidths[line] * PivotShare.X, -line * Font.LineHeight) + glyph.Offset) * size;
            var colour = (span is { } marked ? marked.WithAlpha(marked.A * Alpha) : Colour) * shade;
            brush.Rectangle(new Ink(glyph.Picture, colour), low, low + glyph.Size * size, new Vector4(0, 0, 1, 1), colour * Gradient, sharpness);
        }
    }
}
