/*
 * Checks what the lobby makes of a finished battle: whether progress, records, the bonus stage and
 * the gift move on. ReturnFrom sets the battle's result in the static fields of ProjectData and
 * enters the lobby; the tests then read those fields and the popups shown. Because the fields are
 * static, Relaunch is what tells saved progress from a value merely held in memory.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class ProgressionTests
{
    [Theory]
    [InlineData(1, 3, true, 1, 4, null)]
    [InlineData(1, 3, false, 1, 3, null)]
    [InlineData(1, 6, true, 2, 1, "PopupBonusGame")]
    [InlineData(14, 12, true, 15, 1, "PopupToBeContinued")]
    public void OnlyAClearMovesTheSavedProgressOn(
        int constellation, int stage, bool cleared, int nextConstellation, int nextStage, string? popup)
    {
        using var game = Playtest.InLobby(Saves.At(constellation, stage)).ReturnFrom(RunMode.NextStage, cleared);

        Assert.Equal(cleared, game.Shows("PopupNewRecord"));
        if (cleared) Assert.Equal($"STAGE {constellation}-{stage}", game.TextOf("PopupNewRecord/description"));
        if (popup is not null) Assert.True(game.Shows(popup));
        Assert.Equal((popup is null, constellation), (buttonClick, selectConstellation));

        // Entering the lobby a second time must not count the same clear again.
        game.Enter(SceneNames.Lobby).Frame().Relaunch();
        Assert.Equal((nextConstellation, nextStage), (currentConstellation, currentStage));
    }

    [Theory]
    [InlineData(true, 99999999, true)]
    [InlineData(true, 24000, false)]
    [InlineData(false, 99999999, false)]
    public void AReplayIsMarkedAndCelebratedOnlyForANewBest(bool cleared, uint reported, bool celebrated)
    {
        // 24000 is the score that finished stages have in these saves, so equalling it is no new
        // best; nor is a higher score without a clear.
        using var game = Playtest.InLobby(Saves.At(2, 4))
            .ReturnFrom(RunMode.Replay, cleared, () => (selectConstellation, selectStage, beforeScore) = (1, 2, reported));

        Assert.Equal(celebrated, game.Shows("PopupNewRecord"));
        Assert.Equal(game.Find("STAGE 1-2").Transform.Position, game.Find("ReplayedStage").Transform.Position);
        Assert.Equal((2, 4), (currentConstellation, currentStage));
        Assert.False(game.Open("ButtonNextPage").Shows("ReplayedStage"));
    }

    [Fact]
    public void TheBonusOfferCannotBeDeclinedAndLeadsStraightToTheBattle()
    {
        using var game = Playtest.InLobby(Saves.At(1, 6)).ReturnFrom(RunMode.NextStage, cleared: true);

        // Back and the options button are both tried: while the offer is up, neither may open its
        // popup.
        game.Back().Open("ButtonOptions");
        Assert.False(game.Shows("PopupExit") || game.Shows("PopupSetup"));

        game.Tap("ButtonBonusGame").WaitForScene(SceneNames.Battle, atMost: 1);
        Assert.Equal((RunMode.Bonus, 2, 1), (currentStatus, selectConstellation, selectStage));
    }

    [Fact]
    public void TheSecondEscortIsGivenOnceAfterTheFirstBonusStage()
    {
        using var game = Playtest.InLobby(Saves.At(2, 1)).ReturnFrom(RunMode.Bonus).Wait(0.6f);
        Assert.Equal("TAURUS", game.TextOf("NewConstellation"));

        game.Tap("ButtonGetGift").Wait(2.2f);
        Assert.True(buttonClick);

        // The gift must be in the save and, when the same return from the bonus stage is repeated,
        // must not be offered twice.
        game.Relaunch().ReturnFrom(RunMode.Bonus).Wait(0.6f);
        Assert.Equal(Ownership.Owned, escortLevel[1]);
        Assert.False(game.Shows("PopupGiftEscort"));
    }

    [Fact]
    public void AFinishedCampaignStaysOnItsLastStageInLobbyAndMap()
    {
        // 15-1 is the position reached by clearing 14-12. There is no page for it, so map and
        // lobby show 14-12.
        using var game = Playtest.AtTitle(Saves.At(15, 1)).Tap("TouchToStart").WaitForScene(SceneNames.Map).Wait(1);
        var lastStar = game.Find("Constellation_ORION/stage12").Transform.Position;
        Assert.Equal(StarChart.ToUi(lastStar), game.Find("Marker").Transform.Position);

        game.WaitForScene(SceneNames.Lobby).Wait(1);
        Assert.Equal((14, 12), (selectConstellation, selectStage));
        Assert.False(game.Open("ButtonPreviousPage").Shows("ButtonGotoCurrentStage"));
    }
}
