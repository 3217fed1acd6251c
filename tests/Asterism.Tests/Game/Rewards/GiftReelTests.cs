/*
 * Checks the gift reel: which prize a draw selects, that the reel comes to rest on the prize it
 * pays, how long a spin is spent, and what a video adds. Spin stops an open reel and reads the
 * outcome from the positions on screen, so the tests compare what the player sees with what is
 * saved. A spin falls due after four hours, which the tests skip by moving the clock.
 */
using static Asterism.Tests.RewardPlay;

namespace Asterism.Tests;

public class GiftReelTests
{
    private const string Claim = "PopupGacha/ButtonGetReward";

    private static Playtest WithSpinDue(int seed = 1) => Playtest.InLobby(Saves.At(1, 1), seed).ReturnAfter(TimeSpan.FromHours(4));

    /// <summary>Stops the open reel, and returns the outcome that comes to rest on the window's centre line.</summary>
    private static int Spin(Playtest game, int framesOfDelay = 0)
    {
        var reel = game.Get<GachaManager>();
        // The claim button turns on once the reel is at rest; positions read earlier would be
        // those of a moving reel.
        game.Wait(seconds: 1.5f).Frame(framesOfDelay).Tap(reel.buttonStopRolling).WaitUntil(() => reel.buttonGetReward.IsOn, atMost: 20);
        float centre = game.Find("Payline").Transform.Position.Y;
        var prizes = reel.gachaItem;
        // Exactly one prize may lie within 8 units of the line; two or none fail the test here.
        return Array.IndexOf(prizes, Assert.Single(prizes, prize => MathF.Abs(prize.Transform.Position.Y - centre) < 8));
    }

    [Theory]
    [InlineData(24.99f, 0)]
    [InlineData(25, 1)]
    [InlineData(99.89f, 6)]
    [InlineData(99.9f, 7)]
    [InlineData(100.1f, 7)]
    public void ADrawOnABoundaryGoesToTheLaterPrize(float draw, int outcome) => Assert.Equal(outcome, GiftPrize.OutcomeOf(draw));

    [Fact]
    public void TheReelRestsOnThePrizeThatItPays()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1));
        // Draws of 99.9 and above are too rare to count on among 80 seeds, so a seed whose first
        // draw gives one is looked up and added to the run.
        int jackpotSeed = Enumerable.Range(0, 9999).First(seed =>
        {
            Chance.Seed(seed);
            return Chance.Between(0, GiftPrize.HighestDraw) >= 99.9f;
        });
        var lobby = game.Lobby;
        lobby.Cancel("CheckMeteorReward"); // Its draws would come between a seed and its spin.
        HashSet<int> seen = [];
        foreach (int seed in Enumerable.Range(0, 80).Append(jackpotSeed))
        {
            // Zeroed for each spin, so that a 1 found below can only come from this spin's prize.
            Vault.Set(Tokens.ExtraLife, 0);
            Vault.Set(Tokens.PowerUpHalf, 0);
            Chance.Seed(seed);
            lobby.TempGachaTest();
            // The delay runs from 0 to 46 frames with the seed, so the reel is stopped at
            // different points of its roll.
            int outcome = Spin(game, framesOfDelay: seed % 47);
            seen.Add(outcome);

            var rewards = GiftPrize.All[outcome].Rewards;
            int[] expected = TotalsWith([.. rewards.Select(part => (part.rewardType, part.reward))]);
            // The second tap must not pay again.
            game.Tap(Claim).Tap(Claim).Wait(seconds: 0.4f);
            Assert.Equal(expected, SavedTotals());
            Assert.Equal((outcome == 0 ? 1 : 0, outcome == 2 ? 1 : 0), (Saved(Tokens.ExtraLife), Saved(Tokens.PowerUpHalf)));
        }
        Assert.Equal(GiftPrize.All.Count, seen.Count);
    }

    [Fact]
    public void AStopSpendsTheSpinAtOnceAndForFourHours()
    {
        using var game = WithSpinDue();
        bool OffersSpin() => game.Open("ButtonGift").Wait(seconds: 0.6f).Find("ButtonStop").Get<Button>().IsEnabled;

        Assert.True(OffersSpin());
        // The popup is closed without a claim: stopping the reel is what spends the spin.
        game.Tap("ButtonStop").Tap("PopupGacha/ButtonClose").Wait(seconds: 0.4f);
        Assert.False(OffersSpin());

        // With the seconds already waited, the 20 left have dropped below 20 when the countdown is
        // read.
        game.ReturnAfter(new TimeSpan(3, 59, 40));
        Assert.StartsWith("00:00:1", game.TextOf("ButtonGift/Countdown"));
        Assert.False(OffersSpin());
        game.Back().Wait(seconds: 18);
        Assert.True(game.Shows("rewardOn") && OffersSpin());
    }

    [Fact]
    public void AVideoDoublesACurrencyPrize()
    {
        using var game = WithSpinDue();
        // Spins again after four more hours until the outcome is one that can be doubled.
        int outcome;
        while (!GiftPrize.All[outcome = Spin(game.Tap("ButtonGift"))].CanBeDoubled) game.ReturnAfter(TimeSpan.FromHours(4));

        var prize = GiftPrize.All[outcome].Rewards[0];
        int[] expected = TotalsWith((prize.rewardType, 2 * prize.reward));
        game.Tap("ButtonRewardAd").Wait(seconds: 6.5f);
        Assert.Equal(expected, SavedTotals());
        Assert.True(game.Shows("PopupGetReward") && !game.Shows("PopupGacha"));
    }
}
