/*
 * Turns saved progress and running counts into the rows of the reward list, and pays what is
 * claimed from them. SetAccumulateReward and SetRepeatReward load each list's progress and add
 * rows through AddRow, which also sums the rewards waiting; OffPopupReward comes after both. A
 * claim returns through GetAccumulateReward or GetRepeatReward with its new progress, which is
 * saved before the reward is paid. The list number is the key to that saved progress, so changing
 * one would tie a list to another's claims.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The reward list: a row for each tiered list and repeat reward, built afresh at every start of the lobby.
public sealed partial class RewardManager
{
    /// <summary>Owned escorts are reported to the game services only this early in a run.</summary>
    private const int LastPlayToReport = 2;

    public LanguageManager? languageManager;
    public SceneObject? gameServicesManager;
    public RewardData[] starAcquire, escortCollector, fighterCollector, superFighter;
    public RewardData[] escortUpgrade, enemyDestroyer, infinityHighScore, highScore;
    public RewardData rGemAcquire, rUseBomb, rBossShooter, rHonorableDeath, rItemCollector;
    public SceneObject popupReward, panelGroup, effectHaveReward;

    /// <summary>The labels that count the rewards waiting to be claimed: in the popup and on the badge.</summary>
    public Label[] lbAttainAmount;

    public Template rewardPanelItem;
    public float spacingPanel = 126;
    public Colour repeatRewardPanelColor;

    /// <summary>
    /// amountPanel counts the rows added so far and sets the next row's place and shade.
    /// sumAttainReward rises by each new row's claims and falls by one per claim paid.
    /// </summary>
    private int amountPanel, sumAttainReward;

    public void PopupOpenReward()
    {
        if (!buttonClick) return;
        OpenModal(popupReward);
        stageManager.PopupOpenAmountCash();
    }

    public void PopupCloseReward()
    {
        CloseModal(popupReward);
        stageManager.PopupCloseAmountCash();
    }

    /// <summary>Pays the tier that a row has just claimed.</summary>
    public void GetAccumulateReward(int list, TierProgress progress, RewardData tier)
    {
        progress.Save(list);
        PayClaim(tier);
    }

    public void GetRepeatReward(int list, RepeatProgress progress, RewardData repeat)
    {
        progress.Save(list);
        PayClaim(repeat);
    }

    private static uint CountOwned(int[] levels) => (uint)levels.Count(level => level >= Ownership.Owned);

    private void PayClaim(RewardData claimed)
    {
        // Takes off a single reward, so a row with several waiting must call once for each.
        sumAttainReward--;
        AddRewardData(claimed.rewardType, claimed.reward);
    }

    private void SetAccumulateReward()
    {
        CreateAccumulateReward(0, starAcquire, (uint)starSum);
        CreateAccumulateReward(1, escortCollector, CountOwned(escortLevel));
        if (countPlayGame <= LastPlayToReport) gameServicesManager.Send(nameof(GameServicesManager.UnlockAchievement), (int)CountOwned(escortLevel));
        CreateAccumulateReward(2, fighterCollector, CountOwned(fighterLevel));
        CreateAccumulateReward(3, superFighter, (uint)reinforceFighter);
        CreateAccumulateReward(4, escortUpgrade, (uint)reinforceEscort);
        CreateAccumulateReward(5, enemyDestroyer, removeEnemies);
        CreateAccumulateReward(6, infinityHighScore, highScoreInfinity);
        CreateAccumulateReward(7, highScore, scoreSum);
    }

    // The save keeps room for a list 2, which has no reward.
    private void SetRepeatReward()
    {
        CreateRepeatReward(0, rGemAcquire, countGetGem);
        CreateRepeatReward(1, rUseBomb, countBomb);
        CreateRepeatReward(3, rBossShooter, destoriedBoss);
        CreateRepeatReward(4, rHonorableDeath, destoriedFighter);
        CreateRepeatReward(5, rItemCollector, countGetItem);
        // The saved units now include these counts. Left standing, they would be added again at
        // the lobby's next start, so the reset must follow all the calls above.
        countGetGem = countBomb = destroiedEnemy = destoriedBoss = destoriedFighter = countGetItem = 0;
    }

    /// <summary>
    /// The total is the whole amount so far, not an addition, so building the list again counts
    /// nothing twice.
    /// </summary>
    private void CreateAccumulateReward(int list, RewardData[] tiers, uint total)
    {
        var progress = TierProgress.Load(list).Advanced(tiers, total);
        // A fully claimed list returns before AddRow, so it takes no place and leaves no gap
        // between rows.
        if (progress.Claimed >= tiers.Length) return;
        progress.Save(list);
        int claimable = progress.Claimable(tiers, total);
        var row = AddRow(list, claimable, total, tint: null);
        row.SetValueAccumulate(progress, tiers);
        // Level counts from 1, so level 1 shows tiers[0].
        row.SetRewardData(tiers[progress.Level - 1]);
    }

    private void CreateRepeatReward(int list, RewardData repeat, int addition)
    {
        var progress = RepeatProgress.Load(list);
        // With nothing to add, the save is left alone, but the row still appears, since a repeat
        // reward has no last tier.
        if (addition > 0)
        {
            progress = progress.Plus(addition, repeat.goalScore);
            progress.Save(list);
        }
        AddRow(list, progress.Earned, (uint)progress.Units, repeatRewardPanelColor).SetRewardData(repeat);
    }

    private RewardPanel AddRow(int list, int claimable, uint value, Colour? tint)
    {
        // The count is still that of the rows above: with a spacing of 126, the third row lands at
        // -252. Raised to 3 just after, it is odd, so that row is brightened by 1.2, as every
        // other row is.
        var row = rewardPanelItem.CopyUnder(panelGroup).At(0, -spacingPanel * amountPanel);
        amountPanel++;
        sumAttainReward += claimable;
        var face = row.Child("ButtonSelect").Get<Sprite>();
        face.Colour = (tint ?? face.Colour) * (amountPanel % 2 == 1 ? 1.2f : 1);
        var panel = row.Get<RewardPanel>();
        panel.SetRewardManager(this);
        panel.SetValue(list, claimable, value);
        return panel;
    }

    /// <summary>The rows are all there now, so the list may be opened.</summary>
    private void OffPopupReward()
    {
        popupReward.SwitchOff();
        stageManager.ButtonOnAchievement();
    }
}
