/*
 * Checks the meteor's prize when it is claimed plainly, doubled by a video, or lost by closing the
 * video early. Caught brings the meteor out by an absence of 19 minutes, opens its popup and reads
 * the prize from the screen, so the payments are held against what the player was shown.
 */
using static Asterism.Tests.RewardPlay;

namespace Asterism.Tests;

public class MeteorTests
{
    /// <summary>With the meteor's popup open, and the prize that it shows.</summary>
    private static Playtest Caught(out string token, out int amount)
    {
        var game = Playtest.InLobby(Saves.At(1, 1)).ReturnAfter(TimeSpan.FromMinutes(19)).Wait(seconds: 6).Open("ButtonMeteor");
        // Fails unless exactly one currency icon is showing in the popup.
        token = Assert.Single(Wallet.Currencies, each => game.Shows($"PopupMeteorReward/{each}"));
        amount = Formats.ParseInt(game.TextOf("PopupMeteorReward/amountReward"));
        return game;
    }

    [Fact]
    public void ItPaysWhatItShowsOnceAndStaysAwayForMinutes()
    {
        using var game = Caught(out string token, out int amount);
        int[] expected = TotalsWith((token, amount));
        game.Tap("Button_getReward").Tap("Button_getReward");
        Assert.Equal(expected, SavedTotals());
        Assert.False(game.ReturnAfter(TimeSpan.FromMinutes(3)).Wait(seconds: 30).Shows("ButtonMeteor"));
    }

    [Fact]
    public void OfflineThePopupStaysAndAWholeVideoDoublesThePrize()
    {
        using var game = Caught(out string token, out int amount);
        int[] expected = TotalsWith((token, 2 * amount));
        game.Device.IsOnline = false;
        Assert.True(game.Open("Button_rewardWithAd").Shows("PopupNetworkNotReachable"));
        // The notice goes away by itself, and the meteor's popup must still be there for the tap
        // that follows.
        Assert.False(game.Wait(seconds: 2).Shows("PopupNetworkNotReachable"));

        game.Device.IsOnline = true;
        // Long enough for the video to run to its end, which the doubled prize requires.
        game.Tap("Button_rewardWithAd").Wait(seconds: 6.5f);
        Assert.Equal(expected, SavedTotals());
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        using var game = Caught(out _, out _);
        int[] before = SavedTotals();
        game.Open("Button_rewardWithAd").Open("ButtonCloseAdvert").Wait(seconds: 6);
        Assert.Equal(before, SavedTotals());
        // The lobby's buttons must work again after the video is abandoned.
        Assert.True(ProjectData.buttonClick);
    }
}
