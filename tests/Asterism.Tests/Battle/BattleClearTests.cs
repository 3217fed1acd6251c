/*
 * Plays stage battles to their clear and checks what is paid, what is recorded and when. A test
 * starts a Playtest from a prepared save, drives it by earning points, losing lives or tapping
 * buttons, and then reads the vault, the stage record or the static fields that the running game
 * shares through ProjectData.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public class BattleClearTests
{
    /// <summary>
    /// Funds start at zero, so that a sum read from the vault is what the battle itself paid.
    /// </summary>
    private static readonly Saves Save = Saves.At(constellation: 1, stage: 1).WithFunds(cash: 0, gems: 0, stones: 0);

    private static GameManager Battle => GameManager.instanceGameManager;

    [Fact]
    public void APerfectClearIsPaidAndSavedOnceHoweverOftenItIsLeft()
    {
        using var game = Playtest.InBattle(Save).InPeace().Earn(1000, gems: 7, destroyedShare: 1).ClearStage();
        int enemies = destroiedEnemy;
        Assert.True(game.Shows("rewardDestroyAll") && game.Shows("rank3") && game.Shows("effectNewRecord") && game.Shows("7,000"));
        Assert.Equal(30, Vault.GetInt(VaultKeys.CashSum));
        // The cash gift is in the vault at once, but the record waits until the player leaves.
        Assert.Null(StageRecord.Load(1, 1));

        // Leaves three times over, by button, back key and direct call; paying on each would
        // multiply the totals below.
        game.Tap("ButtonHome").Back();
        Battle.GotoLobbyNormalGame();

        Assert.EndsWith("&7000&1&1&1&1&100.0", StageRecord.Load(1, 1)!.ToString());
        string[] totals = [VaultKeys.GemSum, VaultKeys.StarSum, VaultKeys.ScoreSum, VaultKeys.RemoveEnemies];
        Assert.Equal([7, 3, 7000, enemies], totals.Select(Vault.GetInt));
        Assert.Single(game.AnalyticsLines, line => line.EndsWith("first-time Chapter_01_1-1_clear"));
        game.WaitForScene(SceneNames.Lobby, atMost: 0.7f);
    }

    [Theory]
    [InlineData(RunMode.NextStage)]
    [InlineData(RunMode.Replay)]
    public void ANewBestOverAStoredRecordAddsOnlyTheDifferenceAndNoSecondGift(RunMode mode)
    {
        var cleared = Save.With(() =>
        {
            // The stored clear already counted 2 stars and 500 points, so 3 stars and 7,000 points
            // must add 1 and 6,500; adding them whole would end at 5 and 7,500.
            new StageRecord("then", 500, true, true, false, StarReward.NotEarned, "100.0").Save(1, 1);
            Vault.Set(VaultKeys.StarSum, 2);
            Vault.Set(VaultKeys.ScoreSum, 500);
        });
        using var game = Playtest.InBattle(cleared, mode, handOver: () => (beforeScore, beforeDestroyRatio) = (500, "100.0"));
        game.InPeace().Earn(1000, destroyedShare: 1).ClearStage().Back();

        Assert.Equal([3, 7000, 0], new[] { VaultKeys.StarSum, VaultKeys.ScoreSum, VaultKeys.CashSum }.Select(Vault.GetInt));
        Assert.Equal(GameManager.NewBestSignal, beforeScore);
    }

    [Fact]
    public void AFirstClearWithNoEnemiesAndNoScoreWritesAWholeRecord()
    {
        using var game = Playtest.InBattle(Save);
        // Takes the total down to zero, for which the destroyed share must still be written as
        // 0.0.
        Battle.AddEnemySum(-(int)Battle.enemySum);
        game.InPeace().ClearStage().Tap("ButtonHome");
        Assert.EndsWith("&0&0&0&0&0&0.0", StageRecord.Load(1, 1)!.ToString());
    }

    [Fact]
    public void DoubledGemsArePaidEvenToAPlayerWhoLeavesAtOnce()
    {
        using var game = Playtest.InBattle(Save).InPeace().Earn(10, gems: 7).ClearStage();
        // The second tap must not pay again: 7 gems doubled are 14.
        game.WatchVideo("ButtonRewardAd").Tap("ButtonRewardAd").Tap("ButtonHome");
        Assert.Equal(14, Vault.GetInt(VaultKeys.GemSum));
    }

    [Fact]
    public void AClearThatArrivesWithNoLifeLeftWaitsForTheContinue()
    {
        using var game = Playtest.InBattle(Save).InPeace().LoseAllLives();
        Battle.GameClear();
        game.Wait(seconds: 3);
        // Time stands still while the continue is on offer, and the clear is held back with it.
        Assert.Equal((0, false), (Time.Scale, gameClear));

        game.WatchVideo("ButtonRewardAd").WaitUntil(() => game.Shows("popupGameClear/ButtonHome"));
        Assert.True(gameClear);
    }

    [Fact]
    public void ABossThatFallsAfterTheGameOverChangesNothing()
    {
        using var game = Playtest.InBattle(Save).InPeace().LoseAllLives().Tap("ButtonDecline");
        Battle.ForceGameClear();
        game.Wait(seconds: 5);
        Assert.False(gameClear);
        game.Back().WaitForScene(SceneNames.Lobby, atMost: 1);
    }

    [Fact]
    public void AClearThatFallsDueWhileLeavingDoesNotAdvanceThePlayer()
    {
        using var game = Playtest.InBattle(Save).InPeace();
        Battle.ForceGameClear();
        // After three seconds the clear is still pending, and losing focus then opens the pause
        // whose home button is tapped.
        game.Wait(seconds: 3);
        GameLoop.SetInBackground(true);
        game.Wait(seconds: 0.3f).Tap("ButtonHome").WaitForScene(SceneNames.Lobby);
        Assert.Equal((false, 1), (gameClear, currentStage));
    }
}
