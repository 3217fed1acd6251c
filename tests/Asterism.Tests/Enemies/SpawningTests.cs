/*
 * Tests how enemies enter the battle: groups from a stage's script, the formations they fly in,
 * the items they carry, the cash mob, and the endless flow of infinity mode. Scripts and tables
 * are replaced through the host's text overrides before the battle scene is entered, because they
 * are read on the way in. Timing is checked against the game's clock, and the random rules are
 * drawn many times from a seeded generator.
 */
using static Asterism.Tests.FiringRange;

namespace Asterism.Tests;

public sealed class SpawningTests
{
    [Theory]
    [InlineData(Difficulty.Easy, 9 + 10, 64 + 7)]
    [InlineData(Difficulty.Normal, 12 + 10, 80 + 9)]
    [InlineData(Difficulty.Expert, 14 + 12, 96 + 11)]
    public void A_stage_scales_its_groups_by_difficulty_and_stage_number(Difficulty difficulty, int total, int hp)
    {
        const string Script = "fighter,0,12,1.0,0.0,0.0,0.0\nitem,0,1,2.0,0.0,0.0,0.0\nfighter,0,10,3.5,0.0,0.0,0.0";
        using var range = new FiringRange(Script, stage: 5,
            handOver: () =>
            {
                ProjectData.difficultyLevel = difficulty;
                // The other rows are decoys. Only the first fighter row gives 80, while a lookup
                // that ignored the type would find 5 and one that took the wrong variant 7. Easy
                // scales the 80 to 64 and Expert to 96, before the stage's own addition.
                Host.Current.TextOverrides[EnemyTables.StatusPath + ".csv"] = "type,con1\ntracker,5\nfighter,80\nfighter,7";
            });

        range.Game.WaitUntil(() => Enemies.Count > 0);

        Assert.Equal(4.1f, Time.SinceSceneLoad, tolerance: 0.06f);
        // The total is the sum of the two fighter groups; the item row adds nothing. The intervals
        // make 6.5 s, and the play time is 3 s longer.
        Assert.Equal((total, hp, 9.5f), ((int)Battle.enemySum, Enemies[0].hp, ProjectData.playTime));
    }

    /// <summary>
    /// Rows are counted from 1, without the header. The first case fails only because its interval
    /// is written "2" and not "2.0". A null override makes the file missing, while an empty one
    /// leaves the header alone.
    /// </summary>
    [Theory]
    [InlineData("fighter,0,1,2,0.0,0.0,0.0", "row 1, column \"interval\"")]
    [InlineData("fighter,0,1,2.0,0.0,0.0,0.0\ndragon,0,1,2.0,0.0,0.0,0.0", "row 2, column \"type\"")]
    [InlineData("bomb,99,1,2.0,0.0,0.0,0.0", "row 1, column \"no\"")]
    [InlineData("", "lacks row 1")]
    [InlineData(null, "is missing")]
    public void A_bad_script_is_reported_and_the_play_refused(string? rows, string complaint)
    {
        using var game = new Playtest().Launch(Saves.At(1, 1));
        game.Host.TextOverrides["DataTable/stage1_1.csv"] = rows is null ? null : ScriptHeader + rows;
        ProjectData.currentStatus = RunMode.NextStage;

        string report = Assert.Throws<PlaytestException>(() => game.Enter(SceneNames.Battle)).Message;

        Assert.Contains("DataTable/stage1_1", report);
        Assert.Contains(complaint, report);
        game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// The step is -4 in each case, but only its size counts: from 10 the line runs left, from -10
    /// or 0 it runs right.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 6, 2 })]
    [InlineData(-10, new[] { -10, -6, -2 })]
    [InlineData(0, new[] { 0, 4, 8 })]
    public void A_line_runs_toward_the_middle(float x, int[] expected)
    {
        using var range = new FiringRange().Send("Dart", amount: 3, x, rangeX: -4).Wait(0.5f);
        Assert.Equal(expected, Enemies.Select(enemy => (int)MathF.Round(enemy.Centre.X)));
    }

    /// <summary>
    /// A higher step is further ahead: the middle of a Chevron trails by 2, and that of an
    /// Arrowhead leads by 1.
    /// </summary>
    [Theory]
    [InlineData(LineShape.Slant, new[] { 0, -1, -2, -3, -4 })]
    [InlineData(LineShape.OppositeSlant, new[] { -5, -4, -3, -2, -1 })]
    [InlineData(LineShape.Chevron, new[] { 0, -1, -2, -1, 0 })]
    [InlineData(LineShape.Arrowhead, new[] { -1, 0, 1, 0, -1 })]
    public void Formations_keep_their_shapes(LineShape shape, int[] steps) =>
        Assert.Equal(steps, Enumerable.Range(0, 5).Select(member => EnemyStraightGroup.StepsAhead(shape, member, count: 5)));

    [Fact]
    public void The_last_enemy_of_a_group_carries_the_item_but_not_in_the_last_group()
    {
        using var range = new FiringRange("fighter,0,2,0.0,0.0,0.0,0.0\nfighter,0,1,1.0,0.0,0.0,0.0");
        ProjectData.createItem = true;
        // The flag falls once an enemy of the first group has taken the item. It is then raised
        // again for the last group, which must leave it standing.
        range.Game.WaitUntil(() => !ProjectData.createItem);
        ProjectData.createItem = true;
        range.Game.WaitUntil(() => Enemies.Count == 3);

        Assert.Equal([false, true, false], Enemies.Select(enemy => enemy.Owner.Has<ItemCreateByEnemy>()));
        Assert.True(ProjectData.createItem);
    }

    [Fact]
    public void The_cash_mob_comes_to_its_stage_and_is_met_when_it_goes()
    {
        using var range = new FiringRange("item,0,1,20.0,0.0,0.0,0.0",
            handOver: () => (ProjectData.statusCashMob, ProjectData.cashMobConstellationNo, ProjectData.cashMobStageNo) = (0, 1, 1));

        // The script's only row has an interval of 20 s and the wait ends at 19, so the enemy
        // found must be the mob.
        range.Game.WaitUntil(() => Enemies.Count > 0, atMost: 19);
        Assert.Equal(EnemyCashMob.Scheduled, ProjectData.statusCashMob);
        Enemies[0].ApplyDamageBomb();
        range.Game.Frame();

        Assert.Equal((EnemyCashMob.Met, 0), (ProjectData.statusCashMob, ProjectData.destroiedEnemy));
    }

    [Fact]
    public void Infinity_opens_its_tiers_with_time_and_never_floods()
    {
        Chance.Seed(1);
        int[] Drawn(float seconds, int tiers) =>
            [.. Enumerable.Range(0, 500).Select(_ => InfinityRules.DrawTier(seconds, tiers)).Distinct().Order()];

        Assert.Equal([2, 3], Drawn(30, tiers: 40));
        Assert.Equal([2, 3, 4], Drawn(50, tiers: 40));
        // With 6 tiers the draw stops at 5, the last one, however late it is.
        Assert.Equal([2, 3, 4, 5], Drawn(400, tiers: 6));
        Assert.Contains(Drawn(70, tiers: 40), tier => tier > 20);
        Assert.Equal(InfinityRules.ShortestDelay, InfinityRules.DrawGroupDelay(seconds: 9000));

        // Fifty minutes in, the waits run from 0.079 s to 0.79 s, and none is lengthened to the shortest.
        float[] late = [.. Enumerable.Range(0, 300).Select(_ => InfinityRules.DrawGroupDelay(seconds: 3000))];
        Assert.All(late, delay => Assert.InRange(delay, 0.078f, 0.79f));
        // The shortest delay is therefore no floor under single draws, although at 9000 s it is
        // exactly what comes out.
        Assert.Contains(late, delay => delay < InfinityRules.ShortestDelay);
    }

    [Fact]
    public void Infinity_sends_groups_mines_and_stones_until_it_is_cancelled()
    {
        using var range = new FiringRange(mode: RunMode.Infinity);
        HashSet<string> seen = [];
        for (int second = 0; second < 140; second++)
        {
            range.Wait(1);
            // Names are gathered second by second, since enemies leave the field long before the
            // 140 s are over.
            seen.UnionWith(Enemies.Select(enemy => enemy.Owner.Name));
        }
        Assert.Superset(new HashSet<string> { "Wasp(Clone)", "Gnat(Clone)", "Mine(Clone)" }, seen);
        Assert.Contains(seen, name => name.Contains("StoneCarrier"));

        Battle.enemyManager.CancelInvokeEnemyCreate();
        range.Wait(5);
        // The 5 s before this let groups already under way finish arriving. Enemies may still
        // leave afterwards, but none may appear that is not in this list.
        var last = Enemies;
        range.Wait(8);
        Assert.Empty(Enemies.Except(last));
    }
}
