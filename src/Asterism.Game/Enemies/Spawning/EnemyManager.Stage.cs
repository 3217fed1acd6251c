/*
 * Plays a stage from its script, one row at a time. StartStage reads the tables, announces the
 * play time and the enemy total, and arms the first row; CreateEnemyCreator then starts a group
 * and arms the next row, until the last row's group is marked to end the stage. Difficulty scales
 * amounts and ordinary hit points by way of ByDifficulty.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

public sealed partial class EnemyManager
{
    private const float BossLine = 70;

    /// <summary>Easy play thins only the groups that are larger than this.</summary>
    private const int SmallGroup = 10;

    public float ratioDifficultyEasy = 0.8f, ratioDifficultyExpert = 1.2f;

    /// <summary>The share of hit points added with each stage of a constellation.</summary>
    public float ratioEnemyHpByStage = 0.03f;

    private ScriptRow[] script = [];
    private int createNo;

    /// <summary>
    /// A status of 0 is required, so once the visitor is scheduled or met it is not scheduled again
    /// until the status returns to 0.
    /// </summary>
    private static bool IsCashMobDue => ProjectData.statusCashMob == 0
        && ProjectData.selectConstellation == ProjectData.cashMobConstellationNo
        && ProjectData.selectStage == ProjectData.cashMobStageNo;

    private void StartStage()
    {
        // Must precede the script, whose variants are checked against the rows of this table.
        hitPoints = EnemyTables.ReadHitPoints(EnemyTables.ColumnOf(ProjectData.selectConstellation));
        script = EnemyTables.ReadScript(EnemyTables.ScriptPath(ProjectData.selectConstellation, ProjectData.selectStage), VariantsOf);

        ProjectData.playTime = script.Sum(row => row.createInterval) + introTime;
        ProjectData.ratioEnemyHpWithStage = ratioEnemyHpByStage * (ProjectData.selectStage - 1);
        // Uses the same AmountOf as the groups themselves, so the announced total matches what is
        // created. Item groups are left out.
        GameManager.instanceGameManager.AddEnemySum(script.Where(row => row.enemyType != GroupType.Item).Sum(AmountOf));
        After(introTime + script[0].createInterval, nameof(CreateEnemyCreator));

        if (!IsCashMobDue) return;
        ProjectData.statusCashMob = EnemyCashMob.Scheduled;
        // Needs playTime from above: in a play of 100 s the visitor comes between 8 and 80 s.
        After(Chance.Between(8, 0.8f * ProjectData.playTime), nameof(CreateCashMob));
    }

    private void CreateEnemyCreator()
    {
        var row = script[createNo++];
        bool isBoss = row.enemyType is GroupType.Boss or GroupType.MiddleBoss;
        var group = StartGroup(row.enemyType, row.enemyNo, AmountOf(row), row.createPosX, isBoss ? BossLine : SpawnLine);
        group.SetRandomRangeX(row.rangeX);
        group.SetTargetPos(row.targetPosX);
        if (row.enemyType.IsOrdinary)
        {
            int hp = ByDifficulty(hitPoints.Of(row.enemyType, row.enemyNo));
            // On expert a base of 44 becomes 52, and in stage 4, with a share of 0.09, 4 more are
            // added: 56. Both steps drop the fraction.
            group.tempEnemyHP = hp + (int)(hp * ProjectData.ratioEnemyHpWithStage);
        }

        // createNo already points at the next row, whose interval is the wait before that row's
        // own group.
        if (createNo < script.Length) After(script[createNo].createInterval, nameof(CreateEnemyCreator));
        else group.lastCreator = true;
        if (isBoss) GameManager.instanceGameManager.PopupAppearBoss();
    }

    private void CreateCashMob() => StartItem(ItemVariant.CashMob, SpawnLine);

    private int AmountOf(ScriptRow row) =>
        row.enemyType == GroupType.Item || (ProjectData.difficultyLevel == Difficulty.Easy && row.enemyAmount <= SmallGroup)
            ? row.enemyAmount
            : ByDifficulty(row.enemyAmount);

    /// <summary>
    /// Fractions are cut off: on easy 12 becomes 9, and on expert 4 stays 4.
    /// </summary>
    private int ByDifficulty(int value) => ProjectData.difficultyLevel switch
    {
        Difficulty.Easy => (int)(value * ratioDifficultyEasy),
        Difficulty.Expert => (int)(value * ratioDifficultyExpert),
        _ => value,
    };
}
