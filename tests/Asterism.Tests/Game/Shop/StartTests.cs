/*
 * Checks the way from the shop into battle: ownership, difficulty, one-shot items, the bonus for a
 * watched video, and the back key. The static values in ProjectData carry a run from scene to
 * scene, so tests set them in handOver and read them again at the end.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class StartTests : ShopTest
{
    [Fact]
    public void ShipsThatAreNotOwnedDoNotStart()
    {
        Visit(Rich).Select(Fleet.Fighters, 9).Select(Fleet.Escorts, 2).Press("ButtonStart");
        Assert.Equal((true, true, false), (Game.Shows("LockEscort"), Game.Shows("LockFighter"), Game.Shows("PopupDifficulty")));
    }

    [Fact]
    public void ADoubleClickStartsOnceAndSpendsTheOneShotItems()
    {
        var save = Rich.With(() => Vault.Set(VaultKeys.ExtraLife, 1)).With(() => Vault.Set(VaultKeys.PowerUpHalf, 1));
        // The handed-over values stand for items already taken into this run. They must survive
        // the start, while their saved counts drop to 0.
        Visit(save, handOver: () => (_fighterLife, powerUpHalf) = (4, true)).Press("ButtonStart");
        // The second tap and the back key arrive while the start is under way; neither may start
        // again or call it off.
        Game.Tap("ButtonStartExpert").Tap("ButtonStartExpert").Back().WaitForScene(SceneNames.Battle);
        Assert.Single(Game.Audio.Played, clip => clip.EndsWith("gameStart", StringComparison.Ordinal));
        Assert.Equal((Difficulty.Expert, 4, true), (difficultyLevel, _fighterLife, powerUpHalf));
        Assert.Equal(("0", "0"), (Vault.Get(VaultKeys.ExtraLife), Vault.Get(VaultKeys.PowerUpHalf)));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheStartBonusIsOfferedFromTheFifthStage(int stage, bool offered)
    {
        Visit(Saves.At(1, stage)).Press("ButtonStart");
        Assert.Equal((offered, offered), (Game.Shows("ButtonBonusToggle"), Game.Shows("ButtonStartWithBonus")));
    }

    [Theory]
    [InlineData(RunMode.Replay, Difficulty.Easy)]
    [InlineData(RunMode.Infinity, Difficulty.Normal)]
    public void OnlyAVideoWatchedToItsEndStartsWithTheBonus(RunMode mode, Difficulty expected)
    {
        // An infinity run has no difficulty to choose, so the bonus button leads straight to the
        // video.
        string[] askForVideo = mode == RunMode.Infinity ? ["ButtonStartWithBonus"] : ["ButtonStartWithBonus", "ButtonStartEasy"];
        // Expert is set beforehand so that the final check shows the start replacing it. Closing
        // the advert early must leave the player in the shop without the reward.
        Visit(Rich, mode, () => difficultyLevel = Difficulty.Expert).Press(askForVideo).Press("ButtonCloseAdvert").Game.Wait(seconds: 1);
        Assert.Equal((SceneNames.Shop, false, false), (Game.SceneName, rewardAdGameStart, Game.Shows("PopupDifficulty")));

        Shop.Press(askForVideo).Game.WaitUntil(() => rewardAdGameStart).WaitForScene(SceneNames.Battle);
        Assert.Equal(expected, difficultyLevel);
    }

    [Theory]
    [InlineData("ButtonStart")]
    [InlineData("ButtonStoneShop")]
    [InlineData("ButtonCollection")]
    [InlineData("Button_LevelUp")]
    public void TheBackKeyClosesAPopupBeforeItLeaves(string opener)
    {
        Visit(Rich).Press(opener).Game.Back().Wait(seconds: 1.1f);
        // buttonClick must be true again once the popup is gone, and the next press of the key
        // then leaves for the lobby.
        Assert.Equal((SceneNames.Shop, true, false), (Game.SceneName, buttonClick, Game.Shows("Blocker")));
        Game.Back().WaitForScene(SceneNames.Lobby, atMost: 1);
    }
}
