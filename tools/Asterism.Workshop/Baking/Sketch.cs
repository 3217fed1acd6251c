/*
 * Draws vector shapes with SkiaSharp for the baked pictures. Outlines are built from SVG path data
 * or simple shapes and combined with operators, and a Wash gives their colours. Sketch paints them
 * onto a canvas in the order of the calls, so later shapes cover earlier ones, and ToSkia turns
 * the game's colours into Skia's on the way.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>A colour, or a gradient from the top of a shape to its bottom.</summary>
internal readonly record struct Wash(Colour Top, Colour Bottom)
{
    /// <summary>
    /// A plain colour becomes a gradient with equal ends, so Paint needs no separate case for it.
    /// </summary>
    public static implicit operator Wash(Colour colour) => new(colour, colour);

    public static Wash Hex(uint top, uint bottom) => new(Colour.Hex(top), Colour.Hex(bottom));
}

/// <summary>An outline. A text converts to one as SVG path data.</summary>
internal readonly record struct Outline(SKPath Path)
{
    public static implicit operator Outline(string data) => new(SKPath.ParseSvgPathData(data));

    public static Outline Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static Outline Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    /// <summary>Corners evenly round a centre from the top, taking the radii in turn: one for a polygon, two for a star.</summary>
    public static Outline Round(float x, float y, int corners, params float[] radii) => Build(path => path.AddPoly(
        [.. Enumerable.Range(0, corners).Select(i => Model.Polar(360f * i / corners, radii[i % radii.Length])).Select(p => new SKPoint(x + p.X, y - p.Z))]));

    /// <summary>
    /// The operators leave both operands as they were and make a new path. In C# "+" and "-" bind
    /// tighter than "&amp;", so a &amp; b + c cuts a with the union of b and c.
    /// </summary>
    public static Outline operator +(Outline a, Outline b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Outline operator -(Outline a, Outline b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Outline operator &(Outline a, Outline b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    private static Outline Build(Action<SKPath> add)
    {
        var path = new SKPath();
        add(path);
        return new Outline(path);
    }
}

/// <summary>
/// Draws on a canvas that its caller owns and disposes of. Fill and Stroke return the sketch so
/// that calls can be chained.
/// </summary>
internal sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public Sketch Fill(Outline outline, Wash wash, float blur = 0) => Paint(outline, wash, 0, blur);

    /// <summary>
    /// The width must be above 0, since Paint takes 0 to mean a fill.
    /// </summary>
    public Sketch Stroke(Outline outline, Wash wash, float width, float blur = 0) => Paint(outline, wash, width, blur);

    private Sketch Paint(Outline outline, Wash wash, float strokeWidth, float blur)
    {
        // The gradient spans the outline's own bounds, without the stroke's width or the blur;
        // whatever reaches beyond takes the nearest end colour. The added 0.01 keeps the two ends
        // apart for an outline with no height, such as a level line.
        var bounds = outline.Path.Bounds;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
            Shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top), new(0, bounds.Bottom + 0.01f), [wash.Top.ToSkia(), wash.Bottom.ToSkia()], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(outline.Path, paint);
        return this;
    }
}

internal static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow. Adding 0.5 rounds to the nearest: 0.5
    /// gives 128, and 1 gives 255.
    /// </summary>
    private static byte Byte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
