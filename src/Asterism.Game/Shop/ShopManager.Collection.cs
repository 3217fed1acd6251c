/*
 * Counts the power bonus of each ship and lists the shares in a popup, one row per ship on both
 * sides of the shop. SetWeaponAddPower must have filled each tab's Bonuses before the popup opens,
 * because FillRow reads them. The rows of both lists are kept in inventoryRows, so that one call
 * can remove them together.
 */
using System.Globalization;

namespace Asterism.Game;

// The collection's power bonus, and the popup that lists where it comes from.
public sealed partial class ShopManager
{
    public SceneObject buttonInventory, popupInventory;
    public Template itemEscortInven, itemFighterInven;
    public float spacingIconInvenY = 220;

    /// <summary>The row of a ship with nothing left to upgrade.</summary>
    public Colour invenMaxColor;

    private readonly List<SceneObject> inventoryRows = [];

    public void PopupOpenInventory()
    {
        if (!ProjectData.buttonClick) return;
        // A close leaves a removal pending for 0.2 s. Without the cancel, reopening within that
        // time would have the new rows deleted; the direct call then clears the old ones at once.
        Cancel(nameof(DestroyInvenPanel));
        DestroyInvenPanel();
        SetInventory(escorts, itemEscortInven, "lbEscortAddSum", "PanelGroupEscort");
        SetInventory(fighters, itemFighterInven, "lbFighterAddSum", "PanelGroupFighter");
        OpenPopup(Dark, popupInventory);
    }

    public void PopupCloseInventory()
    {
        ClosePopup(popupInventory);
        After(0.2f, nameof(DestroyInvenPanel));
    }

    private void SetWeaponAddPower()
    {
        foreach (var tab in Tabs) tab.Bonuses = tab.Fleet.CountPowerBonus();
    }

    private void SetInventory(ShopTab tab, Template rowTemplate, string sumLabel, string list)
    {
        popupInventory.Child(sumLabel).SetText(BonusText(tab.Fleet));
        var group = popupInventory.Tree().First(part => part.Name == list);
        foreach (int number in tab.Numbers)
        {
            // Ship numbers start at 1, so at a spacing of 220 ship 1 sits at 0 and ship 3 at -440.
            var row = rowTemplate.CopyUnder(group).At(0, -spacingIconInvenY * (number - 1));
            FillRow(row, tab, number);
            inventoryRows.Add(row);
        }
    }

    private void FillRow(SceneObject row, ShopTab tab, int number)
    {
        int status = tab.Fleet.Status(number);
        var icon = row.Child("icon").Get<Sprite>();
        icon.Picture = tab.Icon(number);
        // Rented ships are faded and unlocked ones darkened; any other status keeps the template's
        // colour.
        if (status == Ownership.Rented) icon.Colour = Colour.White.WithAlpha(0.4f);
        if (status == Ownership.Unlocked) icon.Colour = Colour.White.Shaded(0.25f);
        row.Child("iconRent").SetOn(status == Ownership.Rented);
        row.Child("iconLock").SetOn(status == Ownership.Locked);
        row.Child("no").SetText(Formats.Plain(number));
        row.Child("name").SetText(tab.Records[number - 1].title);
        if (tab.Fleet.IsComplete(number)) row.Get<Sprite>().Colour = invenMaxColor;

        foreach (var (index, (percent, earned)) in tab.Bonuses[number - 1].SharesOf(tab.Fleet, number).Index())
        {
            // Marks and labels count from 1 while the index counts from 0, so the first share
            // fills mark1 and lbAddPower1. The template needs a pair for each share.
            row.Child($"mark{index + 1}").SetOn(earned);
            row.Child($"lbAddPower{index + 1}").SetText(percent > 0 ? $"+ {percent.ToString(CultureInfo.InvariantCulture)}%" : " 0%");
        }
    }

    private void DestroyInvenPanel()
    {
        foreach (var row in inventoryRows) row.Remove();
        inventoryRows.Clear();
    }
}
