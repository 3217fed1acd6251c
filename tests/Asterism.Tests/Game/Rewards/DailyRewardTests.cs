/*
 * Walks the daily reward through absences of chosen lengths by moving the game's clock and
 * relaunching. The totals expected are worked out from the save before the return that pays, then
 * compared with the save afterwards. The other tests quit in the middle of the reward's show, or
 * let the day fall due while another popup is open.
 */
using static Asterism.Tests.RewardPlay;

namespace Asterism.Tests;

public class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static (string, int) RewardOf(int day) => (RewardTables.Days[day - 1].rewardType, RewardTables.Days[day - 1].reward);

    [Fact]
    public void AMissedDayRestartsTheStreakAndAFullWeekPaysItsBonus()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1));
        void Visit(TimeSpan absence, params (string, int)[] paid)
        {
            // Taken before the return, because the payment changes the totals it is built from.
            int[] expected = TotalsWith(paid);
            game.ReturnAfter(absence).Wait(seconds: 1);
            Assert.Equal(paid.Length > 0, game.Shows("PopupTimeReward"));
            game.Wait(seconds: 3.5f);
            Assert.Equal(expected, SavedTotals());
            Assert.True(ProjectData.buttonClick && !game.Shows("PopupTimeReward"));
        }

        Visit(TimeSpan.FromHours(23));
        // 23 hours and a few seconds have passed, so just under one hour is left.
        Assert.StartsWith("[ Day 1 ] 00:59:5", game.TextOf("countTimeReward"));
        Visit(TimeSpan.FromHours(2), RewardOf(1));
        Visit(TimeSpan.FromHours(1));
        // Two days away miss a day: nothing is paid on the return, and the loop below starts again
        // from day 1.
        Visit(2 * Day);
        for (int day = 1; day < 7; day++) Visit(Day, RewardOf(day));
        Visit(Day, RewardOf(7), (Tokens.Gem, 3000));
        Visit(Day, RewardOf(1));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void QuittingDuringTheShowPaysTheDayOnce(float secondsInLobby)
    {
        using var game = Playtest.InLobby(Saves.At(1, 1));
        int[] expected = TotalsWith(RewardOf(1));
        game.Clock.Advance(Day);
        game.Relaunch().Enter(SceneNames.Lobby).Wait(secondsInLobby).ReturnAfter(TimeSpan.Zero).Wait(seconds: 4);
        Assert.Equal(expected, SavedTotals());
    }

    [Fact]
    public void ADayThatFallsDueUnderAnotherPopupIsPaidWithoutDisturbingIt()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1));
        int[] expected = TotalsWith(RewardOf(1));
        game.Open("ButtonInfinity").Clock.Advance(Day);
        game.Wait(seconds: 7);
        Assert.Equal(expected, SavedTotals());
        // Still false because the infinity popup stays open and holds the lobby's buttons.
        Assert.False(ProjectData.buttonClick);
    }
}
