/*
 * Draws the selected ship's panel: its title, the buttons that apply, its figures and its bars.
 * DisplayPanel does the full job when a ship is selected, while UpdateStatusDetail redraws the
 * figures alone, as during an escort's trial rental. The bars and the fading of the buttons are
 * left to EasePanel, which moves them towards their goals a little per call and so has to be
 * called repeatedly.
 */
namespace Asterism.Game;

// The detail panel of the selected ship.
public sealed partial class ShopManager
{
    private const float BarRate = 10;

    public SceneObject escortPanel, fighterPanel;

    private static string BonusText(Fleet fleet) => $"+ {Formats.Ratio(fleet.PowerBonus)}%";

    /// <summary>
    /// Level 3 of a top 12 gives 0.25. The least value sets a floor: with 1, a ship at level 0
    /// still shows one step, and with 0 a negative level shows an empty bar. The cast keeps the
    /// division from dropping the fraction.
    /// </summary>
    private static float ShareOfTop(ShopTab tab, Upgrade track, int least) =>
        (float)Math.Max(least, tab.Fleet.Level(tab.Selected, track)) / tab.Fleet.Top(track);

    private void DisplayPanel(ShopTab tab)
    {
        foreach (var each in Tabs) each.Panel.SetOn(each == tab);
        var title = tab.Panel.Child("LabelTitle");
        title.SetText(tab.Record.title);
        title.Get<AlphaTween>().Restart();

        var (fleet, number) = (tab.Fleet, tab.Selected);
        var buttons = tab.Panel.Child("ButtonGroup");
        buttons.SwitchOn();
        Offer("Button_Unlock", fleet.IsLocked(number));
        // An unlocked ship offers renting and buying together; an owned one offers either the
        // upgrade or the maximum mark.
        Offer("Button_Rent", fleet.Status(number) == Ownership.Unlocked);
        Offer("Button_Purchase", fleet.Status(number) == Ownership.Unlocked);
        Offer("Button_LevelUp", fleet.Owns(number) && !fleet.IsComplete(number));
        Offer("maxLevel", fleet.IsComplete(number));
        UpdateStatusDetail(tab);

        // The buttons share one corner of the panel, so those that do not apply also step aside.
        void Offer(string button, bool applies)
        {
            buttons.Child(button).Get<Button>().IsEnabled = applies;
            buttons.Child(button).SetOn(applies);
        }
    }

    private void UpdateStatusDetail(ShopTab tab)
    {
        var (panel, fleet) = (tab.Panel, tab.Fleet);
        // A level below zero is raised to 0, since it also serves as an index into the amounts by
        // level.
        int support = Math.Max(0, fleet.Level(tab.Selected, Upgrade.Support));
        if (tab == fighters) panel.Child("Status/LabelShield").SetText($"{support * Fleet.ShieldPointsPerLevel}%");
        else panel.Child("Status/LabelAmountEscort").SetText($"x{ProjectData.amountEscortByLevel[support]}");

        var (statusStrong, statusInterval) = fleet.Details(tab.Selected);
        panel.Child("statusDetail/LabelStrong").SetText(statusStrong);
        panel.Child("statusDetail/LabelInterval").SetText(statusInterval);

        var bonus = panel.Child("labelAddPower");
        bonus.SetText(BonusText(fleet));
        bonus.SetOn(fleet.PowerBonus > 0);
        // With no bonus there is nothing to list, so the button to the collection goes too.
        buttonInventory.SetOn(fleet.PowerBonus > 0);
    }

    private void EasePanel()
    {
        // The goal is worked out afresh on each call, so an upgrade, an undo or a change of ship
        // makes the bar slide without further notice.
        Ease("Status/SliderPower", ShareOfTop(openTab, Upgrade.Power, least: 1));
        if (openTab == fighters) Ease("Status/SliderDefensive", ShareOfTop(fighters, Upgrade.Support, least: 0));

        // The panel stays in sight beside a trade's popup, but its buttons are out of reach.
        var buttons = openTab.Panel.Child("ButtonGroup").Get<Widget>();
        buttons.Alpha = Maths.EaseToward(buttons.Alpha, ProjectData.buttonClick ? 1 : 0.15f, BarRate);

        void Ease(string path, float goal)
        {
            var bar = openTab.Panel.Child(path).Get<ProgressBar>();
            bar.Value = Maths.EaseToward(bar.Value, goal, BarRate);
        }
    }
}
