/*
 * Reads every stage script through the game's own EnemyTables and checks the campaign as a whole:
 * pacing, bosses, the order in which enemies are introduced, and variety. ReadAll starts a game
 * for the reading and returns the stages in campaign order, with constellations and stages counted
 * from 1. Each test reads them afresh. The introduction test depends on that order, because it
 * gathers the enemies met so far from one constellation to the next.
 */
namespace Asterism.Tests;

/// <summary>The campaign's stage scripts, as the battle reads them.</summary>
public sealed class CampaignTests
{
    private const float Intro = 3;

    private static List<(int Constellation, int Stage, ScriptRow[] Rows)> ReadAll()
    {
        using var game = Playtest.With();
        // Bosses number one per chapter, while ordinary enemies take their count from the
        // Bestiary, where Single throws if a type is missing or listed twice.
        int VariantsOf(GroupType type) => type switch
        {
            GroupType.Boss => Campaign.Chapters.Count,
            GroupType.MiddleBoss => 4,
            GroupType.Item => 4,
            _ => Bestiary.Types.Single(each => each.Type == type).Variants.Length,
        };
        return
        [
            .. Campaign.Chapters.SelectMany((chapter, c) => Enumerable.Range(1, chapter.Stages)
                .Select(stage => (c + 1, stage, EnemyTables.ReadScript(EnemyTables.ScriptPath(c + 1, stage), VariantsOf)))),
        ];
    }

    /// <summary>
    /// Intervals of 2, 3 and 4 s, for example, make a schedule of 3 + 9 = 12 s.
    /// </summary>
    private static float Schedule(ScriptRow[] rows) => Intro + rows.Sum(row => row.createInterval);

    [Fact]
    public void EveryStageIsPlayableAndPacedWithoutDeadAir()
    {
        var stages = ReadAll();
        Assert.Equal(Campaign.Chapters.Sum(chapter => chapter.Stages), stages.Count);
        Assert.InRange(stages.Count, 120, 200);
        Assert.All(stages, each =>
        {
            bool last = each.Stage == Campaign.Chapters[each.Constellation - 1].Stages;
            // The first arm that matches wins, so the opening stage has limits of its own before
            // the last-stage rule is tried.
            var (least, most) = (each.Constellation, each.Stage, last) switch
            {
                (1, 1, _) => (40f, 50f),
                (_, _, true) => (40f, 70f), // and then the boss fight
                _ => (60f, 110f),
            };
            Assert.InRange(Schedule(each.Rows), least, most);
            // The first row is left out because its wait belongs to the opening of the stage, not
            // to a gap between groups.
            Assert.All(each.Rows.Skip(1), row => Assert.InRange(row.createInterval, 0.5f, 4));
            // The farthest a group may spawn from the middle is 22: a position of -15 with a range
            // of 7 just passes. A negative range adds nothing.
            Assert.All(each.Rows.Where(row => row.enemyType.IsOrdinary), row => Assert.InRange(MathF.Abs(row.createPosX) + MathF.Max(0, row.rangeX), 0, 22));
        });
    }

    [Fact]
    public void EachConstellationEndsWithItsBossAndMidBossesComeFromTheSecondOn()
    {
        var stages = ReadAll();
        Assert.All(stages, each =>
        {
            bool last = each.Stage == Campaign.Chapters[each.Constellation - 1].Stages;
            var bosses = each.Rows.Where(row => row.enemyType == GroupType.Boss).ToList();
            // Boss numbers start at 0, so constellation 3 must end with boss 2. With the count
            // below, this also rules out a boss anywhere but in the last row.
            if (last) Assert.Equal((GroupType.Boss, each.Constellation - 1), (each.Rows[^1].enemyType, each.Rows[^1].enemyNo));
            Assert.Equal(last ? 1 : 0, bosses.Count);
        });
        // The equality works both ways: the first constellation must have no mid-boss, and each
        // later one at least one.
        Assert.All(stages.GroupBy(each => each.Constellation), chapter => Assert.Equal(
            chapter.Key > 1, chapter.Any(each => each.Rows.Any(row => row.enemyType == GroupType.MiddleBoss))));
    }

    [Fact]
    public void EveryEnemyAppearsAndEachConstellationBringsInTwoOrThreeMetAloneAtFirst()
    {
        var stages = ReadAll();
        var seen = new HashSet<(GroupType, int)>();
        foreach (var chapter in stages.GroupBy(each => each.Constellation))
        {
            int before = seen.Count;
            foreach (var (_, _, rows) in chapter)
            {
                for (int i = 0; i < rows.Length; i++)
                {
                    // The order of the conditions matters: Add must run before the test for the
                    // first constellation, so that its enemies are recorded as met although they
                    // need no introduction.
                    if (!rows[i].enemyType.IsOrdinary || !seen.Add((rows[i].enemyType, rows[i].enemyNo)) || chapter.Key == 1) continue;
                    // It has the field to itself for a while before the next group.
                    Assert.True(i + 1 < rows.Length && rows[i + 1].createInterval >= 2, $"{rows[i].enemyType} {rows[i].enemyNo} is not met alone");
                }
            }
            if (chapter.Key > 1) Assert.InRange(seen.Count - before, 2, 3);
        }
        // Comparing sets catches both an enemy that no stage uses and one that the Bestiary does
        // not know.
        Assert.Equal(Bestiary.All.Select(each => (each.Type, each.Variant)).ToHashSet(), seen);
    }

    [Fact]
    public void NoTwoStagesAreAlike()
    {
        // Timing and position are left out of the shape, so two stages that differ only in those
        // count as alike.
        var shapes = ReadAll().Select(each => string.Join(' ', each.Rows.Select(row => $"{row.enemyType}{row.enemyNo}x{row.enemyAmount}"))).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }
}
