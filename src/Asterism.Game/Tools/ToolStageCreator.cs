using System.Text;

namespace Asterism.Game;

/// <summary>One entry of the generator's weighted list: a type by its index among the type names, and a variant.</summary>
public sealed record ToolStageMaker(int enemyType, int enemyNo, int createRatio);

/// <summary>Marks the object that shows the generator's output.</summary>
public sealed class ToolStageChecker : Component;

/// <summary>A developer's tool that drafts a random stage script: enemy groups, with gem items spread among them.</summary>
public sealed class ToolStageCreator : Component
{
    private const int MostLines = 600;
    private const float AimAtPlayer = 35;

    public float playTime = 10, intervalMin, intervalMax = 3, createRangeX = 25;

    /// <summary>The percentage of groups that aim at the player.</summary>
    public float ratioTrackingFighter = 50;

    public int amountItemGem = 5;
    public string[] enemyTypeName;
    public ToolStageMaker[] enemy;
    public Label log;

    private List<TableRow> enemyInfo = [];

    public void MakeStageData()
    {
        var script = new StringBuilder(FormattableString.Invariant($"type,no,amount,interval,posX,rangeX,targetX,{playTime}\n"));
        float gap = playTime / (amountItemGem + 1), timeTick = Chance.Between(1, 2);
        int nextGem = 1, lines = 0;
        do
        {
            var group = DrawGroup();
            if (timeTick <= gap * nextGem + Chance.Between(-0.8f * gap, 0.8f * gap)) script.Append(group);
            else if (nextGem++ <= amountItemGem) script.Append(new Line("item", 0, 1, group.Interval, group.PosX, 1, group.PosX));
            timeTick += group.Interval;
        }
        while (++lines < MostLines && timeTick <= playTime);
        log.Text = script.ToString();
    }

    protected override void OnFirstFrame() => enemyInfo = CSVReader.Read(EnemyTables.InfoPath);

    private Line DrawGroup()
    {
        var entry = DrawEntry();
        string name = enemyTypeName[entry.enemyType];
        int row = enemyInfo.FindIndex(each => each.Text("type") == name) + entry.enemyNo;
        Log.Info(name);
        Log.Info($"Enemy No: {row + 1} / {entry.enemyNo}");

        int amount = Chance.Integer(enemyInfo[row].Int("amountMin"), enemyInfo[row].Int("amountMax") + 1);
        float interval = Chance.Between(intervalMin, intervalMax);
        float posX = createRangeX * (Chance.Integer(0, 10) < 7 ? Chance.Between(-1, 1) : Chance.Between(-0.8f, 0.81f));
        bool crossesField = Chance.Between(0, 100) > ratioTrackingFighter;
        float targetX = crossesField ? Chance.Between(0, createRangeX) * (posX > 0 ? -1 : 1) : AimAtPlayer;
        return new Line(name, entry.enemyNo, amount, interval, posX, enemyInfo[row].Decimal("rangeX"), targetX);
    }

    /// <summary>The draw runs 1 past the sum of the weights; that, and a draw on a boundary, go to the first entry.</summary>
    private ToolStageMaker DrawEntry()
    {
        float ratioRandom = Chance.Between(0, enemy.Sum(entry => entry.createRatio) + 1), ratioMin = 0;
        foreach (var entry in enemy)
        {
            if (ratioMin < ratioRandom && ratioRandom < ratioMin + entry.createRatio) return entry;
            ratioMin += entry.createRatio;
        }
        return enemy[0];
    }

    private sealed record Line(string Type, int No, int Amount, float Interval, float PosX, float RangeX, float TargetX)
    {
        public override string ToString() =>
            FormattableString.Invariant($"{Type},{No},{Amount},{Interval:0.00},{PosX:0.00},{RangeX:0.00},{TargetX:0.00},\n");
    }
}
