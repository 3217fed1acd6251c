/*
 * Builds the controls that pick a ship: previous and next arrows over a full-screen touch area,
 * two tabs, and a clipped strip for the page marks. Every builder takes the shop, binds clicks or
 * touches to its methods and stores the objects it must later change in its fields. The strip
 * starts with nothing but the selection frame; the shop is given a template for one mark and the
 * distance between marks. A click on a mark goes to the mark's own relay and not straight to the
 * shop.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

// The ways of choosing a ship: the tabs, the strip of page marks, the page buttons and the swipe.
public static partial class ShopScene
{
    /// <summary>
    /// This is the distance from centre to centre, so neighbouring marks stand 11 units apart. The
    /// shop receives the same figure in Strip.
    /// </summary>
    private const float MarkSpacing = MarkSize + 11;

    private static SceneObject PageControls(ShopManager shop)
    {
        // The side is -1 or 1 and sets both the place and the direction: -1 mirrors the position
        // to the left edge and turns the same play picture by 180 degrees.
        static SceneObject Arrow(string name, float side, Call turn, out Button button) =>
            Ui.Group(name, 110, 200).At(side * (Ui.Right - 36), SquadY + 150).With(button = new Button { Clicked = [turn] }).Holding(
                Ui.Glow(Lights.Dot, 150, 190, Palette.Blue.WithAlpha(0.45f)),
                Ui.Image("Arrow", Icons.Play, 62, 88, Palette.Cyan).Turned(z: side < 0 ? 180 : 0));

        return new SceneObject("Pages").Holding(
            Ui.Group("SwipeArea", Ui.Cover, Ui.Cover).With(new TouchArea
            {
                Pressed = [shop.Call(nameof(ShopManager.TouchOn))],
                Released = [shop.Call(nameof(ShopManager.TouchOff))],
            }),
            Arrow("ButtonPrevious", -1, shop.Call(nameof(ShopManager.PreviousWeapon)), out shop.buttonPreviousPage),
            Arrow("ButtonNext", 1, shop.Call(nameof(ShopManager.NextWeapon)), out shop.buttonNextPage));
    }

    private static SceneObject Tabs(ShopManager shop)
    {
        // The open tab's button is the disabled one, so the usual dimming is turned round.
        static SceneObject Tab(string name, string english, Call select, out Button button, out SceneObject icon) =>
            Ui.Group(name, HalfWidth, TabsHeight)
                .With(button = new Button { Clicked = [select], NormalColour = new(0.62f, 0.7f, 0.88f), DisabledColour = Colour.White })
                .Holding(
                    Ui.Glow(Lights.Dot, 170, 120, Palette.Blue.WithAlpha(0.7f)).At(76 - HalfWidth / 2, 0),
                    Ui.Icon(Icons.Ship, 84).At(76 - HalfWidth / 2, 0).As(out icon),
                    Ui.Text(english, 38, room: HalfWidth - 200).At(24, 0));

        static SceneObject Pointer(string name, float x) =>
            Ui.Glow(Surfaces.Rule, HalfWidth, 5, Palette.Cyan).Named(name).At(x, -TabsHeight / 2 - 10);

        // There is one highlight for both tabs, and it starts at -HalfX, behind the escort tab.
        // The shop keeps it as panelTab, so opening the other tab means moving it to HalfX.
        return new SceneObject("Tabs").At(0, TabsY).Holding(
            Ui.Panel("Socket", HalfWidth, TabsHeight).At(-HalfX, 0),
            Ui.Panel("Socket", HalfWidth, TabsHeight).At(HalfX, 0),
            Ui.Framed("Highlight", Surfaces.BlueButton, HalfWidth, TabsHeight).At(-HalfX, 0).As(out shop.panelTab),
            Tab("TabEscort", "ESCORT", shop.Call(nameof(ShopManager.SelectTabEscort)), out shop.escortTab, out shop.iconEscort)
                .At(-HalfX, 0),
            Tab("TabFighter", "FIGHTER", shop.Call(nameof(ShopManager.SelectTabFighter)), out shop.fighterTab, out shop.iconWeapon)
                .At(HalfX, 0),
            new SceneObject("SelectionMark").Holding(Pointer("toEscort", -HalfX), Pointer("toFighter", HalfX))
                .As(out shop.selectionMark));
    }

    /// <summary>
    /// Besides building the strip, this hands the shop the looks it needs for marks: template,
    /// spacing, picture names and colours. The clipping panel is 12 units taller than a mark, which
    /// leaves 6 above and below; the selection frame needs 3 of them.
    /// </summary>
    private static SceneObject Strip(ShopManager shop)
    {
        (shop.pageMark, shop.spacingMark) = (PageMark(), MarkSpacing);
        (shop.iconNameEscort, shop.iconNameWeapon) = ("Ships/iconEscort", "Ships/iconWeapon");
        (shop.bgColorFighter, shop.bgColorWeapon) = (Palette.Violet.WithAlpha(0.6f), Palette.Cyan.WithAlpha(0.5f));
        shop.colorLock = new Colour(0.4f, 0.45f, 0.58f);

        // The selected ship stays in the middle; beyond the first and the last the strip is left open, so that its ends read as ends.
        return new SceneObject("Strip").At(0, StripY).With(new Panel { Width = FullWidth + 8, Height = MarkSize + 12, Clips = true }).Holding(
            Ui.Group("PageMarks").With(new AlphaTween { Duration = 0.3f }).As(out shop.pageMarkGroup).Holding(
                Ui.Framed("PageSelection", Surfaces.Outline, MarkSize + 6, MarkSize + 6, Palette.Cyan).AtDepth(1).As(out shop.pageSelection)
                    .Holding(Ui.Framed("Light", Surfaces.Plate, MarkSize, MarkSize, Palette.Blue.WithAlpha(0.28f))
                        .Tune<Sprite>(light => light.Additive = true))));
    }

    private static SceneObject PageMark()
    {
        // The relay is made before the button, because the button needs its handler at
        // construction, and is then attached to that same button. Each mark thus carries the
        // component that answers its click.
        var relay = new ButtonSelectWeapon();
        var select = relay.Call(nameof(ButtonSelectWeapon.SelectWeapon));
        return Ui.BlankButton("PageMark", MarkSize, MarkSize, ButtonStyle.Quiet, select).With(relay).Holding(
            Ui.Glow(Lights.Dot, 170, 170, Colour.Clear).Named("glow"),
            Ui.Icon(Icons.Ship, 116).Named("icon").At(0, 2),
            Ui.Value("unlockStar", "", 28, room: 70, Pivot.Left, Palette.Gold).Shadowed().At(-12, -44)
                .Holding(Ui.Icon(Icons.Star, 34).At(-22, 0)),
            Ui.Icon(Icons.Video, 40, Palette.Green).Named("rentMark").At(38, 42));
    }
}
