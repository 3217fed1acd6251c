using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Each language's name in its own script, for its button in the options.</summary>
internal sealed class LanguageNameRecipe : IRecipe
{
    private const int Width = 256, Height = 64, Baseline = 45, Size = 38;

    public void Bake(Oven oven)
    {
        static SKTypeface Han(int face) => Typefaces.Installed("opentype/noto/NotoSansCJK-Bold.ttc", package: "fonts-noto-cjk", face);
        static SKTypeface Noto(string family) => Typefaces.Installed($"truetype/noto/Noto{family}-Bold.ttf", package: "fonts-noto-core");

        var (japanese, korean, simplified, traditional) = (Han(0), Han(1), Han(2), Han(3));
        var (thai, vietnamese, play) = (Noto("SansThai"), Noto("Sans"), Typefaces.Play);
        (string Name, SKTypeface Typeface)[] names =
        [
            ("English", play), ("한국어", korean), ("简体中文", simplified), ("繁體中文", traditional), ("日本語", japanese), ("Español", play),
            ("Русский", play), ("Português", play), ("Türkçe", play), ("ไทย", thai), ("Tiếng Việt", vietnamese),
            ("Deutsch", play), ("Français", play),
        ];
        foreach (var (language, (name, typeface)) in Languages.Names.Zip(names))
        {
            using var font = new SKFont(typeface, Size);
            var lettering = new Outline(font.GetTextPath(name, new SKPoint((Width - font.MeasureText(name)) / 2, Baseline)));
            oven.Draw($"Languages/{language}", Width, Height, sketch => sketch.Fill(lettering, Colour.White));
        }
    }
}
