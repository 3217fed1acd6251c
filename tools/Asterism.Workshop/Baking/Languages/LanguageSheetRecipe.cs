using System.Globalization;
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>
/// Every other language's two sheets of texts, one sprite to a row of the table of texts, for labels drawn at the
/// sizes that the game's language manager expects.
/// </summary>
internal sealed class LanguageSheetRecipe : IRecipe
{
    /// <summary>Pixels to an em on each sheet.</summary>
    public static readonly (string Name, float Em)[] Sheets = [("Large", 50), ("Small", 25)];

    private const int SheetWidth = 2048, Gap = 2;

    public void Bake(Oven oven)
    {
        var table = TranslationTable.Read();
        var places = TextPlaces.Find();
        foreach (string language in Languages.Names.Skip(1))
        {
            using var lettering = new Lettering(LanguageFaces.Of(language));
            string[] texts = [.. table.Rows.Select((row, n) => row.In(language) ?? row.English)];
            foreach (var (text, n) in texts.Select((text, n) => (text, n)))
            {
                if (lettering.Missing(text).FirstOrDefault() is { } missing) throw new InvalidDataException($"{language} text {n} needs \"{missing}\", which no typeface has.");
            }
            foreach (var (sheet, em) in Sheets)
            {
                var sprites = texts.Select((text, n) => lettering.Draw(text, em, places.GetValueOrDefault(n, TextPlace.Free))).ToList();
                Pack(oven, $"Fonts/{language}_{sheet}", sprites);
                sprites.ForEach(sprite => sprite.Dispose());
            }
        }
    }

    /// <summary>Lays the sprites out in rows, and writes the sheet and its index of left, top, width and height.</summary>
    private static void Pack(Oven oven, string path, List<SKBitmap> sprites)
    {
        var (x, y, rowHeight) = (0, 0, 0);
        var places = new List<SKPointI>();
        foreach (var sprite in sprites)
        {
            if (x + sprite.Width > SheetWidth) (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
            places.Add(new SKPointI(x, y));
            (x, rowHeight) = (x + sprite.Width + Gap, Math.Max(rowHeight, sprite.Height));
        }

        using var bitmap = new SKBitmap(SheetWidth, y + rowHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            for (int i = 0; i < sprites.Count; i++) canvas.DrawBitmap(sprites[i], places[i].X, places[i].Y);
        }
        oven.Write(path + ".png", Oven.Png(bitmap));
        oven.WriteLines(path + ".txt", sprites.Select((sprite, i) =>
            string.Create(CultureInfo.InvariantCulture, $"{places[i].X} {places[i].Y} {sprite.Width} {sprite.Height}")));
    }
}

/// <summary>The typefaces that each language is set in, in the order in which a sign is looked for.</summary>
internal static class LanguageFaces
{
    public static SKTypeface[] Of(string language) => language switch
    {
        "Japanese" => [Han(0)],
        "Korean" => [Han(1)],
        Languages.ChineseSimplified => [Han(2)],
        Languages.ChineseTraditional => [Han(3)],
        "Thai" => [Noto("SansThai"), Typefaces.Play, Noto("Sans")],
        "Vietnamese" => [Noto("Sans")],
        _ => [Typefaces.Play, Noto("Sans")],
    };

    private static SKTypeface Han(int face) => Typefaces.Installed("opentype/noto/NotoSansCJK-Bold.ttc", package: "fonts-noto-cjk", face);

    private static SKTypeface Noto(string family) => Typefaces.Installed($"truetype/noto/Noto{family}-Bold.ttf", package: "fonts-noto-core");
}
