namespace Asterism.Content;

/// <summary>The table of every text that a player reads. A text's row is its sprite number on both sheets of every language.</summary>
public static class Texts
{
    private const string TablePath = "Texts/texts.tsv";

    /// <summary>The texts by number; "\n" in the table is a line break.</summary>
    public static IReadOnlyList<string> English { get; } =
    [
        .. Resources.ReadPackagedText(TablePath).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(row => row.Split('\t')[0].Replace(@"\n", "\n")),
    ];

    private static readonly ILookup<string, int> Numbers = English.Index().ToLookup(row => row.Item, row => row.Index);

    /// <summary>A text as a localised label holds it: "START&amp;14".</summary>
    public static string Of(string english) => Numbers.Contains(english)
        ? $"{english}&{Numbers[english].First()}"
        : throw new ArgumentException($"Add \"{english}\" to {TablePath}.");
}
