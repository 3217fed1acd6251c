/*
 * Builds two notices, one showing a granted reward and one for a missing network connection. Both
 * are returned switched off and hold no buttons, so other code has to show them and fill in the
 * amount.
 */
namespace Asterism.Content;

/// <summary>The notices that close by themselves and take no touches.</summary>
internal static class RewardNotices
{
    private const float PrizeY = 50;

    /// <summary>
    /// The six prizes lie on the same spot, each switched off, so one at a time should be switched
    /// on.
    /// </summary>
    public static SceneObject Granted() => Ui.Group("PopupGetReward", depth: Ui.PopupDepth + 50).At(0, 60).PopsIn().SwitchedOff().Holding(
        Ui.Framed("Frame", Surfaces.Popup, 680, 660),
        Festive.Sunburst(640, Palette.Amber).At(0, PrizeY),
        Ui.Text("REWARD", 54, room: 600, colour: Palette.Gold).Shadowed().At(0, 262),
        Prize(Tokens.Gem),
        Prize(Tokens.Cash),
        Prize(Tokens.FighterStone),
        Prize(Tokens.EscortStone),
        Prize(Tokens.ExtraLife),
        Prize(Tokens.PowerUpHalf),
        Ui.Value("amountReward", "", 92, room: 560).Shadowed().At(0, -160),
        Festive.Sparkles(520, 380).At(0, PrizeY),
        Festive.Firework().At(0, PrizeY));

    public static SceneObject Offline() => Ui.Framed("PopupNetworkNotReachable", Surfaces.Popup, 900, 170)
        .AtDepth(Ui.NoticeDepth).PopsIn().SwitchedOff().Holding(
            Ui.Icon(Icons.Warning, 88, Palette.Amber).At(-360, 0),
            Ui.Text("No network connection.", 38, room: 690, Pivot.Left).At(-285, 0));

    /// <summary>
    /// The name hangs from the icon and so appears with it, at 50 - 305 = -255, below the amount at
    /// -160.
    /// </summary>
    private static SceneObject Prize(string token) => Festive.TokenIcon(token, 230).At(0, PrizeY).SwitchedOff()
        .Holding(Ui.Text(Festive.NameOf(token), 34, room: 600, colour: Palette.Caption).At(0, -305));
}
