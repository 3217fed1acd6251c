/*
 * Builds the stone shop's popup, the sample row for its offers, and the button that opens it.
 * Build makes the PurchaseManager first, so that the popup's buttons can be bound to it, and fills
 * the manager's remaining fields while the tree is put together. It returns the manager, not the
 * scene object, and Opener needs that same manager for its call. Row makes one offer with its own
 * PurchasePanel and empty labels.
 */
namespace Asterism.Content;

/// <summary>The popup that sells stones for coins, in the lobby and in the loadout shop.</summary>
public static class CurrencyShop
{
    private const float Width = 1000, Height = 1300, RowWidth = Width - 64, RowHeight = 156, RowGap = 14;

    /// <summary>The manager's object holds all of it, and goes at the middle of the interface.</summary>
    public static PurchaseManager Build(SceneObject mainManager, SceneObject languageManager)
    {
        // The sample row is tinged violet, and the manager gets the coral colour for the other
        // kind of stone. Both come from Tinge, so they are equally dark.
        var shop = new PurchaseManager
        {
            mainManager = mainManager,
            languageManager = languageManager,
            itemPurchase = Row(),
            spacingPanel = RowGap,
            panelColorFStone = Tinge(Palette.Coral),
        };

        // TabX is (320 - 936) / 2 = -308, which puts the tab's left edge at -468, level with the
        // left edge of the rows. TabY is measured down from the popup's top edge, at 650.
        const float TabY = Height / 2 - Ui.TitleHeight - 62, TabWidth = 320, TabX = (TabWidth - RowWidth) / 2;
        var popup = Ui.Popup("PopupPurchase", Width, Height, "STONE SHOP", shop.Call(nameof(PurchaseManager.PopupClosePurchaser))).Holding(
            Ui.Framed("SelectionTab", Surfaces.BlueButton, TabWidth, Ui.ButtonHeight),
            Ui.Group("TabStones", TabWidth, Ui.ButtonHeight).At(TabX, TabY).As(out shop.tabItem)
                .With(new Button { Clicked = [shop.Call(nameof(PurchaseManager.SelectTabItems))] })
                .Holding(Ui.Text("STONES", 36, room: TabWidth - 40)),
            Ui.Caption("Stones pay for upgrades.", room: 560, Pivot.Right).At(RowWidth / 2 - 8, TabY),
            new SceneObject("Offers").At(0, TabY - 64 - RowHeight / 2).As(out shop.panelGroup));

        // These out arguments set the manager's popup and toast, so it is complete only after this
        // statement.
        new SceneObject("CurrencyShop").With(shop).Holding(
            popup.At(0, -20).As(out shop.popupPurchase),
            Toasts.Lack(Tokens.Cash).At(0, -760).As(out shop.effectLackCoin));
        return shop;
    }

    /// <summary>The small button that opens it.</summary>
    public static SceneObject Opener(PurchaseManager shop)
    {
        var open = shop.Call(nameof(PurchaseManager.PopupOpenPurchaseStone));
        return Ui.BlankButton("ButtonStoneShop", Ui.ButtonHeight, Ui.ButtonHeight, ButtonStyle.Quiet, open).Holding(
            Ui.Icon(Icons.EscortStone, 42).At(-13, 13),
            Ui.Icon(Icons.FighterStone, 42).At(8, -15),
            Ui.Icon(Icons.Plus, 26, Palette.Cyan).At(22, 20));
    }

    /// <summary>
    /// Four fifths navy and one fifth stone colour.
    /// </summary>
    private static Colour Tinge(Colour stone) => Colour.Lerp(Palette.Navy, stone, 0.2f);

    private static SceneObject Row()
    {
        // IconX is -380 and TextX -284. A stone hangs from the amount label at (-284, -30), so its
        // offset of (-96, 48) brings it to (-380, 18) in the row. Moving the label alone keeps the
        // picture in place, since the offset is worked out from the same constants.
        const float IconX = 88 - RowWidth / 2, TextX = IconX + 96, AmountY = -30;
        // Made before the row, because the purchase button's call is bound to this very panel.
        var panel = new PurchasePanel();

        // The stone is a child of the amount, but is drawn as the row's picture.
        static SceneObject Stone(string token, Colour glow) => new SceneObject(token).At(IconX - TextX, 18 - AmountY).SwitchedOff().Holding(
            Ui.Glow(Lights.Dot, 190, 170, glow.WithAlpha(0.5f)),
            Ui.Icon(Icons.OfToken(token), 88));

        // Both stones start switched off, so a row shows neither until one is switched on. The
        // button's middle is at 322 and its right edge at 442, which leaves 26 to the edge of the
        // plate.
        return Ui.Framed("Offer", Surfaces.Plate, RowWidth, RowHeight, Tinge(Palette.Violet)).Tagged(PurchaseManager.RowTag).With(panel)
            .Tune<Sprite>(plate => plate.Gradient = Colour.White.Shaded(0.55f))
            .Holding(
                Ui.Framed("Edge", Surfaces.Outline, RowWidth, RowHeight, Palette.Edge),
                Ui.Value("LabelItemName", "", 34, room: 470, Pivot.Left, Palette.Hull).At(TextX, 32),
                Ui.Value("LabelAmount", "", 46, room: 470, Pivot.Left).At(TextX, AmountY)
                    .Holding(Stone(Tokens.EscortStone, Palette.Violet), Stone(Tokens.FighterStone, Palette.Coral)),
                Ui.Value("LabelDisplayAmount", "", 28, room: 140).At(IconX, -48),
                Ui.BlankButton("ButtonPurchase", 240, 104, ButtonStyle.Blue, panel.Call(nameof(PurchasePanel.PurchaseProduct)))
                    .At(RowWidth / 2 - 146, 0)
                    .Holding(
                        Ui.Icon(Icons.Coin, 56).Named("iconCoin").At(-66, 0),
                        Ui.Value("LabelPrice", "", 42, room: 124, Pivot.Right).At(94, 0)));
    }
}
