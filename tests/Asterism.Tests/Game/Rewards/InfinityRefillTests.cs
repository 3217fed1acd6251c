/*
 * Checks the refill of infinity plays, which depends on the stored count and on the packed time of
 * the last refill. The tests alter one or the other, or move the clock, and enter the lobby again
 * so that it works out the count afresh.
 */
namespace Asterism.Tests;

public class InfinityRefillTests
{
    private static Playtest WithPlays(int plays) =>
        Playtest.InLobby(Saves.At(2, 1).With(() => Preferences.SetInt(PlainKeys.CountInfinityMode, plays)));

    /// <summary>
    /// A refill 10 hours ago is too recent, one 48 hours ahead of the clock gives nothing either,
    /// and one 48 hours ago fills the count to 5.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(-48, 3)]
    [InlineData(48, 5)]
    public void PlaysComeBackADayAfterTheLastRefill(int hoursSinceRefill, int plays)
    {
        using var game = WithPlays(3);
        Preferences.SetString(PlainKeys.CountdownInfinityMode, Formats.PackTime(Time.Now.AddHours(-hoursSinceRefill)));
        game.Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.Equal((plays, $"{plays}"), (Preferences.GetInt(PlainKeys.CountInfinityMode), game.TextOf("lbInfinityLife")));

        // The refill has restarted its day, so a count lowered to 1 must survive another visit.
        ProjectData.countInfinityMode = 1;
        game.Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.Equal(1, Preferences.GetInt(PlainKeys.CountInfinityMode));
    }

    [Fact]
    public void WithNoneLeftTheButtonCountsDownAndThenOpensAgain()
    {
        using var game = WithPlays(0);
        Vault.Set(VaultKeys.ConnectDay, 2); // Keeps the daily reward's popup out of the way.
        game.ReturnAfter(new TimeSpan(23, 59, 50));
        Assert.StartsWith("00:00:0", game.TextOf("lbCountdownRecharge"));
        Assert.False(game.Open("ButtonInfinity").Shows("PopupUnlimitedGame"));

        (ProjectData.highScoreInfinity, ProjectData.playTimeInfinity) = (12345, 754);
        game.Wait(seconds: 10).Open("ButtonInfinity");
        // 754 seconds are 12 minutes and 34 seconds.
        Assert.Equal(("5", "12:34"), (game.TextOf("lbInfinityLife"), game.TextOf("lbPlayTime")));
        game.Tap("ButtonStartInfinity");
        Assert.Equal((RunMode.Infinity, 12345u), (ProjectData.currentStatus, ProjectData.beforeScore));
    }
}
