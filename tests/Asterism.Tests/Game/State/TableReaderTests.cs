/*
 * Feeds CSVReader small tables through the host's text overrides and checks how it splits and
 * types cells, and how it reports faults.
 */
namespace Asterism.Tests;

public class TableReaderTests
{
    [Fact]
    public void Cells_are_split_unquoted_and_typed()
    {
        // Cells beyond the header are dropped, a row with an empty first cell is skipped, a lone
        // carriage return ends a row, and 1\2 reads as 12.
        using var game = WithTable("a,b,c\r\n1,\"x,y\",2.5,dropped\n\n,skipped,row\r1\\2,\"\"\n");

        Assert.Equal([[1, "x,y", 2.5f], [12, ""]], CSVReader.Parsing("DataTable/test"));
        Assert.Equal(["a", "b"], CSVReader.Read("DataTable/test")[1].Cells.Keys);
    }

    [Fact]
    public void A_cell_of_the_wrong_kind_is_reported_with_its_table_row_and_column()
    {
        using var game = WithTable("interval\n1.00\n2\n");

        // 1.00 is typed as a decimal but 2 as an integer, so the second data row fails.
        var fault = Assert.Throws<TableException>(() => CSVReader.Read("DataTable/test").ForEach(row => row.Decimal("interval")));

        Assert.StartsWith("The table DataTable/test, row 2, column \"interval\"", fault.Message);
        Assert.Throws<TableException>(() => CSVReader.Read("DataTable/absent"));
    }

    private static Playtest WithTable(string text)
    {
        var game = Playtest.With();
        game.Host.TextOverrides["DataTable/test.csv"] = text;
        return game;
    }
}
