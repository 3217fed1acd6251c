/*
 * Lays out the result of a cleared stage as one sheet, stored in battle.popupGameClear. Stars,
 * perfect reward, bonus and the double-gem sparkle are built switched off, and the value labels
 * start empty, so the sheet shows no result until it is filled in. References to these inner parts
 * are not kept here; they carry names such as rank1 or Label_GetGem instead.
 */
using static Asterism.Content.ResultParts;

namespace Asterism.Content;

/// <summary>The clear screen. Its stars, bonus and score arrive one after another, from the top down.</summary>
public static class ClearPopup
{
    /// <summary>
    /// Heights inside the sheet, whose own origin lies Drop lower than its parent's. A change of
    /// Drop moves the rows together and leaves their spacing alone.
    /// </summary>
    private const float Drop = 70, StarsY = 470, DifficultyY = 296, DestroyedY = 186, BonusY = 52, ScoreY = -166, GemsY = -408;
    /// <summary>
    /// Read by the reward's own place and by PerfectRewardPlace, so that the two stay together.
    /// </summary>
    private const float PerfectX = 60;

    /// <summary>
    /// The reward's place as seen from the sheet's parent: 186 inside the sheet, less the 70 that
    /// the sheet is lowered, gives (60, 116, 0). It holds only while the sheet is placed at (0,
    /// -Drop).
    /// </summary>
    public static readonly Vector3 PerfectRewardPlace = new(PerfectX, DestroyedY - Drop, 0);

    /// <summary>
    /// The frame is 940 high around -30, so it reaches from 440 down to -500: the stars straddle
    /// its top edge and the home button is centred below it. The difficulty marks stand 264 apart,
    /// the second one in the middle. The double-gem button is 410 wide, hence the 205 that sets its
    /// right edge 16 beyond RowEdge.
    /// </summary>
    public static SceneObject Build(GameManager battle) => battle.popupGameClear = Sheet("popupGameClear").At(0, -Drop).Holding(
    [
        Festive.Sunburst(1000, Palette.Amber.Shaded(0.7f)).At(0, StarsY + 40),
        Frame(height: 940).At(0, -30),
        Headline("STAGE CLEAR", Palette.Gold).At(0, 756),
        .. Star(1, x: -250, StarsY - 14, size: 200, tilt: 14),
        .. Star(3, x: 250, StarsY - 14, size: 200, tilt: -14),
        .. Star(2, x: 0, StarsY + 30, size: 264, tilt: 0),
        .. DifficultyRules.All.Select((rules, i) => DifficultyMark(rules).At((i - 1) * 264, DifficultyY)),

        RowCaption("DESTROYED", DestroyedY),
        RowValue("Label_DestroyEnemy", DestroyedY),
        PerfectReward().At(PerfectX, DestroyedY),
        Ui.Rule(2 * RowEdge).At(0, DestroyedY - 54),

        RowCaption("BONUS", BonusY + 26),
        Ui.Text("For stars, lives and difficulty", 26, room: 500, Pivot.Left, Palette.Caption.WithAlpha(0.7f))
            .At(-RowEdge, BonusY - 26),
        Bonus().At(RowEdge - 105, BonusY + 44),

        ScoreWell().At(0, ScoreY),
        Score().At(0, ScoreY - 8),

        Ui.Icon(Icons.Gem, 76).At(34 - RowEdge, GemsY),
        Ui.Value("Label_GetGem", "", 54, room: 270, Pivot.Left).At(90 - RowEdge, GemsY),
        Sparkle("effectDoubleGem", size: 110, Palette.Green).At(34 - RowEdge, GemsY).SwitchedOff(),
        Ui.Button("ButtonRewardAd", Icons.Video, "DOUBLE GEMS", 410, 96, ButtonStyle.Blue,
            battle.Call(nameof(GameManager.DoubleGemVideoRewardAd)))
            .At(RowEdge + 16 - 205, GemsY),
        Home("ButtonHome", 520, ButtonStyle.Amber, battle.Call(nameof(GameManager.GotoLobbyNormalGame))).At(0, -610).Lands(from: 0.6f),
    ]);

    /// <summary>An empty socket, and the star that lands in it.</summary>
    private static SceneObject[] Star(int rank, float x, float y, float size, float tilt) =>
    [
        Ui.Icon(Icons.StarSocket, size).At(x, y).Turned(z: tilt),
        Ui.Group($"rank{rank}").At(x, y).Turned(z: tilt).Lands(from: 2.6f).SwitchedOff().Holding(
            Ui.Glow(Lights.Dot, 2 * size, 2 * size, Palette.Amber.WithAlpha(0.55f)).Pulsing(1.15f, 0.9f),
            Ui.Icon(Icons.Star, size * 1.12f, Colour.Hex(0xA8641E)),
            Ui.Icon(Icons.Star, size),
            Festive.Sparkles(size * 0.7f, size * 0.7f, count: 2),
            Sparkle("Sparkle", size * 0.7f, Palette.Gold)),
    ];

    /// <summary>A plate in the difficulty's colour, which the manager greys when another was played.</summary>
    private static SceneObject DifficultyMark(DifficultyRules rules) =>
        Ui.Framed(rules.Mark, Surfaces.Plate, 240, SlimPlate, DifficultyLook.Colour(rules.Level).Shaded(0.85f))
            .Tune<Sprite>(plate => plate.Gradient = new Colour(0.4f, 0.5f, 0.75f))
            .Holding(Ui.Text(DifficultyLook.Name(rules.Level), 30, room: 200).Shadowed());

    /// <summary>
    /// The caption is made from GameManager.PerfectCoins, so it follows a change of that amount.
    /// </summary>
    private static SceneObject PerfectReward() => Ui.Group("rewardDestroyAll").Lands(from: 2).SwitchedOff().Holding(
        Ui.Glow(Lights.Dot, 300, 130, Palette.Amber.WithAlpha(0.4f)),
        Ui.Icon(Icons.Coin, 60).At(-50, 0),
        Ui.Value("Amount", $"+{GameManager.PerfectCoins}", 42, room: 100, Pivot.Left, Palette.Gold).At(-12, 0),
        Sparkle("Sparkle", size: 80, Palette.Gold));

    /// <summary>The multiplier comes in deep colours, so its line lies on a pale plate; the points follow on the line below.</summary>
    private static SceneObject Bonus() => Ui.Value("Label_AddScore", "", 46, room: 200, Pivot.Top).AtDepth(2)
        .Lands(from: 1.8f).SwitchedOff()
        .Holding(Ui.Framed("Plate", Surfaces.Plate, 210, SlimPlate, Palette.Hull).At(0, -15).AtDepth(-1));
}
