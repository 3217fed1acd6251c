/*
 * Checks the reward list, the prize for a perfect constellation and a plain grant. Tiered progress
 * is stored in Vault as text under keys starting with ra, repeat rewards under rr, and perfect
 * constellations under rc. The tests seed these entries, act through the lobby's buttons, and
 * compare both the totals and the entries afterwards. TierProgress is also tested on its own, with
 * a small table of three goals.
 */
using static Asterism.Tests.RewardPlay;

namespace Asterism.Tests;

public class RewardListTests
{
    private static readonly RewardData[] Tiers = [.. new[] { 10, 20, 30 }.Select(goal => new RewardData("", "", goal, Tokens.Gem, 1))];

    private static SceneObject Row(Playtest game, string title) => game.Find(title).Parent!;

    /// <summary>
    /// A total of 25 passes the goals 10 and 20, so the level becomes 3 with two tiers to claim; 99
    /// passes the last goal too, but the level stays at 3 and three are claimable. With a total of
    /// 0, a stored level of 3 still leaves two to claim, and a level of 9 is cut to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 9, 1, 0)]
    [InlineData(0, 1, 10, 2, 1)]
    [InlineData(0, 1, 25, 3, 2)]
    [InlineData(0, 1, 99, 3, 3)]
    [InlineData(2, 3, 29, 3, 0)]
    [InlineData(2, 3, 30, 3, 1)]
    [InlineData(0, 3, 0, 3, 2)]
    [InlineData(1, 9, 0, 3, 1)]
    public void EveryTierReachedCanBeClaimed(int claimed, int level, uint total, int newLevel, int claimable)
    {
        var progress = new TierProgress(claimed, level).Advanced(Tiers, total);
        Assert.Equal((newLevel, claimable), (progress.Level, progress.Claimable(Tiers, total)));
    }

    // A tier behind a higher goal would wait for that goal before it could be claimed.
    [Fact]
    public void EachListsGoalsRiseFromTierToTier()
    {
        RewardData[][] lists =
        [
            RewardTables.Stars, RewardTables.EscortsOwned, RewardTables.FightersOwned, RewardTables.FighterUpgrades,
            RewardTables.EscortUpgrades, RewardTables.EnemiesDestroyed, RewardTables.InfinityScore, RewardTables.TotalScore,
        ];
        // Zipping a list with itself shifted by one pairs each tier with the next.
        Assert.All(lists, list => Assert.All(list.Zip(list.Skip(1)), pair => Assert.True(pair.First.goalScore < pair.Second.goalScore,
            $"{pair.First.goalScore} then {pair.Second.goalScore}")));
    }

    // One number stays in English on the large sheet for readers of Chinese; no title of the list may sit on it.
    [Fact]
    public void EveryTitleOfTheListIsLetteredInChinese()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1).With(() => Preferences.SetString(PlainKeys.SystemLanguage, Languages.ChineseSimplified)));
        game.Open("ButtonRewards");
        var titles = game.FindAll("LabelTitle").Where(title => title.Parent?.Find<RewardPanel>() is not null).ToList();
        // Without this, an empty selection would pass the check below.
        Assert.NotEmpty(titles);
        Assert.All(titles, title => Assert.True(title.Has<Sprite>(), $"{title.Parent!.Name} is still in English"));
    }

    [Fact]
    public void TiersArePaidInOrderAndOnlyOnce()
    {
        // The star sum equals the second tier's goal exactly, so two tiers are due.
        using var game = Playtest.InLobby(Saves.At(1, 1).With(() => Vault.Set(VaultKeys.StarSum, RewardTables.Stars[1].goalScore)));
        Assert.Equal("2", game.TextOf("Badge/lbAttainAmount"));
        // The same button is tapped for both tiers, since the row moves on to the next tier after
        // a claim.
        var claim = Row(game.Open("ButtonRewards"), "Star Gazer").Child("ButtonGet");
        foreach (var tier in RewardTables.Stars[..2])
        {
            int[] expected = TotalsWith((tier.rewardType, tier.reward));
            game.Tap(claim);
            Assert.Equal(expected, SavedTotals());
        }
        // After the list's index come the tiers claimed, 2, and the level, 3.
        Assert.Equal("ra&0&2&3", Vault.Get("ra0"));
        Assert.False(game.Wait(seconds: 0.2f).Shows("ButtonGet") || game.Shows("ButtonRewards/Badge"));
        Assert.False(game.ReturnAfter(TimeSpan.Zero).Open("ButtonRewards").Shows("ButtonGet"));
    }

    [Fact]
    public void APlaysCountersFeedTheRepeatRewardsOnce()
    {
        var bombs = RewardTables.BombsUsed;
        using var game = Playtest.InLobby(Saves.At(1, 1).With(() => Vault.Set("rr1", "rr&1&1&3")));
        // The entry holds 1 claim due and 3 bombs carried over. Adding 2 goals less 1 to the 3
        // makes 2 goals and 2 bombs: 3 claims due, 2 carried over.
        ProjectData.countBomb = 2 * bombs.goalScore - 1;
        // The lobby is entered twice to show that the counter is added only once.
        game.Enter(SceneNames.Lobby).Wait(seconds: 1).Enter(SceneNames.Lobby).Wait(seconds: 1).Open("ButtonRewards");
        Assert.Equal("rr&1&3&2", Vault.Get("rr1"));

        int[] expected = TotalsWith((bombs.rewardType, bombs.reward));
        // Scrolls the list so that the row can be tapped.
        game.Drag(Screen.FromUi(new(0, -600, 0)), Screen.FromUi(new(0, 500, 0))).Wait(seconds: 1);
        game.Tap(Row(game, "Demolition").Child("ButtonGet"));
        Assert.Equal(expected, SavedTotals());
        Assert.Equal("rr&1&2&2", Vault.Get("rr1"));
    }

    [Fact]
    public void MalformedProgressStartsAfreshAndAFinishedListHasNoRow()
    {
        // As many tiers claimed as the list has means that nothing is left, so its row must be
        // absent. The entries that are missing, not numeric, zero in level or negative start from
        // the beginning instead.
        int last = RewardTables.TotalScore.Length;
        using var game = Playtest.InLobby(Saves.At(1, 1).With(() =>
        {
            Preferences.Delete(SecurityPreferences.EntryName("ra0"));
            Vault.Set("ra1", "ra&1&x");
            Vault.Set("ra2", "ra&2&0&0");
            Vault.Set("rr0", "rr&0&-4&1");
            Vault.Set("ra7", $"ra&7&{last}&{last}");
        })).Open("ButtonRewards");
        Assert.Equal(12, game.FindAll("LabelDescription").Count());
        Assert.False(game.Shows("Living Legend") || game.Shows("ButtonGet"));
        Assert.Equal("ra&1&0&1", Vault.Get("ra1"));
    }

    [Fact]
    public void APerfectConstellationPaysOnce()
    {
        using var game = Playtest.InLobby(Saves.At(3, 2, stars: 3));
        // Constellation 3 is still under way, so it has no prize to claim; the page before it
        // does.
        Assert.False(game.Open("ButtonPerfect").Shows("PopupPerfectGame/ButtonGetReward"));
        game.Back().Wait(seconds: 0.6f).Lobby.PreviousPage();

        int[] expected = TotalsWith((RewardTables.Perfect[1].rewardType, RewardTables.Perfect[1].reward));
        game.Wait(seconds: 2).Open("ButtonPerfect").Open("PopupPerfectGame/ButtonGetReward");
        // Called directly, past the button, to show that a second claim pays nothing.
        game.Get<RewardManager>().GetConstellationReward();
        Assert.Equal(expected, SavedTotals());
        Assert.False(game.Open("ButtonPerfect").Shows("PopupPerfectGame"));
    }

    [Fact]
    public void APageTurnDoesNotLetOneConstellationsStarsClaimAnothersPrize()
    {
        using var game = Playtest.InLobby(Saves.At(2, 1, stars: 3));
        game.Lobby.PreviousPage();
        game.Wait(seconds: 2).Lobby.NextPage();
        // Tapped while the page is still turning from constellation 1 to 2. The claim must go to
        // the finished constellation 1, stored as rc0, and leave rc1 alone.
        game.Tap("ButtonPerfect").Wait(seconds: 0.25f).Tap("PopupPerfectGame/ButtonGetReward");
        Assert.Equal(("1", "0"), (Vault.Get("rc0"), Vault.Get("rc1")));
    }

    [Fact]
    public void AGrantAddsToTheSavedTotal()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1).WithFunds(cash: 0, gems: 1000, stones: 0));
        // The live total is set apart from the saved 1000: a result of 1010 shows that the grant
        // builds on the save, where 1000 would mean it built on the field.
        ProjectData.gemSum = 990;
        game.Get<RewardManager>().GetReward("gem&10&0");
        Assert.Equal((1010, 1010), (ProjectData.gemSum, Saved(Tokens.Gem)));
        Assert.True(game.Wait(seconds: 0.2f).Shows("1,010") && !game.Shows("PopupGetReward"));
    }
}
