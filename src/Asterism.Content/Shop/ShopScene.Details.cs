/*
 * Builds the two panels that describe the selected ship. EscortDetails and FighterDetails each
 * make a relay component first, bind the trade buttons to it, and pass both to Details for the
 * common layout. They then add their own support row and a small inset, and store the panel in the
 * shop. Both write to shop.previewFighterManager, so that must be set before they run.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

// The panels that describe the selected ship.
public static partial class ShopScene
{
    /// <summary>
    /// A negated CaptionX serves as the matching margin on the right, which relies on the interface
    /// being centred on zero.
    /// </summary>
    private const float CaptionX = Ui.Left + 36, ValueX = CaptionX + 180, BarWidth = 340;
    private const float PowerY = 2, SupportY = -60, NumbersY = -122;

    private static SceneObject EscortDetails(ShopManager shop)
    {
        var relay = new EscortPanel();
        // The four names are plain strings taken in the order unlock, rent, purchase, upgrade. Two
        // in the wrong order would still compile and make a button do another's work.
        var buttons = TradeButtons(relay,
            nameof(EscortPanel.PopupUnlockEscort), nameof(EscortPanel.PopupRentEscort),
            nameof(EscortPanel.PopupPurchaseEscort), nameof(EscortPanel.PopupLevelUpEscort));
        var panel = Details("EscortPanel", relay, Arsenal.Escorts.Select(ship => ship.Description), "SHIPS", buttons);
        // Details leaves the place beside the support caption empty. Escorts fill it with a
        // number, fighters with a bar and a number.
        panel.Child("Status").Add(Ui.Value("LabelAmountEscort", "", 36, room: 120, Pivot.Left).At(ValueX, SupportY));

        // One icon for each slot, named escPos0 and up. They get no position here, so they lie on
        // the origin until they are placed.
        var slots = Enumerable.Range(0, Formation.SlotCount).Select(slot => Ui.Icon(Icons.Ship, 44, Palette.Cyan).Named($"escPos{slot}"));
        panel.Add(Inset("FORMATION", 150)).Add(
            new SceneObject("Formation").At(0, -20).Scaled(0.75f).As(out shop.previewFighterManager.displayFormation)
                .Holding(Ui.Icon(Icons.Ship, 64)).Holding(slots));
        return shop.escortPanel = panel;
    }

    private static SceneObject FighterDetails(ShopManager shop)
    {
        var relay = new FighterPanel();
        var buttons = TradeButtons(relay,
            nameof(FighterPanel.PopupUnlockFighter), nameof(FighterPanel.PopupRentFighter),
            nameof(FighterPanel.PopupPurchaseFighter), nameof(FighterPanel.PopupUpgradeFighter));
        var panel = Details("FighterPanel", relay, Arsenal.Fighters.Select(ship => ship.Description), "SHIELD", buttons);
        // The bar is placed by its middle, so half its width is added to bring its left edge to
        // ValueX. LevelBar draws one notch fewer than the top level: a top of 4 gives three, at
        // -83.5, 0 and 83.5. The top must be at least 1, because Enumerable.Range throws on a
        // negative count.
        panel.Child("Status").Holding(
            LevelBar("SliderDefensive", Palette.Green, Fleet.Fighters.Top(Upgrade.Support)).At(ValueX + BarWidth / 2, SupportY),
            Ui.Value("LabelShield", "", 32, room: 100, Pivot.Left).At(ValueX + BarWidth + 16, SupportY));

        // The bar spans -98 to 22, the number ends at 74 and the percent sign starts at 76. The
        // sign is a label of its own, so the number can change without it.
        panel.Add(Inset("BOMB", 104)).Holding(
            Ui.Bar("SliderBomb", 120, 24, Palette.Amber).At(-38, -20).As(out var bar),
            Ui.Value("LabelBomb", "", 28, room: 50, Pivot.Right).At(74, -20).As(out var charge),
            Ui.Value("Percent", "%", 26, room: 30, Pivot.Left, Palette.Caption).At(76, -20));
        (shop.previewFighterManager.bombValueSlider, shop.previewFighterManager.bombValue) = (bar.Get<ProgressBar>(), charge.Get<Label>());
        return shop.fighterPanel = panel;
    }

    private static SceneObject Details(string name, DetailPanel relay, IEnumerable<string> descriptions, string support, SceneObject buttons)
    {
        const float TitleRowY = 126, RateX = ValueX + 150;
        // There is one label for each ship, all at the same place, in the order of the arsenal.
        // The relay keeps the array and the panel holds the same objects, so it must be set before
        // the panel is built.
        relay.descriptions =
            [.. descriptions.Select(text => Ui.Text(text, 30, room: FullWidth - 72, Pivot.Left, Palette.Hull).At(CaptionX, 70))];
        // The bonus ends 48 short of the right margin to leave room for its icon, which hangs from
        // the label and moves with it.
        return Ui.Panel(name, FullWidth, PanelHeight).At(0, PanelY).With(relay).Holding(relay.descriptions).Holding(
            Ui.Value("LabelTitle", "", 52, room: 720, Pivot.Left).With(new AlphaTween { Duration = 0.25f }).At(CaptionX, TitleRowY),
            Ui.Value("labelAddPower", "", 34, room: 170, Pivot.Right, Palette.Green).At(-CaptionX - 48, TitleRowY)
                .Holding(CollectionIcon().Scaled(0.7f).At(34, 0)),
            new SceneObject("Status").Holding(
                Ui.Caption("POWER", room: 168, Pivot.Left).At(CaptionX, PowerY),
                LevelBar("SliderPower", Palette.Cyan, Fleet.TopPower).At(ValueX + BarWidth / 2, PowerY),
                Ui.Caption(support, room: 168, Pivot.Left).At(CaptionX, SupportY)),
            new SceneObject("statusDetail").At(0, NumbersY).Holding(
                Ui.Caption("DAMAGE", room: 168, Pivot.Left).At(CaptionX, 0),
                Ui.Value("LabelStrong", "", 36, room: 140, Pivot.Left).At(ValueX, 0),
                Ui.Caption("RATE", room: 150, Pivot.Right).At(RateX + 150, 0),
                Ui.Value("LabelInterval", "", 36, room: 140, Pivot.Left).At(RateX + 168, 0)),
            buttons);
    }

    /// <summary>A bar with a notch between each two levels.</summary>
    private static SceneObject LevelBar(string name, Colour colour, int levels) => Ui.Bar(name, BarWidth, 32, colour).Holding(
        Enumerable.Range(1, levels - 1).Select(level =>
            Ui.Image("Notch", Surfaces.Solid, 3, 26, Palette.DeepNavy).At((BarWidth - 6) * ((float)level / levels - 0.5f), 0)));

    /// <summary>A small card in the corner of the preview, which comes and goes with its panel.</summary>
    private static SceneObject Inset(string english, float height)
    {
        const float Width = 228;
        // The first terms give the middle of a card whose top is level with that of the tool
        // buttons, whatever its height. The card is a child of the panel, so PanelY is taken away
        // again; without that it would sit 598 too low.
        return Ui.Panel("Inset", Width, height).At(Ui.Left + Width / 2, ToolsY + Ui.ButtonHeight / 2 - height / 2 - PanelY)
            .Holding(Ui.Text(english, 26, room: Width - 32, colour: Palette.Caption).At(0, height / 2 - 28));
    }

    private static SceneObject TradeButtons(DetailPanel relay, string unlock, string rent, string purchase, string upgrade)
    {
        // Apart is 51, so the two short buttons are 10 from each other and take up 194 in all.
        const float Width = 296, Tall = 120, Short = 92, Apart = (Short + 10) / 2;
        // Unlock, level up and maxLevel share the middle, and rent and buy sit above and below it.
        // All are left on here, so the choice between them is made elsewhere. The maxLevel plate
        // has a Button without calls, and its pressed scale of 1 keeps it from shrinking under a
        // finger.
        return Ui.Group("ButtonGroup").At(-CaptionX + 10 - Width / 2, SupportY).Holding(
            Ui.Button("Button_Unlock", "UNLOCK", Width, Tall, ButtonStyle.Blue, relay.Call(unlock)),
            Ui.Button("Button_Rent", Icons.Video, "RENT", Width, Short, ButtonStyle.Blue, relay.Call(rent)).At(0, Apart),
            Ui.Button("Button_Purchase", "BUY", Width, Short, ButtonStyle.Blue, relay.Call(purchase)).At(0, -Apart),
            Ui.Button("Button_LevelUp", "LEVEL UP", Width, Tall, ButtonStyle.Blue, relay.Call(upgrade)),
            Ui.Framed("maxLevel", Surfaces.Outline, Width, Tall, Palette.Gold)
                .With(new Button { PressedScale = 1, PressedColour = Colour.White })
                .Holding(
                    Ui.Glow(Lights.Dot, Width * 1.2f, Tall * 1.3f, Palette.Amber.WithAlpha(0.3f)),
                    Ui.Text("MAX LEVEL", 40, room: Width - 40, colour: Palette.Gold)));
    }
}
