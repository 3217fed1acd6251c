/*
 * Handles unlocking, buying, renting and upgrading escorts. The button handlers pass the escorts
 * tab to trade and upgrade methods shared with the fighter side, then refresh the preview if the
 * shared call reports success. Two popups try things out on the selected escort before anything is
 * settled, the rental and the upgrade, so their close handlers put the escort back. Some upgrade
 * handlers also advance the guide.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The escort side of the shop.
public sealed partial class ShopManager
{
    private const int FirstBulletPower = 1, RentedBulletPower = 2;

    public SceneObject popupEscort, popupLevelUpEscort, popupLevelUpEscortButton;

    public void PopupUnlockEscort() => OpenTrade(escorts, Trade.Unlock);

    public void PopupPurchaseEscort() => OpenTrade(escorts, Trade.Purchase);

    /// <summary>While the popup is open the rental is on show, in memory only.</summary>
    public void PopupRentEscort()
    {
        // The trial starts only if the popup did open, since PopupCloseEscort is what ends it.
        if (OpenTrade(escorts, Trade.Rent)) ShowEscortAs(Ownership.Rented, RentedBulletPower);
    }

    public void PopupCloseEscort()
    {
        // Ends the trial by writing back the unlocked status and bullet power 1 in place of the
        // rented status and power 2.
        if (escorts.Trade == Trade.Rent) ShowEscortAs(Ownership.Unlocked, FirstBulletPower);
        CloseTrade(escorts);
    }

    public void UnlockEscort() => Unlock(escorts);

    public void PurchaseEscort()
    {
        if (Purchase(escorts)) AnalyticsBootstrap.instanceAnalytics.PurchaseEscortEvent(escortSelect);
    }

    public void RentEscortForAd() => AskForVideo(VideoOffer.EscortRental);

    /// <summary>Makes the rental on show a real one.</summary>
    public void RentEscort() => GrantRental(escorts);

    public void PopupLevelUpEscort()
    {
        if (OpenUpgrade(escorts)) previewFighterManager.NoWaitDisplay(true);
    }

    public void UpgradeEscortPower()
    {
        StepEscortPower(Up);
        // The guide is told whether or not the step was made; StepGuide ignores a step it is not
        // waiting for.
        StepGuide(GuideStep.RaisePower);
    }

    public void SubtractEscortPower() => StepEscortPower(Back);

    public void UpgradeEscortAmount()
    {
        StepEscortAmount(Up);
        StepGuide(GuideStep.AddShip);
    }

    public void SubtractEscortAmount() => StepEscortAmount(Back);

    public void ResetUpgradeEscort()
    {
        if (TryReset(escorts)) previewFighterManager.SelectEscort();
    }

    public void LevelUpEscort()
    {
        ConfirmUpgrade(escorts);
        StepGuide(GuideStep.Confirm);
    }

    public void PopupCloseLevelUpEscort()
    {
        previewFighterManager.NoWaitDisplay(false);
        // Steps that were not confirmed are undone before the popup closes.
        ResetUpgradeEscort();
        CloseUpgrade(escorts);
        // Closing also counts as the guide's last step. After LevelUpEscort has already reported
        // it, this second report has no effect.
        StepGuide(GuideStep.Confirm);
    }

    public void SaveEscortgLevel()
    {
        foreach (int number in escorts.Numbers) Vault.Set($"levelEscort{number}", Fleet.Escorts.Status(number));
    }

    private ShopTab EscortSide() => new()
    {
        Fleet = Fleet.Escorts,
        Records = itemPanelEscort[..openEscort],
        IconName = iconNameEscort,
        Glow = bgColorFighter,
        TabButton = escortTab,
        LargeIcon = iconEscort,
        Panel = escortPanel,
        TradePopup = popupEscort,
        UpgradePopup = popupLevelUpEscort,
        UpgradeButtons = popupLevelUpEscortButton,
        StoneCostLabel = "CostEscortStone",
    };

    private void CheckEscortUnlockStar() => UnlockByStars(escorts);

    private void SelectEscort(int number)
    {
        // The selection changes first, because the panel and the preview both draw the selected
        // escort.
        Fleet.Escorts.Selected = number;
        DisplayPanel(escorts);
        escortPanel.Send(nameof(EscortPanel.SetEscortNo), number);
        previewFighterManager.SelectEscort();
    }

    private void ShowEscortAs(int ownership, int bulletPower)
    {
        (escortLevel[escortSelect - 1], escortBulletPower[escortSelect - 1]) = (ownership, bulletPower);
        // Refreshes the figures but not the panel's buttons, which DisplayPanel sets.
        UpdateStatusDetail(escorts);
        previewFighterManager.SelectEscort();
    }

    private void StepEscortPower(int direction)
    {
        if (TryStep(escorts, Upgrade.Power, direction)) previewFighterManager.LeveUpEscortBullet();
    }

    private void StepEscortAmount(int direction)
    {
        // A change in amount rebuilds the escorts on show, whereas a power step only renews their
        // bullets.
        if (TryStep(escorts, Upgrade.Support, direction)) previewFighterManager.SelectEscort();
    }
}
