/*
 * Lays out the lobby's fixed furniture and hands its live parts to the StageManager. Totals and
 * CoinPanel write the labels, counters and effects they make into the manager's fields, so they
 * must run before anything reads those fields. The tiles, menu and shop opener only return objects
 * for the scene to place.
 */
namespace Asterism.Content;

/// <summary>The lobby's totals along the top, and its menu along the bottom.</summary>
public static class LobbyHud
{
    /// <summary>The small buttons stand in a column of two on each side of the title.</summary>
    public const float SideButtonX = Ui.Right - Ui.ButtonHeight / 2, UpperSideButtonY = 720, LowerSideButtonY = 620;

    /// <summary>
    /// Four counters at this pitch stand at x = -392, -130.67, 130.67 and 392, centred on the
    /// screen.
    /// </summary>
    private const float CounterY = Ui.Top - 38, CounterPitch = 261.33f, TotalsY = 812;
    private const float TileWidth = 196, TileHeight = 190, TilePitch = 209;

    /// <summary>
    /// Fills the manager's fields for totals and for the gain effect as it builds. The stars, score
    /// and constellation name start as empty text.
    /// </summary>
    public static SceneObject Totals(StageManager lobby)
    {
        static SceneObject Counter(int column, string token, out SceneObject value)
        {
            var counter = Ui.Counter($"Counter_{token}", Icons.OfToken(token)).At(CounterX(column), CounterY);
            // The value starts large and shrinks to its own size when the tween runs. It is
            // disabled here so that it does not play until something enables it.
            value = counter.Child("Value")
                .With(new ScaleTween { From = new Vector3(1.45f), To = Vector3.One, Duration = 0.4f, Enabled = false });
            return counter;
        }

        var totals = Ui.Group("Totals").Holding(
            Ui.Image("Shade", Surfaces.Fade, Ui.Cover, 420, Palette.DeepNavy.WithAlpha(0.7f)).At(0, Ui.Height / 2 - 210),
            Counter(0, Tokens.Cash, out lobby.lbCashSum),
            Counter(1, Tokens.Gem, out lobby.lbGemSum),
            Counter(2, Tokens.FighterStone, out lobby.lbfStoneSum),
            Counter(3, Tokens.EscortStone, out lobby.lbeStoneSum),
            Ui.Icon(Icons.Star, 58).At(Ui.Left + 46, TotalsY),
            Ui.Value("Stars", "", 38, room: 160, Pivot.Left).Shadowed().At(Ui.Left + 86, TotalsY).As(out var stars),
            Ui.Caption("SCORE", room: 220, Pivot.Right).Shadowed().At(Ui.Right - 246, TotalsY),
            Ui.Value("Score", "", 38, room: 224, Pivot.Right).Shadowed().At(Ui.Right - 6, TotalsY).As(out var score),
            Ui.Value("ConstellationName", "", 88, room: 780).Shadowed().At(0, 724).As(out var name));
        (lobby.lbStarSum, lobby.lbScoreSum) = (stars.Get<Label>(), score.Get<Label>());
        lobby.labelConsteletionName = name.Get<Label>();
        lobby.labelConsteletionName.Gradient = new Colour(0.72f, 0.86f, 1);
        lobby.effectAddAsset = LobbyEffects.Gain();
        lobby.effectAddAssetColor = [Palette.Green, Palette.Coral, Palette.Violet, Palette.Gold];
        return totals;
    }

    /// <summary>The coin counter again, lifted over the blocker while coins are being spent or won.</summary>
    public static SceneObject CoinPanel(StageManager lobby)
    {
        // It uses the same CounterX(0) and CounterY as the coin counter in Totals, so the two
        // coincide. Move one without the other and the coins would seem to jump when the panel
        // appears.
        var panel = Ui.Counter("PopupAmountCash", Icons.Coin).AtDepth(Ui.NoticeDepth).At(CounterX(0), CounterY)
            .FadesIn().SwitchedOff()
            .Tune<Sprite>(frame => frame.Picture = Surfaces.Popup)
            .Holding(Ui.Framed("Edge", Surfaces.Outline, 248, 76, Palette.Gold));
        lobby.lbAmountCash = panel.Child("Value").Get<Label>();
        return lobby.popupAmountCash = panel;
    }

    public static SceneObject StoneShopButton(PurchaseManager shop) => CurrencyShop.Opener(shop).At(-SideButtonX, UpperSideButtonY);

    /// <summary>
    /// Puts the icon 24 above the tile's centre, which leaves room for the words at -56, and passes
    /// it to the overload below.
    /// </summary>
    public static SceneObject Tile(string name, Picture icon, string words, Call clicked) =>
        Tile(name, Ui.Icon(icon, 100, Palette.Cyan).At(0, 24), words, clicked);

    /// <summary>A tile with a picture of its own over its words.</summary>
    public static SceneObject Tile(string name, SceneObject picture, string words, Call clicked) =>
        Ui.BlankButton(name, TileWidth, TileHeight, ButtonStyle.Quiet, clicked).Holding(
            picture,
            Ui.Text(words, 28, room: TileWidth - 24).At(0, -56));

    /// <summary>
    /// Centres any number of tiles on the middle of the screen, with the row's lower edge on
    /// Ui.Bottom. Five tiles get the offsets -2 to 2, so x runs from -418 to 418, and a pitch of
    /// 209 against a width of 196 leaves gaps of 13.
    /// </summary>
    public static SceneObject Menu(params SceneObject[] tiles) => Ui.Group("Menu").At(0, Ui.Bottom + TileHeight / 2)
        .Holding(tiles.Select((tile, i) => tile.At((i - (tiles.Length - 1) / 2f) * TilePitch, 0)));

    /// <summary>
    /// Columns count from 0 to 3, and 1.5 is their middle: column 0 gives -1.5 × 261.33, about
    /// -392.
    /// </summary>
    private static float CounterX(int column) => (column - 1.5f) * CounterPitch;
}
