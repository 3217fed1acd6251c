namespace Asterism.Game;

// The gift reel's wait and prizes, and the wait between meteors.
public sealed partial class RewardManager
{
    private static readonly TimeSpan GiftWait = TimeSpan.FromHours(4);
    private static readonly Colour CountdownColour = new(0, 1, 1);

    public SceneObject buttonRandomRewardAd;
    public Label countdownRandomRewardAd, countdownRandomRewardPopup;
    public Colour disableGachaColor;

    /// <summary>When the reel's wait ends.</summary>
    private DateTime beforeTimeRandomRewardAd;

    /// <summary>Pays an outcome of the reel, doubled if <see cref="GiftPrize.AfterVideo"/> has been added to it.</summary>
    public void GetRandomReward(int outcome)
    {
        if (GiftPrize.All.ElementAtOrDefault(outcome - GiftPrize.AfterVideo) is { CanBeDoubled: true, Rewards: [var doubled] })
        {
            GrantWithPopup(doubled.rewardType, 2 * doubled.reward);
        }
        else if (GiftPrize.All.ElementAtOrDefault(outcome) is { } prize)
        {
            foreach (var part in prize.Rewards)
            {
                if (prize.IsOneShot) GrantWithPopup(part.rewardType, part.reward);
                else AddRewardData(part.rewardType, part.reward);

                // The refresh pulses only the last counter.
                if (part != prize.Rewards[^1]) stageManager.RewardTween(part.rewardType);
            }
        }
    }

    /// <summary>The reel has been stopped. The spin is spent at once, so that reopening the popup cannot give another.</summary>
    public void ResetRandomRewardAd()
    {
        Vault.Set(VaultKeys.DateRandomReward, Formats.PackTime(currentDate));
        stageManager.gachaOn = false;
        After(1, nameof(CheckRandomRewardAd));
    }

    /// <summary>True when so many minutes have passed since the last meteor, and then starts the next wait.</summary>
    public bool CheckMeteorReward(int minuteCheck)
    {
        if ((currentDate - Formats.UnpackTime(Vault.Get(VaultKeys.TimeMeteorReward))).TotalMinutes < minuteCheck) return false;
        Vault.Set(VaultKeys.TimeMeteorReward, Formats.PackTime(currentDate));
        return true;
    }

    private void CheckRandomRewardAd()
    {
        var stop = Formats.UnpackTime(Vault.Get(VaultKeys.DateRandomReward));
        bool ready = stageManager.gachaOn = currentDate - stop >= GiftWait;
        var icon = buttonRandomRewardAd.Child("giftIcon");
        icon.Tint(ready ? Colour.White : disableGachaColor);
        icon.Get<ScaleTween>().Enabled = ready;
        buttonRandomRewardAd.Child("rewardOn").SetOn(ready);
        countdownRandomRewardPopup.Colour = ready ? Colour.Clear : CountdownColour;
        Cancel(nameof(CountRandomRewardAd));
        if (ready)
        {
            countdownRandomRewardAd.Text = "";
            return;
        }
        icon.Transform.SetScale(1);
        beforeTimeRandomRewardAd = stop + GiftWait;
        DisplayGiftCountdown();
        Repeat(nameof(CountRandomRewardAd), first: 1, every: 1);
    }

    private void CountRandomRewardAd()
    {
        DisplayGiftCountdown();
        if (currentDate < beforeTimeRandomRewardAd) return;
        CheckRandomRewardAd();
        Sound.UiSoundGamePlaying("destroy70");
    }

    private void DisplayGiftCountdown() =>
        countdownRandomRewardAd.Text = countdownRandomRewardPopup.Text =
            RewardDisplay.Countdown(beforeTimeRandomRewardAd - currentDate);
}
