namespace Asterism.Workshop;

/// <summary>The table of texts with a column for each language, in the order of the language list.</summary>
internal sealed class TranslationTable(IReadOnlyList<TranslationTable.Row> rows)
{
    public const string Path = "Texts/texts.tsv";

    public IReadOnlyList<Row> Rows => rows;

    public static TranslationTable Read(string tsv)
    {
        string[] lines = tsv.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string[] header = lines[0].TrimEnd('\r').Split('\t');
        return new([.. lines.Skip(1).Select(line => new Row(header, line.TrimEnd('\r').Split('\t')))]);
    }

    public static TranslationTable Read() => Read(Resources.ReadPackagedText(Path));

    public sealed class Row(string[] header, string[] cells)
    {
        public string English => cells[0].Replace(@"\n", "\n");

        /// <summary>None while the language's cell is missing or empty.</summary>
        public string? In(string language)
        {
            int column = Array.IndexOf(header, language);
            return column >= 0 && column < cells.Length && cells[column].Length > 0 ? cells[column].Replace(@"\n", "\n") : null;
        }
    }
}
