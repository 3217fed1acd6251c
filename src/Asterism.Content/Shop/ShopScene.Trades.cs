/*
 * Builds the popups for trading in ships, in matching sets for fighters and escorts. A set has a
 * trade popup with three alternative offers, a sheet with two level steppers, and a checkout bar
 * in the footer's place that confirms, resets or closes the upgrade. Handlers are passed down as
 * method names and bound to the shop by the shared builders, so the two sets differ just in names,
 * captions and stone currency. Each popup starts switched off and is stored in a shop field,
 * through which it can be opened.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

// The popups in which a ship is unlocked, bought, rented or upgraded.
public static partial class ShopScene
{
    /// <summary>
    /// The stepper sheet and the checkout are two separate objects that serve one upgrade. Only the
    /// checkout has close, reset and confirm buttons, so the two have to be shown and hidden
    /// together.
    /// </summary>
    private static SceneObject FighterPopups(ShopManager shop) => new SceneObject("FighterPopups").Holding(
        TradePopup("PopupFighter", shop,
            nameof(ShopManager.UnlockFighter), nameof(ShopManager.PurchaseFighter), nameof(ShopManager.RentFighterForAd),
            nameof(ShopManager.PopupCloseFighter)).As(out shop.popupFighter),
        Steppers("PopupUpgradeFighterButton",
            Stepper(Upgrade.Power, "POWER", shop, nameof(ShopManager.SubtractFighterPower), nameof(ShopManager.UpgradeFighterPower)),
            Stepper(Upgrade.Support, "SHIELD", shop,
                nameof(ShopManager.SubtractUpgradeFighterDefensive), nameof(ShopManager.UpgradeFighterDefensive)))
            .As(out shop.popupUpgradeFighterButton),
        Checkout("PopupUpgradeFighter", Cost("CostFighterStone", Icons.FighterStone), shop,
            nameof(ShopManager.PopupCloseUpgradeFighter), nameof(ShopManager.ResetUpgradeFighter), nameof(ShopManager.UpgradeFighter))
            .As(out shop.popupUpgradeFighter));

    private static SceneObject EscortPopups(ShopManager shop) => new SceneObject("EscortPopups").Holding(
        TradePopup("PopupEscort", shop,
            nameof(ShopManager.UnlockEscort), nameof(ShopManager.PurchaseEscort), nameof(ShopManager.RentEscortForAd),
            nameof(ShopManager.PopupCloseEscort)).As(out shop.popupEscort),
        Steppers("PopupLevelUpEscortButton",
            Stepper(Upgrade.Power, "POWER", shop, nameof(ShopManager.SubtractEscortPower), nameof(ShopManager.UpgradeEscortPower)),
            Stepper(Upgrade.Support, "SHIPS", shop, nameof(ShopManager.SubtractEscortAmount), nameof(ShopManager.UpgradeEscortAmount)))
            .As(out shop.popupLevelUpEscortButton),
        Checkout("PopupLevelUpEscort", Cost("CostEscortStone", Icons.EscortStone), shop,
            nameof(ShopManager.PopupCloseLevelUpEscort), nameof(ShopManager.ResetUpgradeEscort), nameof(ShopManager.LevelUpEscort))
            .As(out shop.popupLevelUpEscort));

    /// <summary>
    /// The unlock, purchase and rent groups lie on the same coordinates, and so do the coin and gem
    /// costs. One group, with at most one cost, has to be chosen before the popup is readable;
    /// nothing here makes that choice.
    /// </summary>
    private static SceneObject TradePopup(string name, ShopManager shop, string unlock, string purchase, string rent, string close)
    {
        const float ButtonWidth = 296, ButtonX = Ui.Right - 24 - ButtonWidth / 2, UpperY = 66, LowerY = -54;

        // The confirm button has the same name in all three groups, so a search by name must begin
        // at the group and not at the popup.
        SceneObject Offer(string group, string title, string explanation, string action, string confirm) => new SceneObject(group).Holding(
            Ui.Text(title, 44, room: 600, Pivot.Left).At(CaptionX, UpperY + 6),
            Ui.Paragraph(explanation, 30, room: 620, Pivot.Left, Palette.Caption).At(CaptionX, LowerY + 4),
            Ui.Button("ButtonConfirm", action, ButtonWidth, 108, ButtonStyle.Amber, shop.Call(confirm)).At(ButtonX, LowerY));

        // The amount starts 44 units inside the button's left edge and grows to the right, which
        // leaves space for the currency icon in front of it. The rent offer has no price, so its
        // video icon takes this row instead.
        const float CostX = ButtonX - ButtonWidth / 2 + 44;
        // The veil is a child of the sheet, so its offset is the difference between the two
        // places: SheetY + (FooterY - SheetY) = FooterY. It therefore covers the footer and slides
        // in with the sheet.
        return Sheet(name, SheetHeight).At(0, SheetY).SlidesIn(0, -90).Holding(
            Veil().At(0, FooterY - SheetY),
            Ui.Rule(620, Palette.Cyan.WithAlpha(0.7f)).At(CaptionX + 310, 22),
            Offer("UnlockGroup", "UNLOCK EARLY",
                "Pay coins for the stars you still need. Then the ship goes on sale.", "UNLOCK", unlock),
            Offer("PurchaseGroup", "BUY THIS SHIP",
                "Yours to keep. Every ship you own makes your weapons stronger.", "BUY", purchase),
            Offer("RentGroup", "RENT THIS SHIP", "Watch a video to fly it for one play.", "WATCH", rent)
                .Holding(Ui.Icon(Icons.Video, 72, Palette.Cyan).At(CostX + 50, UpperY)),
            Cost("CostCash", Icons.Coin).At(CostX, UpperY),
            Cost("CostGem", Icons.Gem).At(CostX, UpperY),
            Ui.IconButton("ButtonClose", Icons.Close, Ui.ButtonHeight, ButtonStyle.Quiet, shop.Call(close)).At(Ui.Right - 68, UpperY));
    }

    /// <summary>
    /// Every sheet is built hidden, whichever popup it serves. The callers chain position and slide
    /// onto the returned object.
    /// </summary>
    private static SceneObject Sheet(string name, float height) => Ui.PopupFrame(name, FullWidth, height).SwitchedOff();

    /// <summary>Dims the start button, which would otherwise vie with a popup's own.</summary>
    private static SceneObject Veil() =>
        Ui.Image("Veil", Surfaces.Solid, Ui.Cover, FooterHeight + Gap, Palette.DeepNavy.Shaded(0.5f).WithAlpha(0.8f));

    /// <summary>
    /// The icon is a child of the label, so moving or hiding the label takes both along. It is
    /// centred 34 left of where the text starts and is 52 wide, which leaves 8 units between them.
    /// </summary>
    private static SceneObject Cost(string name, Picture currency) =>
        Ui.Value(name, "", 40, room: 160, Pivot.Left).Holding(Ui.Icon(currency, 52).At(-34, 0));

    /// <summary>
    /// Uses the same place and height as the trade popup, so the two are not meant to be open at
    /// once. The rule is turned upright to part the halves and stops 15 units short of either edge.
    /// </summary>
    private static SceneObject Steppers(string name, SceneObject left, SceneObject right) =>
        Sheet(name, SheetHeight).At(0, SheetY).SlidesIn(0, -90).Holding(
            left.At(-HalfX, 0), right.At(HalfX, 0), Ui.Rule(SheetHeight - 30).Turned(z: 90));

    /// <summary>
    /// The object is named after the Upgrade value, not the caption: SHIELD and SHIPS are both
    /// named Support. The label and button names repeat in each stepper, so the track's name is
    /// what tells the two apart.
    /// </summary>
    private static SceneObject Stepper(Upgrade track, string english, ShopManager shop, string back, string up) =>
        new SceneObject($"{track}").Holding(
            Ui.Text(english, 38, room: HalfWidth - 80, colour: Palette.Cyan).At(0, 80),
            Ui.IconButton("ButtonLess", Icons.Minus, 124, ButtonStyle.Quiet, shop.Call(back)).At(-156, -36),
            Ui.Text("LEVEL", 26, room: 170, colour: Palette.Caption).At(0, 2),
            Ui.Value("LabelLevel", "", 54, room: 170).At(0, -54),
            Ui.IconButton("ButtonMore", Icons.Plus, 124, ButtonStyle.Blue, shop.Call(up)).At(156, -36));

    /// <summary>Takes the footer's place.</summary>
    private static SceneObject Checkout(string name, SceneObject stoneCost, ShopManager shop, string close, string reset, string confirm)
    {
        // With Size 112 the close button spans Left + 20 to Left + 132, and the reset button,
        // centred at Left + 200, spans Left + 144 to Left + 256. That leaves 12 units between
        // them. The gem and stone costs stand one above the other, since here both can be due
        // together.
        const float Size = 112, ConfirmWidth = 400, CostX = -140;
        return Sheet(name, FooterHeight + 8).At(0, FooterY).SlidesIn(0, -90).Holding(
            Ui.IconButton("ButtonClose", Icons.Close, Size, ButtonStyle.Quiet, shop.Call(close)).At(Ui.Left + 20 + Size / 2, 0),
            Ui.IconButton("ButtonReset", Icons.Restart, Size, ButtonStyle.Quiet, shop.Call(reset)).At(Ui.Left + 32 + Size * 1.5f, 0),
            Cost("CostGem", Icons.Gem).At(CostX, 30),
            stoneCost.At(CostX, -30),
            Ui.Button("ButtonConfirm", "CONFIRM", ConfirmWidth, Size, ButtonStyle.Amber, shop.Call(confirm))
                .At(Ui.Right - 20 - ConfirmWidth / 2, 0));
    }
}
