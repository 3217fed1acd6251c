namespace Asterism.Game;

// The login streak: day n is paid between n and n + 1 whole days after the streak began, and a missed day restarts it.
public sealed partial class RewardManager
{
    public const int DaysInStreak = 7, StreakBonusGems = 3000;

    /// <summary>The last day's panel is taller than the others, and so is the bar that lies over it.</summary>
    public const float LastDayHeight = 156;

    /// <summary>Where a day's panel shows its reward.</summary>
    public const float DayRewardX = 212;

    public RewardData[] timeReward;
    public SceneObject popupTimeReward, countTimeRewardPopup;
    public Label countTimeReward;
    public ProgressBar sliderTimeRewardProgress;
    public Colour todayColor, passedColor, getColor;

    /// <summary>When the streak began.</summary>
    private DateTime oldDate;

    /// <summary>The day whose reward comes next, from 1.</summary>
    private int connectDay;

    private float dailyRewardSliderValue;

    private SceneObject NextDayGlow => countTimeRewardPopup.Child("glow");

    public void PopupOpenTimeReward()
    {
        if (!ProjectData.buttonClick) return;
        sliderTimeRewardProgress.Value = 0;
        OpenModal(popupTimeReward);
    }

    public void PopupCloseTimeReward() => CloseModal(popupTimeReward);

    private void SetTimeReward()
    {
        oldDate = Formats.UnpackTime(Vault.Get(VaultKeys.ConnectTime));
        connectDay = Math.Max(1, Vault.GetInt(VaultKeys.ConnectDay));
        After(0.8f, nameof(CheckTimeReward));
    }

    private void CheckTimeReward()
    {
        NextDayGlow.SwitchOff();
        if (connectDay > DaysInStreak)
        {
            RestartStreak();
            return;
        }
        DisplayDays();

        int days = (currentDate - oldDate).Days;
        if (days < connectDay)
        {
            Repeat(nameof(CountTimeReward), first: 0.2f, every: 1);
            return;
        }
        countTimeReward.Text = "-";
        if (days > connectDay) RestartStreak();
        else PayDay();
    }

    private void DisplayDays()
    {
        for (int day = 1; day <= timeReward.Length; day++)
        {
            var panel = DayPanel(day);
            panel.Child("name").SetText(timeReward[day - 1].name);
            if (day < connectDay) RevealDay(day, passedColor);
            else panel.Child("gift").SwitchOn();
        }
        var next = DayPanel(connectDay);
        next.Child("gift").Tint(Colour.White);
        next.Child("name").Tint(Colour.White);
        countTimeRewardPopup.At(next.Transform.LocalPosition);
        NextDayGlow.SwitchOn();
        if (connectDay == DaysInStreak) sliderTimeRewardProgress.Height = LastDayHeight;
    }

    private void RevealDay(int day, Colour tint)
    {
        var panel = DayPanel(day);
        panel.Tint(tint);
        panel.Child("gift").SwitchOff();
        panel.ShowToken(timeReward[day - 1].rewardType);
        panel.Child("rewardAmount").SetText(Formats.Plain(timeReward[day - 1].reward));
    }

    private void CountTimeReward()
    {
        var left = oldDate.AddDays(connectDay) - currentDate;
        string clock = RewardDisplay.Countdown(left);
        countTimeRewardPopup.SetText(clock);
        countTimeReward.Text = $"[ Day {Formats.Plain(connectDay)} ] {clock}";
        dailyRewardSliderValue = 1 - (float)left.TotalDays;
        if (left >= TimeSpan.Zero) return;
        Cancel(nameof(CountTimeReward));
        countTimeRewardPopup.SetText("");
        CheckTimeReward();
    }

    /// <summary>Saves the reward with the day's advance, so that leaving during the show cannot lose or repeat it.</summary>
    private void PayDay()
    {
        int day = connectDay++;
        Vault.Set(VaultKeys.ConnectDay, connectDay);
        Credit(timeReward[day - 1].rewardType, timeReward[day - 1].reward);
        if (day == DaysInStreak) Credit(Tokens.Gem, StreakBonusGems);
        Run(GetTimeReward(day));
    }

    private IEnumerable<Wait> GetTimeReward(int day)
    {
        yield return Wait.For(0.5f);
        PopupOpenTimeReward();
        NextDayGlow.SwitchOff();
        RevealDay(day, getColor);

        yield return Wait.For(0.9f);
        Announce(timeReward[day - 1].rewardType);
        if (day == DaysInStreak) Announce(Tokens.Gem);

        // An effect under a closed popup would wait there, and play when it is next opened.
        if (popupTimeReward.IsOn) effectGetReward.CopyUnder(DayPanel(day)).At(DayRewardX, 0);

        yield return Wait.For(1.5f);
        DayPanel(day).Tint(todayColor);
        stageManager.SetProperty();
        if (day == DaysInStreak) RestartStreak();

        yield return Wait.For(1);
        if (popupTimeReward.IsOn && popupTimeReward.Get<TweenControl>().toForward) PopupCloseTimeReward();
    }

    /// <summary>The new streak shows from the lobby's next start.</summary>
    private void RestartStreak()
    {
        Vault.Set(VaultKeys.ConnectTime, Formats.PackTime(currentDate));
        Vault.Set(VaultKeys.ConnectDay, 1);
    }

    private SceneObject DayPanel(int day) => popupTimeReward.Child($"RewardData{day}");
}
