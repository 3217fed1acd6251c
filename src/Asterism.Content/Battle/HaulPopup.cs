/*
 * Builds one sheet for two modes. The score, the three collected amounts and the home button are
 * shared, while BonusHead and InfinityHead each bring their own frame and headline. Both heads
 * start switched off, so one of them has to be switched on for the sheet to look complete.
 */
using static Asterism.Content.ResultParts;

namespace Asterism.Content;

/// <summary>The result of an infinity play or a bonus stage: what was collected, under a head for each mode.</summary>
public static class HaulPopup
{
    /// <summary>
    /// Foot is the lower edge of either head's frame, and the home button is placed from it.
    /// </summary>
    private const float HaulY = -70, HaulSpacing = 270, Foot = -150, ScoreY = 500;

    /// <summary>
    /// The three columns stand at -270, 0 and 270. The home button lies at -260, which is 110 under
    /// the frames' foot.
    /// </summary>
    public static SceneObject Build(GameManager battle) =>
        battle.popupGameClearInfinityAndBonus = Sheet("popupGameClearInfinityAndBonus").At(0, -170).Holding(
        [
            BonusHead(),
            InfinityHead(battle),
            Score().At(0, ScoreY - 8),
            .. Haul("Label_GetEscortStone", Icons.EscortStone, Palette.Violet, -HaulSpacing),
            .. Haul("Label_GetGem", Icons.Gem, Palette.Green, 0),
            .. Haul("Label_GetFighterStone", Icons.FighterStone, Palette.Coral, HaulSpacing),
            Home("Button_Home", 520, ButtonStyle.Amber, battle.Call(nameof(GameManager.GotoLobby)))
                .At(0, Foot - 110).Lands(from: 0.6f),
        ]);

    private static SceneObject BonusHead() => new SceneObject("BonusMode").SwitchedOff().Holding(
        Festive.Sunburst(900, Palette.Amber.Shaded(0.6f)).At(0, 330),
        FrameUpTo(250),
        Ui.Icon(Icons.Gift, 240).At(0, 350).Lands(from: 2.4f, seconds: 0.4f),
        Sparkle("Sparkle", size: 200, Palette.Gold).At(0, 350),
        Headline("BONUS STAGE", Palette.Gold).At(0, 630),
        Ui.Text("COLLECTED", 34, room: 600, colour: Palette.Caption).At(0, 170));

    /// <summary>
    /// Besides returning the head, this gives the manager the best score and play time labels,
    /// which exist only in this mode's head.
    /// </summary>
    private static SceneObject InfinityHead(GameManager battle)
    {
        var head = new SceneObject("InfinityMode").SwitchedOff().Holding(
            FrameUpTo(660),
            Headline("INFINITY GAME", Palette.Violet).At(0, 790),
            ScoreWell().At(0, ScoreY),
            RowCaption("BEST SCORE", 290),
            RowValue("Label_BestScore", 290).As(out var best),
            Ui.Rule(2 * RowEdge).At(0, 242),
            RowCaption("PLAY TIME", 194),
            RowValue("Label_PlayTime", 194).As(out var time),
            Ui.Rule(2 * RowEdge).At(0, 146));
        (battle.lbBeforeScoreInfinity, battle.lbPlaytime) = (best.Get<Label>(), time.Get<Label>());
        return head;
    }

    /// <summary>
    /// Takes the top edge and keeps the bottom at Foot: a top of 250 gives a height of 400 around
    /// 50, and 660 gives 810 around 255.
    /// </summary>
    private static SceneObject FrameUpTo(float top) => Frame(top - Foot).At(0, (top + Foot) / 2);

    /// <summary>
    /// Glow and icon share a centre 110 above the number, at 40 when HaulY is -70.
    /// </summary>
    private static SceneObject[] Haul(string label, Picture icon, Colour light, float x) =>
    [
        Ui.Glow(Lights.Dot, 240, 240, light.WithAlpha(0.35f)).At(x, HaulY + 110).Pulsing(1.15f, 1),
        Ui.Icon(icon, 120).At(x, HaulY + 110),
        Ui.Value(label, "", 50, room: 250).At(x, HaulY),
    ];
}
