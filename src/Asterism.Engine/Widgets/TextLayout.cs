/*
 * Turns a marked-up text into placed letters and line widths for Label to paint. Set walks the
 * text once: TakeMarkup swallows colour tags and keeps a stack of open colours, NextWordWidth
 * looks ahead at each space to decide on a break, and EndLine closes a line. Letters, LineWidths
 * and Width hold the result until the next Set, which clears them first.
 */
using System.Globalization;

namespace Asterism.Engine;

/// <summary>A text broken into lines and coloured by its markup, measured in ems.</summary>
internal sealed class TextLayout
{
    private readonly List<Colour> spans = [];

    public List<(Glyph Glyph, float X, int Line, Colour? Colour)> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float Width { get; private set; }

    public void Set(string text, Font font, float tracking, float wrapAt)
    {
        Letters.Clear();
        LineWidths.Clear();
        spans.Clear();
        Width = 0;
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (TakeMarkup(text, ref i)) continue;
            // Lines break only at a newline or a space, and that character is dropped. A single
            // word wider than wrapAt therefore runs over.
            if (text[i] == '\n' || (text[i] == ' ' && x + NextWordWidth(text, i, font, tracking) > wrapAt))
            {
                EndLine(x - tracking);
                x = 0;
                continue;
            }
            var glyph = font[text[i]];
            // The number of finished lines is the index of the open one.
            if (text[i] != ' ') Letters.Add((glyph, x, LineWidths.Count, spans.Count > 0 ? spans[^1] : null));
            x += glyph.Advance + tracking;
        }
        // Closes the last line, so even an empty text has one.
        EndLine(x - tracking);
    }

    /// <summary>The length of "[-]", "[RRGGBB]" or "[RRGGBBAA]" at the start of a text, or 0.</summary>
    private static int MarkupLength(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text[0] != '[') return 0;
        if (text.StartsWith("[-]")) return 3;
        int end = text.IndexOf(']');
        if (end is not (7 or 9) || !uint.TryParse(text[1..end], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint hex)) return 0;
        // Nine means eight digits, the last two being alpha: "[FF000080]" gives FF0000 with 128 /
        // 255, about 0.5.
        colour = end == 7 ? Colour.Hex(hex) : Colour.Hex(hex >> 8, (hex & 255) / 255f);
        return end + 1;
    }

    private static float NextWordWidth(string text, int space, Font font, float tracking)
    {
        // The space's own tracking is left out to balance the one counted after the word's last
        // letter, so x plus this sum is exactly the width that the line would get.
        float width = font[' '].Advance;
        for (int i = space + 1; i < text.Length && text[i] is not (' ' or '\n'); i++)
        {
            if (MarkupLength(text.AsSpan(i), out _) is > 0 and var length) i += length - 1;
            else width += font[text[i]].Advance + tracking;
        }
        return width;
    }

    private bool TakeMarkup(string text, ref int index)
    {
        int length = MarkupLength(text.AsSpan(index), out var colour);
        if (length == 0) return false;
        // A "[-]" with no open span is swallowed without effect.
        if (colour is { } opened) spans.Add(opened);
        else if (spans.Count > 0) spans.RemoveAt(spans.Count - 1);
        // Stops on the tag's last character, because the caller's loop steps once more.
        index += length - 1;
        return true;
    }

    private void EndLine(float width)
    {
        LineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
