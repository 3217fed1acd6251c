namespace Asterism.Game;

// The upgrade popup, which fighters and escorts have in common.
public sealed partial class ShopManager
{
    private const int Up = 1, Back = -1;

    private UpgradeOrder NewOrder(ShopTab tab) =>
        new(tab.Fleet, tab.Selected, tab.Record, tab == fighters ? costShield[tab.Selected - 1] : null);

    /// <summary>False when another popup is in the way.</summary>
    private bool OpenUpgrade(ShopTab tab)
    {
        if (!ProjectData.buttonClick) return false;
        tab.Order = NewOrder(tab);
        ShowOrder(tab, tab.Order);
        OpenPopup(Faint, tab.UpgradePopup, tab.UpgradeButtons);
        return true;
    }

    private bool TryStep(ShopTab tab, Upgrade track, int direction)
    {
        if (tab.Order is not { } order || !order.TryStep(track, direction)) return false;
        ShowOrder(tab, order);
        Sound.UiSoundButton(direction == Up ? "levelUp" : "levelDown");
        return true;
    }

    private bool TryReset(ShopTab tab)
    {
        if (tab.Order is not { } order) return false;
        order.Undo();
        ShowOrder(tab, order);
        Sound.UiSoundButton("levelDown");
        return true;
    }

    private void ShowOrder(ShopTab tab, UpgradeOrder order)
    {
        var (gems, stones) = order.Cost;
        tab.UpgradePopup.Child("CostGem").SetText(Formats.Count(-gems));
        tab.UpgradePopup.Child(tab.StoneCostLabel).SetText(Formats.Count(-stones));
        foreach (var track in Enum.GetValues<Upgrade>())
        {
            tab.UpgradeButtons.Child($"{track}/LabelLevel").SetText($"{tab.Fleet.Level(tab.Selected, track)}/{tab.Fleet.Top(track)}");
        }
        UpdateStatusDetail(tab);
    }

    private void ConfirmUpgrade(ShopTab tab)
    {
        if (tab.Order is not { Cost: var (gems, stones), Steps: var steps }) return;

        // Both are checked, so that the player hears of everything that is short.
        if (!(CheckAssets(Tokens.Gem, gems) & CheckAssets(tab.Fleet.Stone, stones))) return;
        tab.Fleet.Save(tab.Selected);
        SaveAssets(Tokens.Gem, gems);
        SaveAssets(tab.Fleet.Stone, stones);
        tab.Fleet.CountUpgrades(steps);

        // A paid step is announced by the effect's own sound, in place of the popup's.
        CloseUpgrade(tab, quietly: steps > 0);
        BuildTab(tab);
        if (steps > 0) Celebrate(effectUpgradeWeapon);
    }

    /// <summary>For an order that has been paid for or undone.</summary>
    private void CloseUpgrade(ShopTab tab, bool quietly = false)
    {
        if (tab.Order is null) return;
        tab.Order = null;
        if (quietly) HidePopup(tab.UpgradePopup, tab.UpgradeButtons);
        else ClosePopup(tab.UpgradePopup, tab.UpgradeButtons);
    }
}
