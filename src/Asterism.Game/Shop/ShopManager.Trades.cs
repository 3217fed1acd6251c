/*
 * Carries a trade from offer through payment to the ship's new ownership. OpenTrade records the
 * trade and its cost and shows the popup; Unlock and Purchase then pay through TryPay, while
 * GrantRental charges nothing, and all three end in Settle. A set tab.Trade means that the offer
 * stands, and closing clears it, so a repeated confirmation does nothing.
 */
namespace Asterism.Game;

// Unlocking, buying and renting, which fighters and escorts have in common.
public sealed partial class ShopManager
{
    /// <summary>Coins for each missing star of an early unlock.</summary>
    public int costUnlockPerStar = 20;

    public Template effectUnlockweapon, effectPurchaseWeapon, effectUpgradeWeapon;

    // The pending cost.
    private string? assetType;
    private int assetValue;

    private static void UnlockByStars(ShopTab tab)
    {
        foreach (int number in tab.Numbers.Where(tab.Fleet.IsLocked))
        {
            // Having exactly the stars asked for is enough: a ship at 30 stars opens with a
            // starSum of 30 but not of 29.
            if (ProjectData.starSum < tab.Records[number - 1].unlockStar) continue;
            tab.Fleet.Status(number) = Ownership.Unlocked;
            tab.Fleet.Save(number);
        }
    }

    private static SceneObject Celebrate(Template effect)
    {
        Sound.UiSoundPurchase("purchase");
        return effect.Copy(Vector3.Zero).Scaled(1);
    }

    /// <summary>False when another popup is in the way.</summary>
    private bool OpenTrade(ShopTab tab, Trade trade)
    {
        if (!ProjectData.buttonClick) return false;
        tab.Trade = trade;
        int missingStars = tab.Record.unlockStar - ProjectData.starSum;
        // At 20 coins a star, a ship at 50 stars costs 8 * 20 = 160 when starSum is 42. Rent sets
        // no cost, and ShowCost hides both cost labels for it.
        if (trade == Trade.Unlock) (assetType, assetValue) = (Tokens.Cash, costUnlockPerStar * missingStars);
        if (trade == Trade.Purchase) (assetType, assetValue) = (tab.Record.Currency, tab.Record.Price);

        var popup = tab.TradePopup;
        // The groups are found by the names of the Trade members, such as UnlockGroup, so a member
        // and its group must be renamed together.
        foreach (var each in Enum.GetValues<Trade>()) popup.Child($"{each}Group").SetOn(each == trade);
        ShowCost(popup.Child("CostCash"), Tokens.Cash);
        ShowCost(popup.Child("CostGem"), Tokens.Gem);

        var slide = popup.Get<PositionTween>();
        slide.From = slide.From with { X = trade switch { Trade.Unlock => -367, Trade.Rent => -122, _ => 122 } };
        OpenPopup(Faint, popup);
        return true;

        void ShowCost(SceneObject label, string token)
        {
            label.SetOn(trade != Trade.Rent && assetType == token);
            label.SetText(Formats.Count(-assetValue));
        }
    }

    private void CloseTrade(ShopTab tab)
    {
        // Without this check, closing a popup that is not open would lower the blocker under
        // another one and play the closing sound.
        if (tab.Trade is null) return;
        tab.Trade = null;
        ClosePopup(tab.TradePopup);
    }

    /// <summary>Pays the pending cost for the trade on offer. False when it is not on offer, or too dear.</summary>
    private bool TryPay(ShopTab tab, Trade trade)
    {
        if (tab.Trade != trade || !CheckAssets(assetType, assetValue)) return false;
        SaveAssets(assetType!, assetValue);
        return true;
    }

    private void Settle(ShopTab tab, int ownership)
    {
        // The new ownership is written before BuildTab, whose page marks read it. It goes to
        // whichever ship is selected now, so the selection must not move while the offer stands.
        tab.Fleet.Status(tab.Selected) = ownership;
        tab.Fleet.Save(tab.Selected);
        CloseTrade(tab);
        BuildTab(tab);
    }

    private void Unlock(ShopTab tab)
    {
        if (!TryPay(tab, Trade.Unlock)) return;
        Settle(tab, Ownership.Unlocked);
        Celebrate(effectUnlockweapon);
    }

    private bool Purchase(ShopTab tab)
    {
        if (!TryPay(tab, Trade.Purchase)) return false;
        Settle(tab, Ownership.Owned);
        Celebrate(effectPurchaseWeapon).Child("purchaseMark").SwitchOn();
        return true;
    }

    private void GrantRental(ShopTab tab)
    {
        if (tab.Trade != Trade.Rent) return;
        Settle(tab, Ownership.Rented);
        Celebrate(effectPurchaseWeapon).Child("rentMark").SwitchOn();
    }
}
