using System.Globalization;
using System.Text.RegularExpressions;

namespace Asterism.Game;

/// <summary>Reads the packaged comma-separated tables. A cell is an int, else a float, else a text.</summary>
public static partial class CSVReader
{
    private const char TRIM_CHARS = '"';

    /// <summary>A comma that is not inside double quotes.</summary>
    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>The rows of a table such as "DataTable/statusEnemy", to be read by column name.</summary>
    public static List<TableRow> Read(string file)
    {
        var (header, rows) = Split(file);
        return [.. rows.Select((cells, index) => new TableRow(file, index + 1, header, cells))];
    }

    /// <summary>The rows as plain lists of cells in column order.</summary>
    public static List<List<object>> Parsing(string file) => Split(file).Rows;

    private static (string[] Header, List<List<object>> Rows) Split(string file)
    {
        string[] lines = LINE_SPLIT_RE.Split(ReadText(file));
        string[] header = SPLIT_RE.Split(lines[0]);
        var rows = lines.Skip(1).Select(line => SPLIT_RE.Split(line)).Where(cells => cells[0] != "");
        return (header, [.. rows.Select(cells => cells.Take(header.Length).Select(Typed).ToList())]);
    }

    private static string ReadText(string file)
    {
        try
        {
            return Resources.ReadText(file + ".csv");
        }
        catch (IOException)
        {
            throw new TableException($"The table {file} is missing.");
        }
    }

    private static object Typed(string cell)
    {
        string text = cell.Trim(TRIM_CHARS).Replace("\\", "");
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int whole)) return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : text;
    }
}
