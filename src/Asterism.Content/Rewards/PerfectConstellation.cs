/*
 * Builds the lobby button and the popup for a constellation's star reward, and wires both to one
 * RewardManager. While building, each method writes its object into a field of that manager, and
 * the popup also hands over the prize table. Texts and bars start empty, and both views stack a
 * hidden PERFECT label on the progress bar for the manager's side to fill and switch.
 */
namespace Asterism.Content;

/// <summary>The star count under a constellation's name, and the prize for filling it.</summary>
internal static class PerfectConstellation
{
    private const float BarWidth = 320, PrizeY = 70;

    /// <summary>
    /// The bar ends at 160, half of BarWidth, so the count starts 18 units past it at 178. Both
    /// left icons sit at -206, so the gift and the trophy share one place.
    /// </summary>
    public static SceneObject Button(RewardManager rewards) => Ui.Group("ButtonPerfect", 560, Ui.ButtonHeight)
        .With(new Button { Clicked = [rewards.Call(nameof(RewardManager.PopupOpenPerfectGame))], DisabledColour = Colour.White })
        .As(out rewards.perfectGame).Holding(
            Ui.Group("EffectReward").SwitchedOff().Holding(
                Ui.Glow(Lights.Dot, 640, 150, Palette.Amber.WithAlpha(0.55f)).Blinking(0.25f),
                Festive.Sparkles(480, 60, count: 7)),
            Ui.Bar("SliderProgress", BarWidth, 26, Palette.Gold).Holding(Ui.Icon(Icons.Gift, 52).At(-BarWidth / 2 - 46, 2)),
            Perfect(38, BarWidth - 20).Holding(Ui.Icon(Icons.Trophy, 52, Palette.Gold).At(-BarWidth / 2 - 46, 0)),
            Ui.Value("LabelProgress", "", 30, room: 104, Pivot.Left, Palette.Gold).Shadowed().At(BarWidth / 2 + 18, 0));

    public static SceneObject Popup(RewardManager rewards)
    {
        const float Height = 1000;
        rewards.universeConqueror = RewardTables.Perfect;
        // The paragraph hangs from the bar, so its place is relative: (-20, -220) plus (20, -140)
        // gives (0, -360). The claim button lies at 120 - 500 = -380, almost the same spot, and
        // therefore starts switched off.
        return Ui.Popup("PopupPerfectGame", 820, Height, "STAR REWARD", rewards.Call(nameof(RewardManager.PopupClosePerfectGame)))
            .As(out rewards.popupPerfectGame)
            .Holding(Festive.Sunburst(540, Palette.Amber).At(0, PrizeY))
            .Holding(Festive.CurrencyIcons(190, 0, PrizeY))
            .Holding(
                Ui.Value("LabelTitle", "", 60, room: 700).At(0, 296),
                Ui.Value("LabelReward", "", 76, room: 500).Shadowed().At(0, -90),
                Festive.Sparkles(440, 300).At(0, PrizeY),
                Ui.Icon(Icons.Star, 60).At(-300, -220),
                Ui.Bar("SliderProgress", 460, 40, Palette.Gold).At(-20, -220).Holding(
                    Ui.Paragraph("Win every star of this constellation to claim its reward.", 32, room: 660, colour: Palette.Caption)
                        .At(20, -140)),
                Perfect(56, room: 440).At(-20, -220),
                Ui.Value("LabelProgress", "", 40, room: 140, Pivot.Left, Palette.Gold).At(232, -220),
                Festive.Claim("ButtonGetReward", 480, 128, rewards.Call(nameof(RewardManager.GetConstellationReward)))
                    .At(0, 120 - Height / 2).SwitchedOff());
    }

    /// <summary>
    /// The caller must place this exactly over its bar; it starts switched off so that the two
    /// don't show together.
    /// </summary>
    private static SceneObject Perfect(float size, float room) =>
        Ui.Text("PERFECT", size, room, colour: Palette.Gold).Shadowed().Named("LabelPerfect").SwitchedOff();
}
