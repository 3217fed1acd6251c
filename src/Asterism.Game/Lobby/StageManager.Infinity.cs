/*
 * Keeps the count of infinity plays, refills it from a stored time, and runs the popup that starts
 * such a play. CheckInfinityMode reads the time, refills if a day has passed, saves the count and
 * draws the button. With no plays left it starts a one-second repeat of DisplayInfinityCountdown,
 * which calls the check again when the time is up.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// Infinity plays: all of them come back at once, a day after the last refill.
public sealed partial class StageManager
{
    private const int InfinityPlaysPerDay = 5;

    public SceneObject buttonInfinity, infinityCubic, popupUnlimitedGame;

    /// <summary>The refill time as the last check found it.</summary>
    private DateTime beforeDate;

    /// <summary>
    /// Zero or less means that a refill is due: 20 hours after the last one this gives 4 hours, and
    /// after 25 hours minus 1.
    /// </summary>
    private TimeSpan UntilRefill => TimeSpan.FromDays(1) - (Time.Now - beforeDate);

    public void OpenPopupUnlimited()
    {
        if (!buttonClick) return;
        popupUnlimitedGame.Child("lbHighScore").SetText(Formats.Count(highScoreInfinity));
        popupUnlimitedGame.Child("lbLastChallengeDate").SetText(dateInfinity);
        popupUnlimitedGame.Child("lbPlayTime").SetText(Formats.MinutesAndSeconds(playTimeInfinity));
        OpenModal(popupUnlimitedGame, Dim.Light);
        Sound.UiSoundPopup("selectStage");
    }

    public void ClosePopupUnlimited()
    {
        CloseModal(popupUnlimitedGame);
        Sound.UiSoundPopup("closeSelectStage");
    }

    public void GameStartUnlimited()
    {
        beforeScore = highScoreInfinity;
        GotoShop(RunMode.Infinity, popupUnlimitedGame);
    }

    /// <summary>This is also where the plays that the battle has used up reach the save.</summary>
    private void CheckInfinityMode()
    {
        beforeDate = Formats.UnpackTime(Preferences.GetString(PlainKeys.CountdownInfinityMode));
        if (UntilRefill <= TimeSpan.Zero)
        {
            countInfinityMode = InfinityPlaysPerDay;
            Preferences.SetString(PlainKeys.CountdownInfinityMode, Formats.PackTime(Time.Now));
        }
        // Saved on both paths, so a refill and a play used up are both written here.
        Preferences.SetInt(PlainKeys.CountInfinityMode, countInfinityMode);

        bool playable = countInfinityMode > 0;
        buttonInfinity.EnableButton(playable);
        buttonInfinity.Child("lbInfinityLife").SetText(playable ? Formats.Plain(countInfinityMode) : "");
        buttonInfinity.Child("lbCountdownRecharge").SetText(playable ? "" : RewardDisplay.Countdown(UntilRefill));
        infinityCubic.Child("cubic/infinityOn").SetOn(playable);
        // After a refill the count is 5, so the repeat starts only while a wait is still running.
        if (!playable) Repeat(nameof(DisplayInfinityCountdown), first: 1, every: 1);
    }

    private void DisplayInfinityCountdown()
    {
        if (UntilRefill > TimeSpan.Zero)
        {
            buttonInfinity.Child("lbCountdownRecharge").SetText(RewardDisplay.Countdown(UntilRefill));
            return;
        }
        // The repeat is cancelled first, because the check may start it again.
        Cancel(nameof(DisplayInfinityCountdown));
        CheckInfinityMode();
    }
}
