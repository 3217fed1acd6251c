/*
 * Follows battles through loss, continue, restart, pause, help and exit, in stage, infinity and
 * bonus modes. A test prepares a save, may set static ProjectData fields in handOver, and lets
 * Playtest load the battle; taps, waits and simulated focus losses then move it on until the
 * vault, the preferences or the scene are checked. The lengths of the waits are part of the tests,
 * since they decide whether a popup, a countdown or a scene change has finished.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public class BattleFlowTests
{
    private static readonly Saves Save = Saves.At(constellation: 1, stage: 1).WithFunds(cash: 0, gems: 0, stones: 0);

    private static GameManager Battle => GameManager.instanceGameManager;

    [Fact]
    public void APlayIsLostContinuedLostAgainAndRestarted()
    {
        using var game = Playtest.InBattle(Save).InPeace().Earn(100, gems: 5).LoseAllLives();
        game.WatchVideo("ButtonRewardAd").Wait(seconds: 1.5f);
        Assert.Equal((1, 1), (_fighterLife, Time.Scale));

        // The continue has been used, so a second loss goes straight to the game over, with the
        // gems earned already paid.
        game.LoseAllLives();
        Assert.True(game.Shows("popupGameOver") && !game.Shows("popupContinueByAd"));
        Assert.Equal(5, Vault.GetInt(VaultKeys.GemSum));

        int loads = Scenes.LoadCount;
        // Backing out of the difficulty choice must not load anything; the count of loads rises by
        // one, for the restart that is confirmed.
        game.Tap("ButtonRestart").Wait(seconds: 0.3f).Back().Wait(seconds: 0.6f);
        Assert.False(game.Shows("popupSelectDifficulty"));
        game.Tap("ButtonRestart").Wait(seconds: 0.3f).Tap("ButtonStartExpert").Wait(seconds: 2.2f);
        Assert.Equal((SceneNames.Battle, loads + 1, 3, 1.05f), (game.SceneName, Scenes.LoadCount, _fighterLife, Time.Scale));
    }

    [Fact]
    public void AVideoThatIsUnreachableUnloadedOrClosedEarlyLeavesTheOfferOpen()
    {
        using var game = Playtest.InBattle(Save).InPeace().LoseAllLives();
        game.Device.IsOnline = false;
        Assert.True(game.Tap("ButtonRewardAd").Shows("No network connection."));
        (game.Device.IsOnline, game.Adverts.HasStock) = (true, false);
        Assert.False(game.Tap("ButtonRewardAd").Wait(seconds: 1).Shows("Advert"));

        game.Adverts.HasStock = true;
        // The decline tap falls while the video is up and must not reach the popup beneath;
        // closing the video after about four seconds is too early to earn the life.
        game.Tap("ButtonRewardAd").Tap("ButtonDecline").Wait(seconds: 4).Back(heldFor: 0.2f).Wait(seconds: 3);
        Assert.True(game.Shows("popupContinueByAd") && !game.Shows("Advert"));
        Assert.Equal(0, _fighterLife);

        // The game over leaves for the lobby by itself, between 29 and 31 seconds after the offer
        // is turned down.
        game.Back().Wait(seconds: 29);
        Assert.True(game.Shows("popupGameOver"));
        game.WaitForScene(SceneNames.Lobby, atMost: 2);
    }

    [Fact]
    public void ARentedShipCannotRestart()
    {
        using var game = Playtest.InBattle(Save.WithFighter(2, level: Ownership.Rented)).InPeace().LoseAllLives().Tap("ButtonDecline");
        Assert.False(game.Shows("ButtonRestart"));
        // With no restart button beside it, the home button stands in the middle.
        Assert.Equal(0, game.Find("popupGameOver/ButtonHome").Transform.LocalPosition.X);
    }

    /// <summary>
    /// Past half way a loss takes 5 down to 4, at 0.4 it leaves 5, and a mob already met is
    /// scheduled anew even at 0.1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.4f, 5)]
    [InlineData(5, 0.6f, 4)]
    [InlineData(EnemyCashMob.Met, 0.1f, EnemyCashMob.Scheduled)]
    public void ALossCountsTowardTheCashMobOnlyPastHalfWay(int before, float progress, int after)
    {
        using var game = Playtest.InBattle(Save, handOver: () => statusCashMob = before).InPeace();
        game.WaitUntil(() => Battle.sliderProgress.Value > progress, atMost: 200).LoseAllLives().Tap("ButtonDecline");
        Assert.Equal(after, statusCashMob);
    }

    [Fact]
    public void HelpReturnsToThePauseAndTheCountdownToThePaceOfTheDifficulty()
    {
        using var game = Playtest.InBattle(Save, handOver: () => difficultyLevel = Difficulty.Easy).InPeace();
        Assert.True(game.Back(heldFor: 0.4f).Shows("displayTip0"));
        game.Tap("ButtonHelp").Wait(seconds: 3);
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Back().Wait(seconds: 0.3f).Shows("displayTip1"));

        // The countdown still holds time at 1.5 seconds and is over by 2, when the pace is the
        // easy 0.95 and not 1.
        game.Tap("ButtonResume").Wait(seconds: 1.5f);
        Assert.Equal(0, Time.Scale);
        game.Wait(seconds: 0.5f);
        Assert.Equal(0.95f, Time.Scale);
    }

    [Theory]
    [InlineData(RunMode.NextStage, true)]
    [InlineData(RunMode.Infinity, false)]
    public void TheHelpIsOneFrameThatTeachesStarsOnlyInAStage(RunMode mode, bool stars)
    {
        using var game = Playtest.InBattle(Save, mode).InPeace();
        game.Back(heldFor: 0.4f).Tap("ButtonHelp").Wait(seconds: 0.5f);
        // One frame of lessons is open at a time: both would show seven, none would show none.
        Assert.Equal((stars ? 4 : 3, stars), (game.FindAll("Lesson").Count(), game.Shows("STARS")));
        game.Tap("ButtonClose").Wait(seconds: 0.5f);
        Assert.Equal((false, true), (game.Shows("Lesson"), game.Shows("popupPause")));
    }

    [Fact]
    public void LosingFocusPausesEvenACountdownAndKeepsTheBombButNeverStallsAnExit()
    {
        using var game = Playtest.InBattle(Save).InPeace().Press(new Vector2(540, 200)).Earn(15_000);
        float charge = chargeBomb;
        GameLoop.SetInBackground(true);
        // One frame into the countdown the focus is lost again, which must bring the pause back.
        game.Wait(seconds: 0.3f).Tap("ButtonResume").Frame();
        GameLoop.SetInBackground(true);
        game.Wait(seconds: 3);
        Assert.Equal((0, charge, true), (Time.Scale, chargeBomb, game.Shows("popupPause")));

        game.Tap("ButtonResume").Wait(seconds: 2);
        Battle.GotoLobby();
        // Losing focus while the lobby is on its way must not hold it up.
        GameLoop.SetInBackground(true);
        game.WaitForScene(SceneNames.Lobby, atMost: 1);
    }

    [Fact]
    public void APauseBeforeTheCurtainHasOpenedIsNotHiddenBehindIt()
    {
        using var game = Playtest.InBattle(Save);
        GameLoop.SetInBackground(true);
        game.Wait(seconds: 0.3f);
        // The curtain has not opened yet, so its emblem must be invisible for the pause to be
        // seen.
        Assert.Equal((0, 0), (Time.Scale, game.Find("Curtain/Shutters/Emblem").Get<Widget>().Alpha));
    }

    /// <summary>
    /// The score to beat is the 1,000 handed over, not the stored 500: 900 leaves the record and
    /// its 40 seconds as they were, 1,100 replaces both.
    /// </summary>
    [Theory]
    [InlineData(900, 500, 40)]
    [InlineData(1100, 1100, 75)]
    public void TheInfinityRecordKeepsTheTimeAtWhichItsPlayEnded(int points, int best, int seconds)
    {
        var save = Save.With(() =>
        {
            Vault.Set(VaultKeys.HighScoreInfinity, 500);
            Preferences.SetInt(PlainKeys.PlayTimeInfinity, 40);
        });
        using var game = Playtest.InBattle(save, RunMode.Infinity, handOver: () => beforeScore = 1000).InPeace().Earn(points, gems: 3);
        // Lives run out just after 74.2 seconds, which shows as 01:15; the twelve seconds spent
        // waiting afterwards must not count.
        game.WaitUntil(() => Time.SinceSceneLoad > 74.2f, atMost: 80).LoseAllLives().Tap("ButtonDecline").Wait(seconds: 12);
        Assert.True(game.Shows("01:15"));

        game.Tap("Button_Home").Frame();
        Assert.Equal((best, 3, 4), (Vault.GetInt(VaultKeys.HighScoreInfinity), Vault.GetInt(VaultKeys.GemSum), countInfinityMode));
        Assert.Equal((seconds, seconds), (playTimeInfinity, Preferences.GetInt(PlainKeys.PlayTimeInfinity)));
    }

    [Fact]
    public void LeavingInfinityFromThePauseSavesABeatenRecordButNoGems()
    {
        using var game = Playtest.InBattle(Save, RunMode.Infinity).InPeace().Earn(700, gems: 3).Back()
            .Wait(seconds: 0.3f).Tap("ButtonHome");
        Assert.Equal((700, 0), (Vault.GetInt(VaultKeys.HighScoreInfinity), Vault.GetInt(VaultKeys.GemSum)));
    }

    [Fact]
    public void TheBonusStagePaysOnceAndWritesNoRecord()
    {
        using var game = Playtest.InBattle(Save, RunMode.Bonus, handOver: () => selectConstellation = 2).Earn(5000, gems: 9);
        (Battle.getEscortStone, Battle.getFighterStone) = (2, 1);
        // Three endings in a row must pay once: a second payment would make 18 gems.
        Battle.GameClear();
        Battle.GameOverStart(hasContinued: false);
        Battle.GameClear();
        game.Wait(seconds: 2).Tap("Button_Home");

        Assert.Equal([9, 2, 1], new[] { VaultKeys.GemSum, VaultKeys.EStoneSum, VaultKeys.FStoneSum }.Select(Vault.GetInt));
        Assert.Equal((0, null), (chargeBomb, StageRecord.Load(2, 1)));
        game.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void OnlyADevelopersBattleHasDeveloperControlsAndTheirWipeStartsTheGameOver()
    {
        // The player's battle is closed before the flag is set, so that it is built without the
        // developer's controls.
        using (var player = Playtest.InBattle(Save)) Assert.False(player.Shows("Developer"));

        BootScene.DevelopeMode = true;
        try
        {
            using var game = Playtest.InBattle(Save).InPeace();
            game.Tap("WIPE").Frame();
            Assert.True(game.Device.HasQuit);
            // Quitting after the wipe must not write anything back into the emptied save.
            GameLoop.Quit();
            Assert.Empty(game.Save.Entries);
        }
        finally
        {
            // The flag is static, so it is put back even after a failed check, or later tests
            // would run as a developer.
            BootScene.DevelopeMode = false;
        }
    }

    /// <summary>
    /// The first table has a word where a number belongs; a null text stands for a table that is
    /// not there.
    /// </summary>
    [Theory]
    [InlineData(RunMode.NextStage, "stage1_1", "type,no,amount,interval,posX,rangeX,targetX\nfighter,0,many,1.0,0.0,0.0,0.0", "row 1, column \"amount\"")]
    [InlineData(RunMode.Infinity, "enemyInfo", null, "is missing")]
    [InlineData(RunMode.Infinity, "escort1", null, "is missing")]
    public void AnUnusableTableIsReportedAndThePlayRefusedWithTheSaveUnharmed(RunMode mode, string table, string? text, string reason)
    {
        using var game = new Playtest().Launch(Save.WithFighter(2, level: Ownership.Rented)).Frame(2);
        game.Host.TextOverrides[$"DataTable/{table}.csv"] = text;
        var saved = game.Save.Read();
        currentStatus = mode;
        Scenes.Load(SceneNames.Battle);

        string error = Assert.Single(game.CollectErrors(frames: 60));
        Assert.Contains(table, error);
        Assert.Contains(reason, error);
        Assert.True(game.Shows(error));
        Assert.Equal(saved, game.Save.Entries);
        // A finished infinity play brings this count to 4; a refused one costs nothing.
        Assert.Equal(5, countInfinityMode);
        game.WaitForScene(SceneNames.Lobby);
    }
}
