/*
 * Draws one row of the reward list and pays out its claims one at a time. SetRewardManager,
 * SetValue and, for a tiered row, SetValueAccumulate must come before SetRewardData, which draws
 * from what they stored. Whether tiers is null decides the labels, the reward on offer and the
 * manager method that pays. GetReward lowers the waiting count, hands the new progress to the
 * manager and redraws only the parts that a claim changes.
 */
namespace Asterism.Game;

/// <summary>One row of the reward list: a goal, the progress toward it, and the button that claims what it has earned.</summary>
public sealed class RewardPanel : Component
{
    public SceneObject buttonGet;
    public Template effectGetReward;

    private RewardManager rewardManager;
    /// <summary>
    /// attainSum is the number of rewards waiting to be claimed; the button shows only while it is
    /// above 0.
    /// </summary>
    private int achieveNo, attainSum;
    private uint currentValue;

    /// <summary>The tier aimed at, or the repeat reward.</summary>
    private RewardData rData;

    /// <summary>Null on a repeat row.</summary>
    private RewardData[]? tiers;

    private TierProgress progress;

    public void SetRewardManager(RewardManager manager) => rewardManager = manager;

    public void SetValue(int list, int claimable, uint value) => (achieveNo, attainSum, currentValue) = (list, claimable, value);

    public void SetValueAccumulate(TierProgress reached, RewardData[] allTiers) => (progress, tiers) = (reached, allTiers);

    public void SetRewardData(RewardData goal)
    {
        rData = goal;
        DisplayData();
    }

    public void GetReward()
    {
        if (attainSum < 1) return;
        // Lowered before the manager is called, because a repeat row passes on what remains: with
        // 3 waiting, the manager receives 2 and the reward for one.
        attainSum--;
        if (tiers is null)
        {
            rewardManager.GetRepeatReward(achieveNo, new RepeatProgress(attainSum, (int)currentValue), rData);
        }
        else
        {
            // Claimed goes up first, so the tier being paid sits at Claimed - 1: going from 2 to 3
            // pays tiers[2], the third tier.
            progress = progress with { Claimed = progress.Claimed + 1 };
            rewardManager.GetAccumulateReward(achieveNo, progress, tiers[progress.Claimed - 1]);
            // Moves the offer on to the next unclaimed tier. Once the last is claimed, NextTier
            // stops at Level - 1 and the last tier stays on show.
            DisplayOffer(NextTier(tiers), Formats.Count);
        }
        // The burst is placed under the button's parent, so it is not hidden with the button when
        // DisplayClaims finds nothing left to claim.
        effectGetReward.CopyUnder(buttonGet.Parent!).At(buttonGet.Transform.LocalPosition);
        DisplayClaims();
    }

    private void DisplayData()
    {
        var (title, description) = (Owner.Child("LabelTitle"), Owner.Child("LabelDescription"));
        title.SetText(rData.name);
        description.SetText(rData.description);
        rewardManager.languageManager?.ChangeLabelToSpriteLarge(title);
        rewardManager.languageManager?.ChangeLabelToSpriteSmall(description);
        Owner.Child("LabelProgress").SetText($"{Formats.Plain(currentValue)} / {Formats.Plain(rData.goalScore)}");
        // The cast keeps the fraction: 30 toward a goal of 40 gives 0.75, not 0.
        Owner.Child("SliderProgress").Get<ProgressBar>().Value = (float)currentValue / rData.goalScore;

        var (level, target) = (title.Child("LabelAccumulateLevel"), Owner.Child("LabelTargetAmount"));
        level.SetOn(tiers is not null);
        level.SetText($"({Formats.Plain(progress.Level)})");
        target.SetOn(tiers is not null);
        target.SetText(Formats.Count(rData.goalScore));
        Owner.Child("repeatMark").SetOn(tiers is null);

        // A tiered row can show one tier's goal and another's reward. With 1 claimed and level 4,
        // the progress is drawn from rData, while the offer is all[1], the second tier.
        if (tiers is null) DisplayOffer(rData, Formats.Count);
        else DisplayOffer(NextTier(tiers), Formats.Plain);
        DisplayClaims();
    }

    /// <summary>The first unclaimed tier, which may lie behind the one whose progress is shown.</summary>
    private RewardData NextTier(RewardData[] all) => all[Math.Min(progress.Claimed, progress.Level - 1)];

    private void DisplayOffer(RewardData offer, Func<long, string> format)
    {
        var label = Owner.Child("LabelReward");
        label.SetText(format(offer.reward));
        label.ShowToken(offer.rewardType);
    }

    private void DisplayClaims()
    {
        Owner.Child("LabelAttainSum").SetText(attainSum > 0 ? Formats.Plain(attainSum) : "");
        buttonGet.SetOn(attainSum > 0);
    }
}
