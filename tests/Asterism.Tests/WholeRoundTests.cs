/*
 * Plays one round through the real screens: title, lobby, shop with an upgrade, battle flown by
 * the autopilot, and lobby again. It then relaunches the game and checks that progress, wealth and
 * the stage record came back from the save.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class WholeRoundTests
{
    [Fact]
    public void ARoundPlayedByTouchFromTheTitleIsAllThereAfterARelaunch()
    {
        using var game = Playtest.AtTitle(Saves.At(1, 1));
        PassTitleAndFlyIn(game).Open("STAGE 1-1").Tap("ButtonStartGame").WaitForScene(SceneNames.Shop).Wait(1);

        var shopper = new Shopper(game);
        int gemsAtFirst = gemSum;
        Assert.True(shopper.TryUpgrade(Fleet.Fighters, Upgrade.Power));
        Assert.InRange(gemSum, 0, gemsAtFirst - 1);

        // Play returns false when the last life is lost, so the autopilot has to win this battle.
        Assert.True(new Autopilot(shopper.Start(Difficulty.Easy)).Play());
        game.WaitUntil(() => game.Shows("popupGameClear/ButtonHome"), atMost: 20).Wait(0.3f)
            .Tap("popupGameClear/ButtonHome").WaitForScene(SceneNames.Lobby).Wait(3);
        Assert.Equal(game.Find("STAGE 1-2").Transform.Position, game.Find("CurrentStage").Transform.Position);

        // Record and wealth are copied before the relaunch, because the names compared later are
        // static state that the reloaded game fills.
        var record = Assert.IsType<StageRecord>(StageRecord.Load(1, 1));
        var wealth = (gemSum, cashSum, fStoneSum, eStoneSum);
        PassTitleAndFlyIn(game.Relaunch().WaitForScene(SceneNames.Title));

        // Stage 2 comes from the win, and fighter level 2 from the upgrade bought in the shop.
        Assert.Equal((1, 2, 2), (currentConstellation, currentStage, fighterLevel[0]));
        Assert.Equal(wealth, (gemSum, cashSum, fStoneSum, eStoneSum));
        Assert.Equal(Formats.Count(record.Score), game.TextOf("Totals/Score"));
        Assert.Equal(Formats.Count(record.Stars), game.TextOf("Totals/Stars"));
        Assert.Equal($"{record.DestroyRatio}%", game.TextOf("STAGE 1-1/destroyRatio"));
    }

    private static Playtest PassTitleAndFlyIn(Playtest game) =>
        game.Tap("TouchToStart").WaitForScene(SceneNames.Map).WaitForScene(SceneNames.Lobby).Wait(1);
}
