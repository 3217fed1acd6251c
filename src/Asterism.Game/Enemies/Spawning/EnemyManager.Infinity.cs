/*
 * Keeps infinity play going with three timers that each re-arm themselves: drawn groups, bombs and
 * stone carriers. StartInfinity reads the tables and sets the timers off; from then on the seconds
 * since the scene loaded decide the tier, the hit points and the waits for groups and bombs. While
 * createEnemy is false, groups and bombs are skipped but their timers run on, so both resume once
 * it is true again. Stone carriers come regardless of it.
 */
namespace Asterism.Game;

public sealed partial class EnemyManager
{
    private const float InfinityRangeX = 27, InfinityTargetX = 35, InfinityItemLine = 61;
    private const int GemPercent = 5;

    public bool createEnemy = true;

    /// <summary>Mean seconds between two stone carriers.</summary>
    public float intervalCreateStone = 120;

    /// <summary>Seconds taken off the play's clock when the delay between groups is worked out.</summary>
    public float infinityCreateTiming;

    private InfinityRow[] tiers = [];

    private static float Elapsed => Time.SinceSceneLoad;

    /// <summary>Eases the pace of the groups back to what it was earlier in the play.</summary>
    public void AddTiming() => infinityCreateTiming = 0.7f * Elapsed;

    private void StartInfinity()
    {
        // Must come before the tiers are read, because VariantsOf counts the rows of this table to
        // check each tier's variant.
        hitPoints = EnemyTables.ReadHitPoints(EnemyTables.InfinityColumn);
        tiers = EnemyTables.ReadInfinity(VariantsOf);
        After(introTime + Chance.Between(2, 4), nameof(CreateEnemyInfinityMode));
        After(introTime + Chance.Between(8, 15), nameof(CreateBombInfinityMode));
        After(intervalCreateStone + Chance.Between(-15, 15), nameof(CreateStone));
    }

    private void CreateEnemyInfinityMode()
    {
        if (createEnemy)
        {
            int tier = InfinityRules.DrawTier(Elapsed, tiers.Length);
            // The first row with the drawn tier is taken. The fallback row is there to index
            // because ReadInfinity refuses a shorter table.
            StartDrawnGroup(Array.Find(tiers, row => row.createNoForInfinity == tier) ?? tiers[InfinityRules.FallbackRow]);
            if (Chance.Integer(0, 100) < GemPercent) StartItem(ItemVariant.GemMeteor, InfinityItemLine);
        }
        // After AddTiming at 1000 s the offset is 700, so the longest wait is reckoned for 300 s:
        // about 3.1 s instead of 1.9 s. Tiers and hit points still go by the full time.
        After(InfinityRules.DrawGroupDelay(Elapsed - infinityCreateTiming), nameof(CreateEnemyInfinityMode));
    }

    private void StartDrawnGroup(InfinityRow row)
    {
        var type = row.enemyType.IsOrdinary ? row.enemyType : GroupType.Fighter;
        int amount = Chance.Integer(row.enemyAmountMin, row.enemyAmountMax + 1);
        var group = StartGroup(type, row.enemyNo, amount, Chance.Between(-InfinityRangeX, InfinityRangeX));
        // A base of 100 at 60 s becomes 100 + 100 * 60 * 0.01 = 160.
        group.tempEnemyHP = InfinityRules.Toughened(hitPoints.Of(type, row.enemyNo), Elapsed, InfinityRules.GroupGrowth);
        group.SetTargetPos(Chance.Between(-InfinityTargetX, InfinityTargetX));
        group.SetRandomRangeX(row.rangeX);
    }

    private void CreateBombInfinityMode()
    {
        if (createEnemy)
        {
            var group = StartGroup(GroupType.Bomb, 0, 1, Chance.Between(-InfinityRangeX, InfinityRangeX));
            group.tempEnemyHP = InfinityRules.Toughened(hitPoints.First, Elapsed, InfinityRules.BombGrowth);
        }
        After(InfinityRules.DrawBombDelay(Elapsed), nameof(CreateBombInfinityMode));
    }

    private void CreateStone()
    {
        StartItem(EnemyHabits.CoinFlip() ? ItemVariant.EscortStone : ItemVariant.FighterStone, InfinityItemLine);
        After(intervalCreateStone + Chance.Between(-12, 13), nameof(CreateStone));
    }
}
