namespace Asterism.Game;

/// <summary>A packaged table is missing, or a cell of it is not what its reader needs.</summary>
public sealed class TableException(string message) : Exception(message);

/// <summary>One row of a table. Each column is taken in one kind only, so a decimal needs its point.</summary>
public sealed class TableRow
{
    private readonly Dictionary<string, object> cells = [];
    private readonly string table;
    private readonly int number;

    internal TableRow(string table, int number, string[] header, List<object> values)
    {
        (this.table, this.number) = (table, number);
        foreach (var (column, value) in header.Zip(values)) cells[column] = value;
    }

    public IReadOnlyDictionary<string, object> Cells => cells;

    public int Int(string column) => Cell<int>(column, "a whole number");

    public float Decimal(string column) => Cell<float>(column, "a number with a decimal point");

    public string Text(string column) => Cell<string>(column, "a text");

    /// <summary>An error that names the table, this row and a column.</summary>
    public TableException Fault(string column, string problem) => new($"The table {table}, row {number}, column \"{column}\": {problem}.");

    private T Cell<T>(string column, string kind) => cells.GetValueOrDefault(column) is T value ? value : throw Fault(column, $"expected {kind}");
}
