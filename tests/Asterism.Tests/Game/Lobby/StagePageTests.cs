/*
 * Checks the lobby's stage pages: turning them, the pointer back to the current stage, star
 * rewards, the stone shop and the details popup. Tests start from a prepared save, act mainly
 * through taps and drags, and compare what is shown with ProjectData. There buttonClick is true
 * while the lobby takes input and false while a slide or popup blocks it.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class StagePageTests
{
    /// <summary>
    /// With a height of 1920 the limit is 288: 289 turns the page, 288 does not. A swipe to the
    /// left leads on, one to the right leads back, and pages 1 and 14 are the ends.
    /// </summary>
    [Theory]
    [InlineData(2, -289, 3)]
    [InlineData(2, 289, 1)]
    [InlineData(2, 288, 2)]
    [InlineData(1, 400, 1)]
    [InlineData(14, -400, 14)]
    public void ASwipeLongerThanFifteenPercentOfTheHeightTurnsThePage(int page, float swept, int expected)
    {
        using var game = Playtest.InLobby(Saves.At(page, 1));

        game.Drag(new Vector2(540, 1740), new Vector2(540 + swept, 1740)).Wait(1);

        Assert.Equal(Campaign.Chapters[expected - 1].Stages, game.Lobby.stageGroup.Children.Length);
        Assert.True(game.Shows($"STAGE {expected}-1"));
        // The second panel is opaque on even pages and fully transparent on odd ones, also when
        // the page did not turn.
        Assert.Equal(expected % 2 == 0 ? 1 : 0, game.Lobby.rendPanelSecond.Material.Colour.A, tolerance: 0.01f);
    }

    [Fact]
    public void ThePointerLeadsBackToTheCurrentStageAndBlocksInputOnTheWay()
    {
        using var game = Playtest.InLobby(Saves.At(3, 2)).Tap("ButtonNextPage").Open("ButtonNextPage");
        Assert.True(game.Shows("ButtonGotoCurrentStage/leftArrow"));

        game.Tap("ButtonGotoCurrentStage");
        Assert.True(!buttonClick && game.Shows("ButtonGotoCurrentStage"));

        game.Wait(1.5f);
        Assert.True(buttonClick && !game.Shows("ButtonGotoCurrentStage"));
        Assert.Equal(game.Find("STAGE 3-2").Transform.Position, game.Find("CurrentStage").Transform.Position);
    }

    [Fact]
    public void APopupOpenedDuringASlideKeepsItsBlocker()
    {
        // The popup opens before the slide ends, and the end of the slide must not give input back
        // beneath it.
        using var game = Playtest.InLobby(Saves.At(1, 1)).Tap("ButtonNextPage").Tap("ButtonOptions").Wait(2);

        Assert.True(game.Shows("Blocker") && !buttonClick);
    }

    [Fact]
    public void AThreeStarRewardIsPaidOnceAndOnlyWhenEarned()
    {
        var earned = new StageRecord("03/01/2026", 500, true, true, true, StarReward.Claimable, "100.0");
        using var game = Playtest.InLobby(Saves.At(1, 4).With(() => earned.Save(1, 1)));
        int before = gemSum;

        game.Tap("buttonGetReward");
        // The index counts from 0, while RewardOf and StageRecord count from 1: 0 asks again for
        // stage 1-1, already paid, and 2 asks for stage 1-3, which has nothing to claim.
        game.Lobby.GetRewardForStar(0);
        game.Lobby.GetRewardForStar(2);

        Assert.Equal(before + game.Lobby.consteletion[0].RewardOf(1).Amount, gemSum);
        Assert.Equal(earned with { Reward = StarReward.Claimed }, StageRecord.Load(1, 1));
        Assert.False(game.Shows("buttonGetReward"));
    }

    [Fact]
    public void AConstellationWithoutARewardListPaysThirtyGemsAStageAndShowsNoAmount()
    {
        var earned = new StageRecord("03/01/2026", 500, true, true, true, StarReward.Claimable, "100.0");
        using var game = Playtest.InLobby(Saves.At(1, 4).With(() => earned.Save(1, 1)));
        game.Lobby.consteletion[0].reward = [];
        // Leaving the page and coming back fills it anew, so that it shows the emptied list.
        game.Tap("ButtonNextPage").Wait(2).Tap("ButtonPreviousPage").Wait(2);
        Assert.Equal("", game.TextOf("STAGE 1-1/rewardAmount"));
        int before = gemSum;

        game.Tap("buttonGetReward");

        Assert.Equal(before + 30, gemSum);
    }

    [Fact]
    public void StonesBoughtInTheLobbyShowOnItsCounters()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1).WithFunds(cash: 5000, gems: 0, stones: 0)).Open("ButtonStoneShop");

        game.Tap("ButtonPurchase");

        Assert.True(cashSum < 5000 && eStoneSum > 0);
        Assert.Equal(Formats.Count(cashSum), game.TextOf("PopupAmountCash/Value"));
        Assert.Equal(Formats.Count(eStoneSum), game.TextOf("Counter_eStone/Value"));
    }

    [Fact]
    public void TheDetailsOfALockedStageKeepNothingOfTheLastOneAndStartNothing()
    {
        using var game = Playtest.InLobby(Saves.At(1, 3, stars: 3)).Open("STAGE 1-1");
        var popup = game.Lobby.popupDetailStage;
        Assert.Equal(("STAGE 1-1", "24,000", "100.0%"), (popup.lbStageName.Text, popup.lbScore.Text, popup.destroyRatio.Text));

        game.Back().Wait(0.5f).Open("STAGE 1-5").Open("ButtonStartGame");

        // Stage 1-1 filled the popup just before, so a field that is not reset would show its
        // values here.
        Assert.Equal(("NO RECORD", "0", popup.firstColor), (popup.lbStageName.Text, popup.lbScore.Text, popup.rank3.Colour));
        Assert.Equal(Colour.White, game.Find("PopupDetailStage/gem").Get<Sprite>().Colour);
        Assert.False(game.Shows("LabelRatioDestroy"));
        Assert.Equal(SceneNames.Lobby, game.SceneName);
    }

    [Theory]
    [InlineData(2, "ButtonRetryGame", RunMode.Replay, 24000, "84.5")]
    [InlineData(3, "ButtonStartGame", RunMode.NextStage, 0, "")]
    public void AStartHandsTheStageAndItsRecordToTheShop(int stage, string button, RunMode mode, uint score, string ratio)
    {
        using var game = Playtest.InLobby(Saves.At(2, 3)).Open($"STAGE 2-{stage}");

        // Back comes after the start and must not stop the way to the shop. Stage 2-2 is finished,
        // so its record goes along; 2-3 is the current one and hands over 0 and an empty ratio.
        game.Tap(button).Back();
        Assert.False(buttonClick);
        game.WaitForScene(SceneNames.Shop, atMost: 0.5f);

        Assert.Equal(
            (mode, 2, stage, score, ratio), (currentStatus, selectConstellation, selectStage, beforeScore, beforeDestroyRatio));
    }
}
