/*
 * Follows the cash mob from its countdown to its payout, and checks two one-shot items that the
 * lobby applies to the coming play. Each save is seeded before the game starts, and entering the
 * lobby then acts on the stored status, constellation and stage. Expectations compare
 * ProjectData's fields, reached through the static import, with the values in Vault and
 * Preferences.
 */
using static Asterism.Game.ProjectData;
using static Asterism.Tests.RewardPlay;

namespace Asterism.Tests;

public class CashMobTests
{
    /// <summary>
    /// Stage 0, the default, stands for no stage drawn; the tests expect the same value after a
    /// payout or a miss.
    /// </summary>
    private static Saves WithStatus(Saves save, int status, int constellation = 0, int stage = 0) => save.With(() =>
    {
        Vault.Set(VaultKeys.StatusForCashMob, status);
        Preferences.SetInt(PlainKeys.ConstellationNoForCashMob, constellation);
        Preferences.SetInt(PlainKeys.StageNoForCashMob, stage);
    });

    [Fact]
    public void TheLastPlayOfTheCountBringsACashMobWhichPaysAndRestartsTheCount()
    {
        var save = WithStatus(Saves.At(1, 1).WithFighter(1, level: 5, shield: 10).WithEscort(1, level: 4, bulletPower: 5), status: 1);
        using var game = Playtest.InBattle(save);
        void ClearAndGoHome()
        {
            // Back is pressed until the battle scene is left; the limit of 300 seconds since the
            // scene loaded ends the loop if it never is.
            Assert.True(new Autopilot(game).Play());
            while (game.SceneName == SceneNames.Battle && Time.SinceSceneLoad < 300) game.Back().Wait(seconds: 0.1f);
        }

        ClearAndGoHome();
        game.Wait(seconds: 1);
        Assert.True(game.Shows("CashMobUi"));
        // The drawn stage is random, so it is only checked that the live field and the stored
        // number agree.
        Assert.Equal((1, cashMobStageNo), (cashMobConstellationNo, Preferences.GetInt(PlainKeys.StageNoForCashMob)));

        // The draw may fall on a stage that is still locked, so it is moved to the one just cleared.
        (cashMobStageNo, selectStage, currentStatus) = (1, 1, RunMode.Replay);
        game.Enter(SceneNames.Battle);
        new Autopilot(game).FlyUntil(() => Scenes.All<EnemyCashMob>().Any(), atMost: 120);
        game.Release();
        ClearAndGoHome();

        // Read after the battle, so coins earned in play are in the base, but before the reward is
        // added.
        int coins = Saved(Tokens.Cash) + RewardTables.CashMob.reward;
        Assert.True(game.Wait(seconds: 1).Shows("PopupGetReward"));
        game.ReturnAfter(TimeSpan.Zero);
        Assert.Equal((coins, intervalCashMob, 0), (Saved(Tokens.Cash), statusCashMob, cashMobStageNo));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(15, 14)]
    public void TheDrawnStageIsInAConstellationReached(int furthest, int highest)
    {
        using var game = Playtest.InLobby(WithStatus(Saves.At(furthest, 1), status: 0));
        HashSet<int> drawn = [];
        // A save at constellation 15 should draw from 1 to 14, one at 2 from 1 to 2; 80 draws give
        // both ends a good chance to turn up.
        for (int i = 0; i < 80; i++)
        {
            // A stage that is already set would be kept, so it is cleared to force a new draw.
            cashMobStageNo = 0;
            game.Lobby.Owner.Send("CheckAdditinalStatus");
            Assert.InRange(cashMobStageNo, 1, Campaign.Chapters[cashMobConstellationNo - 1].Stages);
            drawn.Add(cashMobConstellationNo);
        }
        Assert.Equal((1, highest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void ThePointerLeadsToTheSavedStage()
    {
        using var game = Playtest.InLobby(WithStatus(Saves.At(3, 1), status: 0, constellation: 1, stage: 4));
        Assert.True(game.Shows("CashMobUi/leftArrow"));
        game.Tap("buttonGotoCashMob").Wait(seconds: 2.5f);
        Assert.False(game.Shows("buttonGotoCashMob"));
        game.Open("CashMobUi");
        Assert.Equal((1, 4), (selectConstellation, selectStage));
    }

    [Fact]
    public void ACashMobThatWasMissedPaysNothing()
    {
        using var game = Playtest.InLobby(WithStatus(Saves.At(1, 2), EnemyCashMob.Scheduled, constellation: 1, stage: 1));
        Assert.Equal((0, intervalCashMob, 0), (Saved(Tokens.Cash), Vault.GetInt(VaultKeys.StatusForCashMob), cashMobStageNo));
    }

    [Theory]
    [InlineData("1", "0", 4, false)]
    [InlineData("0", "2", 3, true)]
    [InlineData(null, null, 3, false)]
    public void TheOneShotItemsSetUpTheComingPlay(string? extraLife, string? powerUpHalf, int lives, bool halfPower)
    {
        using var game = Playtest.InLobby(Saves.At(1, 2).With(() =>
        {
            foreach (var (key, value) in new[] { (VaultKeys.ExtraLife, extraLife), (VaultKeys.PowerUpHalf, powerUpHalf) })
            {
                // Null leaves no entry at all, which has to load as 3 lives and full power.
                if (value is null) Preferences.Delete(SecurityPreferences.EntryName(key));
                else Vault.Set(key, value);
            }
        }));
        Assert.Equal((lives, halfPower), (_fighterLife, ProjectData.powerUpHalf));
    }
}
