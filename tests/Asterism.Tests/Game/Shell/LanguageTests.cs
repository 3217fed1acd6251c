/*
 * Checks how LanguageManager swaps labels for sprites from a language's sheets, and what stays
 * when it cannot. The test feeds sheets with known sprite sizes through the host's overrides,
 * enters a scene with four labels, and compares the remaining texts, the sprite sizes and the
 * decoration.
 */
namespace Asterism.Tests;

public class LanguageTests
{
    /// <summary>Sprite n of the fixture's sheets is 10 + n pixels wide and 20 high.</summary>
    private const int SheetLength = 60;

    [Theory]
    [InlineData("English", "Start|Later|Tiny|Plain", "", true)]
    [InlineData("Korean", "Plain", "Start 5.5x10|Later 65x20|Tiny 65x20", false)]
    [InlineData("ChineseSimplified", "Later|Plain", "Start 5.5x10|Tiny 65x20", false)]
    [InlineData("Japanese", "Start|Later|Tiny|Plain", "", true)]
    public void Labels_become_their_sprites_sized_to_their_font_or_stay_English(string language, string texts, string sprites, bool hidesDecoration)
    {
        // The number after & picks the sprite; Plain has none and stays text. Large labels scale
        // by font size over 50, small ones over 25: Start is sprite 1, 11x20, halved to 5.5x10,
        // while Tiny at 25 keeps the full 65x20 of sprite 55.
        var labels = new[] { ("Start", "Start&1", 25f), ("Later", "Later&55", 50f), ("Tiny", "Tiny&55", 25f), ("Plain", "Plain", 50f) }
            .Select(label => Ui.Value(label.Item1, label.Item2, label.Item3, room: 400)).ToArray();
        var decoration = Ui.Group("Decoration");
        var manager = new LanguageManager { labelLarge = labels[..2], labelSmall = labels[2..], removeInEnglish = [decoration] };

        using var game = new Playtest();
        foreach (string size in (string[])["Large", "Small"])
        {
            // Only the Korean and Chinese sheets are the fixture's, and Japanese stands for a language that has none yet.
            game.Host.FileOverrides[$"Fonts/Japanese_{size}.png"] = "Fonts/Missing.png";
            foreach (string name in (string[])["Korean", "ChineseSimplified"])
            {
                game.Host.FileOverrides[$"Fonts/{name}_{size}.png"] = "Pictures/Title/icon.png";
                game.Host.TextOverrides[$"Fonts/{name}_{size}.txt"] = string.Concat(Enumerable.Range(0, SheetLength).Select(n => $"0 0 {10 + n} 20\n"));
            }
        }
        game.Launch(Saves.New);
        // Has to be set before the scene is entered, as the manager picks the sheets when the
        // scene starts.
        ProjectData.optionLanguage = language;
        game.Enter(() => [Ui.Root().Holding(labels).Holding(decoration).With(manager)]).Frame();

        // A label that became a sprite has no Label left, so it gives null and OfType drops it.
        Assert.Equal(texts, string.Join('|', labels.Select(label => label.Find<Label>()?.Text).OfType<string>()));
        Assert.Equal(sprites, string.Join('|', labels.Select(label => label.Find<Sprite>()).OfType<Sprite>()
            .Select(sprite => FormattableString.Invariant($"{sprite.Owner.Name} {sprite.Width}x{sprite.Height}"))));
        Assert.Equal(hidesDecoration, !decoration.IsOn);
    }
}
