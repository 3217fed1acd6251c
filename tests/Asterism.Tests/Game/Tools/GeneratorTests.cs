/*
 * Presses the stage generator's button and reads its log back as a stage script, as the game
 * would. Drafts are random, so the first test repeats the draw and checks ranges instead of exact
 * rows; the second removes the passing of time to check that generation still ends.
 */
namespace Asterism.Tests;

public class GeneratorTests
{
    [Fact]
    public void What_it_writes_loads_as_a_stage_script_of_its_length_with_its_gems()
    {
        using var game = Playtest.With([.. GeneratorScene.Build()]);
        var creator = game.Get<ToolStageCreator>();

        for (int draft = 0; draft < 20; draft++)
        {
            game.Tap("ButtonMake").Host.TextOverrides["DataTable/draft.csv"] = creator.log.Text;
            var rows = EnemyTables.ReadScript("DataTable/draft", type => Math.Max(1, Bestiary.All.Count(each => each.Type == type)));

            Assert.StartsWith("type,no,amount,interval,posX,rangeX,targetX,70\n", creator.log.Text);
            Assert.Equal(5, rows.Count(row => row.enemyType == GroupType.Item));
            Assert.InRange(rows.Sum(row => row.createInterval), 60, 73);
            // A group other than items heads for the centre or the opposite side, which makes the
            // product zero or negative, unless its target is 35.
            Assert.All(rows.Where(row => row.enemyType != GroupType.Item), row => Assert.True(row.targetPosX == 35 || row.targetPosX * row.createPosX <= 0));

            // Each gem falls in its own share of the stage, give or take the draw's spread, the start and a group's interval.
            float gap = creator.playTime / (creator.amountItemGem + 1), time = 0;
            int gem = 0;
            foreach (var row in rows)
            {
                time += row.createInterval;
                if (row.enemyType != GroupType.Item) continue;
                gem++;
                Assert.InRange(time, gap * (gem - 0.8f) - 2, gap * (gem + 0.8f) + 2 * creator.intervalMax);
            }
        }
    }

    [Fact]
    public void It_stops_even_when_no_time_passes()
    {
        using var game = Playtest.With([.. GeneratorScene.Build()]);
        var creator = game.Get<ToolStageCreator>();
        // With zero intervals the play time is never used up, so the limit of 600 rows must end
        // the loop; the header adds one more line.
        creator.intervalMin = creator.intervalMax = 0;

        game.Tap("ButtonMake");

        Assert.Equal(1 + 600, creator.log.Text.Count(character => character == '\n'));
    }
}
