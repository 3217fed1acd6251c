/*
 * Handles unlocking, buying, renting and upgrading fighters, through the same shared trade and
 * upgrade methods as the escort side but with the fighters tab. Successful steps go on to
 * PreviewFighterManager, which redraws just the part that changed. Unlike an escort rental, a
 * fighter rental is not tried out while its popup is open, so closing that popup has nothing to
 * put back.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The fighter side of the shop.
public sealed partial class ShopManager
{
    public SceneObject popupFighter, popupUpgradeFighter, popupUpgradeFighterButton;

    public void PopupUnlockFighter() => OpenTrade(fighters, Trade.Unlock);

    public void PopupPurchaseFighter() => OpenTrade(fighters, Trade.Purchase);

    public void PopupRentFighter() => OpenTrade(fighters, Trade.Rent);

    public void PopupCloseFighter() => CloseTrade(fighters);

    public void UnlockFighter() => Unlock(fighters);

    public void PurchaseFighter()
    {
        if (Purchase(fighters)) AnalyticsBootstrap.instanceAnalytics.PurchaseFighterEvent(fighterSelect);
    }

    public void RentFighterForAd() => AskForVideo(VideoOffer.FighterRental);

    /// <summary>Rents for the pending cost instead of a video.</summary>
    public void RentFighter()
    {
        // Payment comes first, and a failed one grants nothing.
        if (TryPay(fighters, Trade.Rent)) GrantRental(fighters);
    }

    public void PopupUpgradeFighter() => OpenUpgrade(fighters);

    public void UpgradeFighterPower() => StepFighterPower(Up);

    public void SubtractFighterPower() => StepFighterPower(Back);

    public void UpgradeFighterDefensive() => StepFighterShield(Up);

    public void SubtractUpgradeFighterDefensive() => StepFighterShield(Back);

    public void ResetUpgradeFighter()
    {
        // A reset may touch both power and shield, so the whole fighter view is rebuilt.
        if (TryReset(fighters)) previewFighterManager.SelectFighter(fighterSelect);
    }

    public void UpgradeFighter() => ConfirmUpgrade(fighters);

    public void PopupCloseUpgradeFighter()
    {
        // The undo runs before the popup closes, so steps that were not confirmed do not outlast
        // it.
        ResetUpgradeFighter();
        CloseUpgrade(fighters);
    }

    private ShopTab FighterSide() => new()
    {
        Fleet = Fleet.Fighters,
        Records = itemPanelFighter[..openFighter],
        IconName = iconNameWeapon,
        Glow = bgColorWeapon,
        TabButton = fighterTab,
        LargeIcon = iconWeapon,
        Panel = fighterPanel,
        TradePopup = popupFighter,
        UpgradePopup = popupUpgradeFighter,
        UpgradeButtons = popupUpgradeFighterButton,
        StoneCostLabel = "CostFighterStone",
    };

    private void CheckFighterUnlockStar() => UnlockByStars(fighters);

    private void SelectFighter(int number)
    {
        // Bullets of the previous ship are cleared before the new one is shown, or they would fly
        // on in its preview.
        DestroyBeforeWeapon();
        Fleet.Fighters.Selected = number;
        DisplayPanel(fighters);
        fighterPanel.Send(nameof(FighterPanel.SetFighterNo), number);
        previewFighterManager.SelectFighter(number);
    }

    private void StepFighterPower(int direction)
    {
        // The preview restarts its united weapon, which picks up the current interval; the model
        // stays.
        if (TryStep(fighters, Upgrade.Power, direction)) previewFighterManager.UpgradeFighterWeapon();
    }

    private void StepFighterShield(int direction)
    {
        // Support means the shield for a fighter. The preview rebuilds the bubble, and shows none
        // at level 0.
        if (TryStep(fighters, Upgrade.Support, direction)) previewFighterManager.UpgradeFighterDefensive();
    }
}
