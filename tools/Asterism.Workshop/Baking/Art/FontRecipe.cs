/*
 * Packs the printable ASCII characters and a few extras in rows on one sheet, and writes it as a
 * PNG with a text index of each glyph's box and advance. Field sets each pixel by its distance to
 * the nearest of the points that PointsAlong samples from the outline. That distance goes into the
 * alpha, over plain white.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>The game's type as a sheet of distance fields, measured from each glyph's outline.</summary>
internal sealed class FontRecipe : IRecipe
{
    /// <summary>
    /// Outside the edge the alpha falls from 0.5 to 0 over half of FieldWidth, so a narrower margin
    /// would cut the field off.
    /// </summary>
    private const int SheetWidth = 1024, SheetHeight = 448, Padding = Font.FieldWidth / 2;
    private const string Extras = "×·•…–—’“”©°é";

    public void Bake(Oven oven)
    {
        using var font = new SKFont(Typefaces.Play, Font.BakedSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var pixels = new SKColor[SheetWidth * SheetHeight];
        List<string> index = [];
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (char character in Enumerable.Range(' ', 95).Select(code => (char)code).Concat(Extras))
        {
            // Simplify merges overlapping contours, whose buried edges would otherwise be measured
            // as real ones.
            using var outline = font.GetTextPath(character.ToString()).Simplify();
            var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
            box.Inflate(Padding, Padding);
            // Starts a row below the tallest glyph of the last. Rows past SheetHeight would index
            // beyond pixels and throw, so more characters may need a taller sheet.
            if (x + box.Width > SheetWidth) (x, y, rowHeight) = (0, y + rowHeight, 0);

            var edge = PointsAlong(outline);
            for (int row = 0; row < box.Height; row++)
            {
                for (int column = 0; column < box.Width; column++)
                {
                    pixels[(y + row) * SheetWidth + x + column] = Field(outline, edge, new Vector2(box.Left + column + 0.5f, box.Top + row + 0.5f));
                }
            }
            // Skia's y grows downwards, so the negated bottom is the box's lower edge measured up
            // from the baseline.
            index.Add(FormattableString.Invariant(
                $"{(int)character} {x} {y} {box.Width} {box.Height} {box.Left} {-box.Bottom} {font.MeasureText(character.ToString()):0.##}"));
            (x, rowHeight) = (x + box.Width, Math.Max(rowHeight, box.Height));
        }
        using var sheet = new SKBitmap(SheetWidth, SheetHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        oven.Write("Fonts/Play.png", Oven.Png(sheet));
        oven.WriteLines("Fonts/Play.txt", index);
    }

    private static SKColor Field(SKPath outline, List<Vector2> edge, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var each in edge) nearest = MathF.Min(nearest, Vector2.DistanceSquared(each, point));
        float inward = MathF.Sqrt(nearest) * (outline.Contains(point.X, point.Y) ? 1 : -1);
        // A quarter of FieldWidth inside the edge gives 0.75, and as far outside gives 0.25.
        return Colour.White.WithAlpha(0.5f + inward / Font.FieldWidth).ToSkia();
    }

    private static List<Vector2> PointsAlong(SKPath outline)
    {
        List<Vector2> points = [];
        using var measure = new SKPathMeasure(outline);
        do
        {
            for (float along = 0; along < measure.Length; along += 0.1f) points.Add(new Vector2(measure.GetPosition(along).X, measure.GetPosition(along).Y));
        }
        while (measure.NextContour());
        return points;
    }
}
