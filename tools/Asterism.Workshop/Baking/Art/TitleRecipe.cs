/*
 * Draws the logo from letter outlines that Lettering joins into one path, and the icon from simple
 * shapes. Both are stacks of fills and strokes in which later layers cover earlier ones, so their
 * order matters. The logo's path is slanted and centred before any layer uses it.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>The logo and the window's icon.</summary>
internal sealed class TitleRecipe : IRecipe
{
    public void Bake(Oven oven)
    {
        oven.Draw("Title/logo", 1024, 256, s =>
        {
            var name = Lettering("ASTERISM", size: 188, tracking: 6);
            name.Path.Transform(SKMatrix.CreateSkew(-0.2f, 0));
            // Comes after the skew, which shifts the bounds; 512, 128 is the middle of the
            // picture.
            name.Path.Offset(512 - name.Path.Bounds.MidX, 128 - name.Path.Bounds.MidY);
            s.Stroke(name, Palette.Cyan.WithAlpha(0.75f), 12, blur: 12)
                .Stroke(name, Wash.Hex(0x16388C, 0x08143C), 13)
                .Fill(name, Wash.Hex(0xFFFFFF, 0x9CDCFF))
                .Fill(name & "M0 146 L1024 118 V256 H0Z", Wash.Hex(0x2E8CF0, 0xA8F4FF))
                .Stroke(name, Colour.White.WithAlpha(0.85f), 1.6f);
        });
        oven.Icon("Title/icon", s => s
            .Fill(Outline.Box(0, 0, 100, 100), Wash.Hex(0x3A2C9C, 0x091230))
            .Fill(Outline.Circle(50, 70, 20), Palette.Cyan, blur: 10)
            .Fill("M50 10 L61 52 L88 82 L50 69 L12 82 L39 52Z", Colour.White)
            .Fill("M50 10 L61 52 L88 82 L50 69Z", Colour.Hex(0x8FC0F8))
            .Fill(Outline.Round(79, 22, 8, 14, 3.5f), Palette.Gold));
    }

    private static Outline Lettering(string text, float size, float tracking)
    {
        using var font = new SKFont(Typefaces.Play, size);
        var path = new SKPath();
        float x = 0;
        // Goes by single chars, so a character outside the basic plane would be split into halves.
        foreach (char letter in text)
        {
            path.AddPath(font.GetTextPath(letter.ToString()), x, 0);
            x += font.MeasureText(letter.ToString()) + tracking;
        }
        // Merges overlapping contours, so that strokes follow the outer shape and not lines inside
        // the letters.
        return new Outline(path.Simplify());
    }
}
