/*
 * Tests items from the draw that picks one, through the pace at which they are asked for, to what
 * collecting them does and where it stops. The draw is tested as a plain value without a game, and
 * the pick-up rules in an EmptyField. The pace and the bonus stage run in real battles, where the
 * tests watch the scene frame by frame. ProjectData carries the requests: the game raises
 * createItem and whoever serves it must lower it again.
 */
using static Asterism.Game.ItemCodes;

namespace Asterism.Tests;

public class ItemTests
{
    /// <summary>
    /// Needy can use every item and Sated hardly any, so the two show the draw with and without its
    /// substitutions.
    /// </summary>
    private static readonly ItemDraw Needy = new(PowerUp, Lives: 1, ShieldPoints: 0, BombCharge: 0, Invincible: false, EscortMissing: true);
    private static readonly ItemDraw Sated = new(PowerUp, Lives: 3, ShieldPoints: 100, BombCharge: 0.95f, Invincible: true, EscortMissing: false);

    [Fact]
    public void TheDrawPassesOverUselessItemsAndRepeats()
    {
        // The rolls are one just under 28 and then the lower edge of each following band, from 28
        // to 88. For Needy each band yields its own item.
        static int[] Row(ItemDraw draw) => [.. new[] { 27.9f, 28, 40, 52, 64, 76, 88 }.Select(draw.For)];

        Assert.Equal([PowerUp, Shield, StopEnemies, FullBomb, Invincible, ItemCodes.Escort, Life], Row(Needy));
        Assert.Equal([PowerUp, PowerUp, StopEnemies, PowerUp, StopEnemies, PowerUp, PowerUp], Row(Sated));
        // A roll of 28 would give a shield, but that is full, so the missing life comes instead.
        // At 40 the freeze would repeat the last item and a power-up replaces it.
        Assert.Equal([PowerUp, Life, PowerUp, PowerUp, StopEnemies, PowerUp, PowerUp], Row(Sated with { Lives = 2, LastItem = StopEnemies }));
        Assert.Equal([PowerUp, Shield, StopEnemies, FullBomb, Invincible, Invincible, FullBomb], Row(Needy with { LastItem = Life, EscortMissing = false }));
        Assert.Equal(ItemCodes.Escort, (Needy with { LastItem = Shield }).For(30));
        Assert.Equal(ItemCodes.Escort, (Needy with { LastItem = Invincible }).For(70));
    }

    [Fact]
    public void ItemsStopAtTheirLimitsAndTheBubbleCollectsNone()
    {
        using var field = new EmptyField(Saves.At(1, 1).WithFighter(1, shield: 9), handOver: () => ProjectData._fighterLife = 2);
        // Six units ahead the item touches the bubble but not the fighter, and so is not
        // collected.
        field.Drop(PickUps.Life, z: 6);
        Assert.Equal(2, ProjectData._fighterLife);

        field.Drop(PickUps.Life).Drop(PickUps.Life).Drop(PickUps.Shield).Drop(PickUps.Escort);
        for (int i = 0; i < 11; i++) field.Drop(PickUps.PowerUp);
        field.Drop(PickUps.Gem.Unpack().Scaled(5)).Game.Wait(seconds: 1.5f);

        Assert.Equal((3, 100), (ProjectData._fighterLife, ProjectData._fighterDefensive));
        // Two lives, two shields, an escort and eleven power-ups make 16, so items taken at a
        // limit still count. The enlarged gem touches several ships but counts once.
        Assert.Equal((16, 1), (ProjectData.countGetItem, ProjectData.countGetGem));
        Assert.All(EmptyField.Flying<BulletObjectFull>(), shot => Assert.Equal(10, shot.level));
    }

    [Fact]
    public void WithOneEscortLeftTheNextCarrierDropsAnEscortAndCountsOnce()
    {
        using var field = new EmptyField();
        // ToList is needed because each loss changes which escorts Escorts returns.
        foreach (var escort in field.Escorts.Skip(1).ToList()) escort.ApplyDamage(1);

        field.Drop(Dummies.Enemy().With(new ItemCreateByEnemy()).Tune<EnemyBase>(core => (core.countEnemy, core.hp) = (false, 1)), z: 30);
        field.Game.WaitUntil(() => Scenes.All<Item>().Any(), atMost: 1);
        Assert.Equal((ItemCodes.Escort, 1), (field.Game.Get<Item>().itemType, ProjectData.destroiedEnemy));
        field.Game.WaitUntil(() => field.Escorts.Count() == 2, atMost: 3);
    }

    [Theory]
    [InlineData(RunMode.NextStage, 3, 2, 10)]
    [InlineData(RunMode.NextStage, 6, 1, 14)]
    [InlineData(RunMode.Infinity, 1, 3, 17)]
    public void ItemsAreAskedForAtThePaceOfTheConstellationOrOfInfinity(RunMode mode, int constellation, float least, float most)
    {
        using var game = Playtest.InBattle(Saves.At(constellation, 1), mode).InPeace();
        List<float> asked = [];
        while (asked.Count < 30)
        {
            game.Frame();
            if (!ProjectData.createItem) continue;
            asked.Add(Time.SinceSceneLoad);
            // Lowering the flag stands in for the drop and lets the next request be seen.
            ProjectData.createItem = false;
        }

        var gaps = asked.Zip(asked.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, least - Time.FixedStep, most + Time.FixedStep));
        // For a range of 2 to 10 s the gaps must spread over more than 4.8 s, which a steady pace
        // would fail.
        Assert.True(gaps.Max() - gaps.Min() > 0.6f * (most - least), $"gaps from {gaps.Min()} to {gaps.Max()} s");
    }

    [Fact]
    public void TheStartBonusDropsThreeItemsOnce()
    {
        using var field = new EmptyField(handOver: () => ProjectData.rewardAdGameStart = true);
        field.Game.Wait(seconds: 1);
        Assert.Equal(3, Scenes.All<Item>().Count());
        Assert.False(ProjectData.rewardAdGameStart);
    }

    [Theory]
    [InlineData(40, 8, 5)]
    [InlineData(40, 0, 5)]
    [InlineData(40, 4, 0)]
    [InlineData(0, 0, 0)]
    public void TheBonusStageDropsWhatItsTableSaysBeforeItEnds(int gems, int escortStones, int fighterStones)
    {
        using var game = new Playtest();
        // The table holds a heading and then the amounts of gems, escort stones and fighter
        // stones. It is replaced before Launch.
        game.Host.TextOverrides["DataTable/stage1bonus.csv"] = $"amount\n{gems}\n{escortStones}\n{fighterStones}\n";
        game.Launch(Saves.At(2, 1));
        ProjectData.currentStatus = RunMode.Bonus;
        game.Enter(SceneNames.Battle);

        HashSet<PickUp> arrived = [];
        while (!ProjectData.gameClear && Time.SinceSceneLoad < 20)
        {
            // A pick-up counts once it has come nearer than 50. The set keeps it from being
            // counted again at the next look.
            arrived.UnionWith(Scenes.All<PickUp>().Where(pickUp => pickUp.Transform.Position.Z < 50));
            game.Wait(seconds: 0.2f);
        }
        Assert.True(ProjectData.gameClear);
        Assert.Equal([gems, escortStones, fighterStones], new[] { Gem, EscortStone, FighterStone }.Select(code => arrived.Count(each => each.itemType == code)));
    }

    [Fact]
    public void TheBonusStageEndsSixSecondsAfterItsLastGem()
    {
        using var game = new Playtest();
        game.Host.TextOverrides["DataTable/stage1bonus.csv"] = "amount\n12\n1\n1\n";
        game.Launch(Saves.At(2, 1));
        ProjectData.currentStatus = RunMode.Bonus;
        game.Enter(SceneNames.Battle);

        HashSet<ItemGem> gems = [];
        float lastGem = 0;
        while (!ProjectData.gameClear && Time.SinceSceneLoad < 20)
        {
            game.Frame();
            // Count calls gems.Add on each gem in the scene, so the result is the number that are
            // new in this frame.
            if (Scenes.All<ItemGem>().Count(gems.Add) > 0) lastGem = Time.SinceSceneLoad;
        }

        // The last gem step finds nothing left to drop, and the stage ends six seconds after that step.
        float tick = Scenes.All<ItemCreatorBonus>().Single().createTick;
        Assert.Equal(12, gems.Count);
        // Six seconds counted from the last gem itself would fall below the lower bound, which
        // lies half a step higher.
        Assert.InRange(Time.SinceSceneLoad - lastGem, 6 + tick / 2, 6 + tick + Time.FixedStep);
    }
}
