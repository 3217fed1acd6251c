using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Asterism.Workshop;

/// <summary>
/// Sets a translated text in a language's typefaces: shaped, wrapped where the language allows a break, and made
/// smaller where it would not otherwise fit its place.
/// </summary>
internal sealed class Lettering(IReadOnlyList<SKTypeface> typefaces) : IDisposable
{
    /// <summary>Line spacing, in ems.</summary>
    private const float LineSpacing = 1.3f;

    /// <summary>No text is made smaller than this share of its size to fit.</summary>
    private const float SmallestFit = 0.55f;

    public const int Padding = 3;

    private static readonly string NoBreakBefore = "、。，．,.!?！？：；:;)）」』】〉》ー…ๆ";
    private static readonly string NoBreakAfter = "(（「『【〈《";

    private readonly SKShaper[] shapers = [.. typefaces.Select(typeface => new SKShaper(typeface))];

    /// <summary>The characters that none of the typefaces can draw.</summary>
    public IEnumerable<string> Missing(string text) => Clusters(text).Where(cluster => !char.IsWhiteSpace(cluster, 0) && cluster != "\u200B" && FaceOf(cluster) < 0);

    /// <summary>Draws a text in white, <paramref name="size"/> pixels to an em, within a room of so many ems.</summary>
    public SKBitmap Draw(string text, float size, TextPlace place)
    {
        float room = place.RoomInEms * size;
        float scale = 1;
        List<string> lines;
        while (true)
        {
            lines = place.Wraps ? Wrap(text, size * scale, room) : [.. text.Split('\n')];
            float widest = lines.Max(line => Width(line, size * scale));
            if (widest <= room || scale <= SmallestFit) break;
            scale = MathF.Max(SmallestFit, scale * MathF.Min(0.97f, room / widest));
        }

        float em = size * scale, lineHeight = em * LineSpacing;
        float[] widths = [.. lines.Select(line => Width(line, em))];
        int width = (int)MathF.Ceiling(widths.Max()) + 2 * Padding, height = (int)MathF.Ceiling(lineHeight * lines.Count) + 2 * Padding;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float alignment = (int)place.Pivot % 3 / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            float x = Padding + (widths.Max() - widths[i]) * alignment;
            float baseline = Padding + i * lineHeight + (lineHeight + em * 0.72f) / 2;
            foreach (var (run, face) in Runs(lines[i]))
            {
                using var font = Font(face, em);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawShapedText(shapers[face], run, x, baseline, SKTextAlign.Left, font, paint);
                x += shapers[face].Shape(run, font).Width;
            }
        }
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var shaper in shapers) shaper.Dispose();
    }

    private float Width(string line, float em) => Runs(line).Sum(each =>
    {
        using var font = Font(each.Face, em);
        return shapers[each.Face].Shape(each.Run, font).Width;
    });

    private SKFont Font(int face, float em) => new(typefaces[face], em) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Greedy wrapping at spaces, at marked breaks and between the signs of scripts that write no spaces.</summary>
    private List<string> Wrap(string text, float em, float room)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string piece in Pieces(paragraph))
            {
                string longer = line + piece;
                if (line.Length > 0 && Width(longer.TrimEnd(), em) > room)
                {
                    lines.Add(line.TrimEnd().Replace("\u200B", ""));
                    line = piece.TrimStart();
                }
                else
                {
                    line = longer;
                }
            }
            lines.Add(line.TrimEnd().Replace("\u200B", ""));
        }
        return lines;
    }

    /// <summary>The text cut where a line may end: after a space or a marked break, or between two ideographs.</summary>
    private static IEnumerable<string> Pieces(string paragraph)
    {
        var piece = new System.Text.StringBuilder();
        string[] clusters = [.. Clusters(paragraph)];
        for (int i = 0; i < clusters.Length; i++)
        {
            piece.Append(clusters[i]);
            string? next = i + 1 < clusters.Length ? clusters[i + 1] : null;
            bool breakHere = clusters[i] is " " or "\u200B"
                || (next is not null && WritesNoSpaces(clusters[i]) && WritesNoSpaces(next)
                    && !NoBreakBefore.Contains(next[0]) && !NoBreakAfter.Contains(clusters[i][0]));
            if (!breakHere) continue;
            yield return piece.ToString();
            piece.Clear();
        }
        if (piece.Length > 0) yield return piece.ToString();
    }

    private static bool WritesNoSpaces(string cluster)
    {
        int code = char.ConvertToUtf32(cluster, 0);
        return code is >= 0x3000 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
    }

    private IEnumerable<(string Run, int Face)> Runs(string line)
    {
        var run = new System.Text.StringBuilder();
        int face = -1;
        foreach (string cluster in Clusters(line))
        {
            int wanted = char.IsWhiteSpace(cluster, 0) && face >= 0 ? face : Math.Max(0, FaceOf(cluster));
            if (wanted != face && run.Length > 0)
            {
                yield return (run.ToString(), face);
                run.Clear();
            }
            face = wanted;
            run.Append(cluster);
        }
        if (run.Length > 0) yield return (run.ToString(), face);
    }

    /// <summary>The first typeface that has every sign of a cluster, or -1.</summary>
    private int FaceOf(string cluster)
    {
        for (int face = 0; face < typefaces.Count; face++)
        {
            using var font = new SKFont(typefaces[face]);
            if (font.ContainsGlyphs(cluster)) return face;
        }
        return -1;
    }

    private static IEnumerable<string> Clusters(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext()) yield return elements.GetTextElement();
    }
}
