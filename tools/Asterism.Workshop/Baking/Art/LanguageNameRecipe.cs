/*
 * Draws language names as white outlines, centred by their measured width, each in the first
 * typeface of its language with no fallback to the others.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Each language's name in its own script, for its button in the options.</summary>
internal sealed class LanguageNameRecipe : IRecipe
{
    private const int Width = 256, Height = 64, Baseline = 45, Size = 38;

    public void Bake(Oven oven)
    {
        // Paired with Languages.Names by position, so both must keep the same order; Zip stops at
        // the end of the shorter.
        string[] names = ["English", "한국어", "简体中文", "繁體中文", "日本語", "Español", "Русский", "Português", "Türkçe", "ไทย", "Tiếng Việt", "Deutsch", "Français"];
        foreach (var (language, name) in Languages.Names.Zip(names))
        {
            using var font = new SKFont(LanguageFaces.Of(language)[0], Size);
            var lettering = new Outline(font.GetTextPath(name, new SKPoint((Width - font.MeasureText(name)) / 2, Baseline)));
            oven.Draw($"Languages/{language}", Width, Height, sketch => sketch.Fill(lettering, Colour.White));
        }
    }
}
