/*
 * Drives sign-in, achievements, leaderboards and saved games through a running lobby and checks
 * what the local services then hold. A test enters the lobby, acts through the manager, the
 * services or the buttons, and lets frames or seconds pass, because results arrive later than the
 * call. Some tests then build a second LocalGameServices on the same folder, which can know only
 * what reached the disk.
 */
using Asterism.LocalServices;

namespace Asterism.Tests;

public class GameServicesTests
{
    /// <summary>
    /// Kept in number order, so a slice such as AchievementIds[..3] means the achievements numbered
    /// 1 to 3.
    /// </summary>
    private static readonly string[] AchievementIds = [.. Enumerable.Range(1, 5).Select(n => Settings.Current["services", $"achievement{n}"])];

    [Fact]
    public void TheFirstLobbyOfARunSignsInAndANewPlayerTakesTheId()
    {
        using var game = Playtest.InLobby(Saves.At(1, 2));
        string id = game.GameServices.PlayerId;
        Assert.StartsWith("pilot-", id);
        Assert.Equal((id, id), (ProjectData.userName, Preferences.GetString(PlainKeys.UserName)));

        // Signing out must outlast a return to the lobby: only the first lobby of a run signs in
        // by itself.
        game.GameServices.SignOut();
        game.Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.False(game.GameServices.IsSignedIn);

        // A relaunch starts a new run, so sign-in happens again. It must bring back the same id
        // without replacing the name the player now has.
        Preferences.SetString(PlainKeys.UserName, "Orion");
        game.Relaunch().Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.Equal((id, "Orion"), (game.GameServices.PlayerId, ProjectData.userName));
    }

    [Fact]
    public void AnIdThatCannotBeKeptOnDiskStaysTheSameAllRun()
    {
        using var game = new Playtest().Launch(Saves.At(1, 2));
        // A folder with the profile's file name makes it impossible to write that file. It has to
        // exist before the lobby is entered, since sign-in happens there.
        Directory.CreateDirectory(Path.Combine(game.ServicesFolder, "profile.json"));
        game.Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.StartsWith("pilot-", ProjectData.userName);
        // PlayerId is read twice on purpose: an id made afresh on each read would differ from the
        // name or from itself.
        Assert.Equal((ProjectData.userName, ProjectData.userName), (game.GameServices.PlayerId, game.GameServices.PlayerId));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 3)]
    [InlineData(12, 4)]
    [InlineData(13, 5)]
    public void EachAchievementComesWithItsEscortCount(int escorts, int unlocked)
    {
        using var game = Playtest.InLobby(Saves.At(1, 2));
        game.Get<GameServicesManager>().UnlockAchievement(escorts);
        game.Frame();
        // Both sides are sorted because the order of unlocking does not matter. With 7 escorts the
        // first three ids are expected, with 12 the first four.
        Assert.Equal(AchievementIds[..unlocked].Order(), game.GameServices.Achievements.Order());
        Assert.Equal(AchievementIds[..unlocked].Order(), new LocalGameServices(game.ServicesFolder).Achievements.Order());
    }

    [Theory]
    [InlineData(2u, 2)]
    [InlineData(3u, 0)]
    public void TheLobbyReportsOwnedEscortsDuringTheFirstPlaysOfARun(uint playsStarted, int unlocked)
    {
        var save = Saves.At(1, 2).WithEscort(2).WithEscort(3).WithEscort(4).WithEscort(5).WithEscort(6);
        using var game = new Playtest().Launch(save);
        // Set after the launch and before the lobby, which looks at it on entry. With the same
        // five added escorts, a count of 2 still reports and a count of 3 no longer does.
        ProjectData.countPlayGame = playsStarted;
        game.Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.Equal(AchievementIds[..unlocked].Order(), game.GameServices.Achievements.Order());
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(0, true, true)]
    [InlineData(2, true, false)]
    [InlineData(4, false, true)]
    public void AScoreGoesToItsBoardASecondLater(int runMode, bool stage, bool infinity)
    {
        using var game = Playtest.InLobby(Saves.At(2, 2).With(() => Vault.Set(VaultKeys.HighScoreInfinity, 777)));
        game.Get<GameServicesManager>().ReportAllScore(runMode);
        // One frame after the call nothing may have been sent; the scores are due only after about
        // a second.
        Assert.Empty(game.Frame().GameServices.Scores);
        game.Wait(seconds: 1.1f);
        var scores = new LocalGameServices(game.ServicesFolder).Scores;
        Assert.Equal((stage, infinity), (scores.ContainsKey("campaign"), scores.ContainsKey("infinity")));
        // A board without a score yields 0 here, so modes 2 and 3 also prove that the stored 777
        // was not sent.
        Assert.Equal(infinity ? 777u : 0, scores.GetValueOrDefault("infinity"));
    }

    [Fact]
    public void TheScreensOpenByMouseAndOfflineTheLobbySaysSo()
    {
        using var game = Playtest.InLobby(Saves.At(1, 2));
        game.GameServices.SignOut();
        game.Tap("ButtonAchievements").Wait(seconds: 0.5f);
        Assert.True(game.Shows("Wingmates"));
        game.Back().Tap("ButtonLeaderboards").Wait(seconds: 0.5f);
        Assert.True(game.Shows("CAMPAIGN") && game.Shows("No score yet"));
        game.Tap("ButtonClose").Wait(seconds: 0.5f);

        game.Device.IsOnline = false;
        game.Tap("ButtonLeaderboards").Wait(seconds: 0.5f);
        Assert.True(game.Shows("PopupNetworkNotReachable") && !game.Shows("LEADERBOARDS"));
    }

    [Fact]
    public void ASavedGameStaysInItsFolderAndTheLatestCommitWins()
    {
        using var game = Playtest.InLobby(Saves.At(1, 2));
        var services = game.GameServices;
        byte[]? read = null;
        // The second commit claims 1 hour of play against 23, so it wins by being later and not by
        // having the longer play time.
        foreach (var (hours, text) in new[] { (23, "first"), (1, "second") })
        {
            services.OpenSavedGame("../../outside/x", (_, saved) =>
                services.CommitSavedGame(saved!, TimeSpan.FromHours(hours), text, System.Text.Encoding.UTF8.GetBytes(text), _ => { }));
            game.Frame(3);
        }
        services.OpenSavedGame("../../outside/x", (_, saved) => services.ReadSavedGame(saved!, (_, data) => read = data));
        game.Frame(3);
        Assert.Equal("second", System.Text.Encoding.UTF8.GetString(read!));
        string saves = Path.Combine(game.ServicesFolder, "saved-games");
        Assert.False(Directory.Exists(Path.Combine(saves, "../../outside")));
        // Two commits leave a single file, and its name is 64 hex digits, so the path characters
        // in the requested name never reach the file system.
        Assert.Matches("^[0-9a-f]{64}\\.json$", Path.GetFileName(Assert.Single(Directory.GetFiles(saves))));
    }
}
