/*
 * Checks the translation table against the English texts, the fonts and the baked sheets. The
 * first test looks for missing rows, texts and signs; the second reads the baked widths and
 * compares them with the room that TextPlaces finds for each text. Both rely on one numbering: a
 * text's row in the table is also its line in every width file and its key among the places.
 */
using System.Globalization;
using Asterism.Workshop;

namespace Asterism.Tests;

/// <summary>Every text in every language: translated, drawable, baked, and no wider than its place.</summary>
public sealed class TranslationTests
{
    private static readonly TranslationTable Table = TranslationTable.Read();

    public static TheoryData<string> OtherLanguages => [.. Languages.Names.Skip(1)];

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryTextIsTranslatedAndEverySignCanBeDrawn(string language)
    {
        using var lettering = new Lettering(LanguageFaces.Of(language));
        Assert.Equal(Texts.English.Count, Table.Rows.Count);
        Assert.All(Table.Rows.Select((row, n) => (row, n)), each =>
        {
            string text = each.row.In(language) ?? throw new Xunit.Sdk.XunitException($"Text {each.n}, \"{each.row.English}\", has no {language}.");
            Assert.Empty(lettering.Missing(text));
        });
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryTextIsBakedAndFitsWhereItStands(string language)
    {
        var places = TextPlaces.Find();
        foreach (var (sheet, em) in LanguageSheetRecipe.Sheets)
        {
            // The third entry of each line is the width in pixels. The invariant culture keeps the
            // decimal point readable on any machine.
            float[] widths = [.. Resources.ReadPackagedText($"Fonts/{language}_{sheet}.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => float.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture))];
            Assert.Equal(Table.Rows.Count, widths.Length);
            Assert.All(places, place =>
            {
                float room = place.Value.RoomInEms * em;
                // Baked widths include padding on both sides, which may stick out of the place;
                // one more pixel is allowed for rounding.
                Assert.True(widths[place.Key] <= room + 2 * Lettering.Padding + 1, $"{language} text {place.Key} takes {widths[place.Key]} px of the {room:0} px it has.");
            });
        }
    }
}
