/*
 * Builds the collection popup: a column of escorts, a column of fighters and a legend for the
 * icons. CollectionPopup also gives the shop a sample row for each kind, the row spacing and a
 * colour. The rows and the icons over the columns use the same share positions, so a change to
 * those constants moves both. The share number, 1 to 3, links a heading icon to the mark and label
 * of that number in a row.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

// The popup that lists every ship with what it adds to the squad's power.
public static partial class ShopScene
{
    private const float CollectionHeight = 1710, RowWidth = 490, RowHeight = 140;
    private const float ShareWidth = 112, ShareSpacing = ShareWidth + 4;
    /// <summary>
    /// Worked back from the right edge of the row: 245 - 14 - 56 - 232 = -57. The three shares are
    /// then centred at -57, 59 and 175, and the last ends 14 inside the edge.
    /// </summary>
    private const float FirstShareX = RowWidth / 2 - 14 - ShareWidth / 2 - 2 * ShareSpacing;

    private static SceneObject CollectionPopup(ShopManager shop)
    {
        // ColumnX is 251, which leaves 12 between two columns of 490.
        const float ColumnX = RowWidth / 2 + 6, HeadingY = CollectionHeight / 2 - Ui.TitleHeight - 54, ListTop = HeadingY - 106;
        const float LegendY = 84 - CollectionHeight / 2;
        (shop.itemEscortInven, shop.itemFighterInven) = (CollectionRow(), CollectionRow());
        (shop.spacingIconInvenY, shop.invenMaxColor) = (RowHeight + 10, Palette.Blue.Shaded(0.72f));

        SceneObject[] Column(string kind, string english, Picture support, float x)
        {
            // The pivot is at the top, so ListTop is the list's upper edge. Its height ends it 70
            // above the legend's middle, just clear of the rule drawn at 66.
            var list = Ui.List($"List{kind}", RowWidth, ListTop - LegendY - 70).Tune<Panel>(panel => panel.Pivot = Pivot.Top)
                .At(x, ListTop);
            // The list's content is found under its general name and then renamed, so that the two
            // columns can be told apart.
            list.Child("Content").Named($"PanelGroup{kind}");
            // The order is that of the shares in a row. Only the third differs: ships for escorts,
            // shield for fighters.
            Picture[] heads = [Icons.Check, Icons.PowerUp, support];
            return
            [
                list,
                Ui.Text(english, 38, room: 280, Pivot.Left).At(x - RowWidth / 2 + 14, HeadingY),
                Ui.Value($"lb{kind}AddSum", "", 38, room: 180, Pivot.Right, Palette.Green).At(x + RowWidth / 2 - 14, HeadingY),
                .. heads.Select((icon, index) => Ui.Icon(icon, 44).At(x + FirstShareX + index * ShareSpacing, ListTop + 36)),
            ];
        }

        static SceneObject Legend(Picture icon, string english) => new SceneObject("Legend").Holding(
            Ui.Icon(icon, 44).At(0, 22), Ui.Text(english, 26, room: 236, colour: Palette.Caption).At(0, -28));

        SceneObject[] legend =
        [
            Legend(Icons.Check, "OWNED"), Legend(Icons.PowerUp, "MAX POWER"),
            Legend(Icons.Ship, "MAX SHIPS"), Legend(Lights.Wave, "MAX SHIELD"),
        ];
        // The 1.5 centres exactly four entries, at -369, -123, 123 and 369; a fifth would need 2.
        // Making the popup also sets shop.popupInventory.
        return Ui.Popup("PopupCollection", FullWidth, CollectionHeight, "COLLECTION", shop.Call(nameof(ShopManager.PopupCloseInventory)))
            .As(out shop.popupInventory)
            .Holding(Column("Escort", "ESCORT", Icons.Ship, -ColumnX))
            .Holding(Column("Fighter", "FIGHTER", Lights.Wave, ColumnX))
            .Holding(legend.Select((entry, index) => entry.At((index - 1.5f) * 246, LegendY)))
            .Holding(Ui.Rule(FullWidth - 48).At(0, LegendY + 66));
    }

    /// <summary>Marks both the collection's button and the bonus that comes from it.</summary>
    private static SceneObject CollectionIcon() => new SceneObject("Icon").Holding(
        new Vector2[] { new(0, 15), new(-18, -14), new(18, -14) }.Select(at => Ui.Icon(Icons.Ship, 38, Palette.Green).At(at.X, at.Y)));

    private static SceneObject CollectionRow()
    {
        // The plate hangs from its top edge, so heights in the row are negative: the middle is at
        // -70 and the shares at -100.
        const float IconX = 68 - RowWidth / 2, MiddleY = -RowHeight / 2, ShareY = MiddleY - 30, NameX = FirstShareX - ShareWidth / 2 + 4;

        static SceneObject Socket(string name, Colour colour) =>
            Ui.Image(name, Surfaces.BarFill, ShareWidth, 48, colour).Tune<Sprite>(sprite => sprite.Border = Surfaces.BarBorder);

        // Socket, mark and label lie on one spot, listed from back to front. The number goes into
        // the names, as in mark1 and lbAddPower1.
        static SceneObject[] Share(int number) =>
        [
            .. new[]
            {
                Socket("Socket", Palette.DeepNavy),
                Socket($"mark{number}", Palette.Green.Shaded(0.52f)),
                Ui.Value($"lbAddPower{number}", "", 26, room: ShareWidth - 10),
            }.Select(part => part.At(FirstShareX + (number - 1) * ShareSpacing, ShareY)),
        ];

        // The lock and the rental icon share one place and would cover each other if both were on.
        return Ui.Framed("CollectionRow", Surfaces.Plate, RowWidth, RowHeight, Palette.Navy.Shaded(1.15f))
            .Tune<Sprite>(plate => plate.Pivot = Pivot.Top)
            .Holding(
                Ui.Icon(Icons.Ship, 116).Named("icon").At(IconX, MiddleY),
                Ui.Icon(Icons.Lock, 44, Palette.Amber).Named("iconLock").At(IconX + 34, MiddleY - 36),
                Ui.Icon(Icons.Video, 44, Palette.Green).Named("iconRent").At(IconX + 34, MiddleY - 36),
                Ui.Value("no", "", 26, room: 40, Pivot.Left, Palette.Caption).At(NameX, MiddleY + 30),
                Ui.Value("name", "", 30, room: 300, Pivot.Left).At(NameX + 42, MiddleY + 30))
            .Holding(Enumerable.Range(1, 3).SelectMany(Share));
    }
}
