namespace Asterism.Game;

/// <summary>The kinds of spawn group. The first seven are the ordinary ones.</summary>
public enum GroupType { Tracker, Fighter, Shooter, Bomb, Rotate, StopShooter, Unique, Boss, MiddleBoss, Item }

/// <summary>The variants of an item group.</summary>
public enum ItemVariant { GemMeteor, EscortStone, FighterStone, CashMob }

/// <summary>One line of a stage script: one spawn group.</summary>
public sealed record ScriptRow(
    GroupType enemyType, int enemyNo, int enemyAmount, float createInterval, float createPosX, float rangeX, float targetPosX);

/// <summary>A group that infinity play may draw.</summary>
public sealed record InfinityRow(
    GroupType enemyType, int enemyNo, int enemyAmountMin, int enemyAmountMax, float rangeX, int createNoForInfinity);

/// <summary>One column of the status table: the base hit points of every ordinary variant.</summary>
public sealed class HitPointTable(GroupType[] typeEnemyData, int[] hpEnemyData)
{
    public int First => hpEnemyData[0];

    /// <summary>The rows of a type stand together, in the order of their variants.</summary>
    public int Of(GroupType type, int variant) => hpEnemyData[Array.IndexOf(typeEnemyData, type) + variant];

    public int VariantsOf(GroupType type) => typeEnemyData.Count(listed => listed == type);
}

/// <summary>Reads the tables that the enemies come from. Each reader throws a <see cref="TableException"/> at a fault.</summary>
public static class EnemyTables
{
    public const string StatusPath = "DataTable/statusEnemy", InfoPath = "DataTable/enemyInfo";
    public const string InfinityColumn = "infinity";

    private static readonly string[] TypeNames =
        ["tracker", "fighter", "shooter", "bomb", "rotate", "sShooter", "unique", "boss", "middleBoss", "item"];

    extension(GroupType type)
    {
        public string TableName => TypeNames[(int)type];
        public bool IsOrdinary => type <= GroupType.Unique;
    }

    public static string ColumnOf(int constellation) => $"con{constellation}";

    public static string ScriptPath(int constellation, int stage) => $"DataTable/stage{constellation}_{stage}";

    public static HitPointTable ReadHitPoints(string column)
    {
        var rows = Read(StatusPath, fewestRows: 1);
        return new HitPointTable([.. rows.Select(TypeOf)], [.. rows.Select(row => row.Int(column))]);
    }

    /// <param name="variantsOf">How many variants each type has.</param>
    public static ScriptRow[] ReadScript(string path, Func<GroupType, int> variantsOf) =>
    [
        .. Read(path, fewestRows: 1).Select(row => new ScriptRow(
            TypeOf(row), VariantOf(row, "no", variantsOf), row.Int("amount"),
            row.Decimal("interval"), row.Decimal("posX"), row.Decimal("rangeX"), row.Decimal("targetX"))),
    ];

    public static InfinityRow[] ReadInfinity(Func<GroupType, int> variantsOf) =>
    [
        .. Read(InfoPath, fewestRows: InfinityRules.FallbackRow + 1).Select(row => new InfinityRow(
            TypeOf(row), VariantOf(row, "index", variantsOf), row.Int("amountMin"), row.Int("amountMax"),
            row.Decimal("rangeX"), row.Int("createNo"))),
    ];

    public static (int Gems, int EscortStones, int FighterStones) ReadBonus(int constellation)
    {
        var rows = Read($"DataTable/stage{constellation}bonus", fewestRows: 3);
        return (rows[0].Int("amount"), rows[1].Int("amount"), rows[2].Int("amount"));
    }

    private static List<TableRow> Read(string path, int fewestRows)
    {
        var rows = CSVReader.Read(path);
        return rows.Count >= fewestRows ? rows : throw new TableException($"The table {path} lacks row {rows.Count + 1}.");
    }

    private static GroupType TypeOf(TableRow row) =>
        Array.IndexOf(TypeNames, row.Text("type")) is >= 0 and var number ? (GroupType)number : throw row.Fault("type", "no such type");

    private static int VariantOf(TableRow row, string column, Func<GroupType, int> variantsOf)
    {
        int variant = row.Int(column);
        return variant >= 0 && variant < variantsOf(TypeOf(row)) ? variant : throw row.Fault(column, "no such variant");
    }
}
