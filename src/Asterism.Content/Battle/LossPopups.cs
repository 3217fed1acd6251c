/*
 * Builds the screens of a lost battle and stores each in its manager field. Their buttons only
 * call the manager, which decides what opens next: the offer leads to a video or is declined, the
 * game over screen leads to the lobby or to the choice of difficulty, and that choice starts a new
 * game or is closed.
 */
using static Asterism.Content.ResultParts;

namespace Asterism.Content;

/// <summary>What follows the last life: the offer to continue, the game over and the restart.</summary>
public static class LossPopups
{
    /// <summary>
    /// The full width of a row, so the buttons line up with the text above them.
    /// </summary>
    private const float ButtonWidth = 2 * RowEdge;

    /// <summary>Red that creeps in from the top and the bottom of the screen.</summary>
    public static SceneObject Gloom(GameManager battle)
    {
        // The image is 520 high and centred 260 below the screen's top, so its outer edge meets
        // the screen's. Turning the holder by 180 degrees carries the same image to the bottom.
        static SceneObject Edge(float angle) => new SceneObject("Edge").Turned(z: angle)
            .Holding(Ui.Image("Red", Surfaces.Fade, Ui.Cover, 520, Colour.Hex(0x900C28, alpha: 0.45f)).At(0, Ui.Height / 2 - 260));

        // One tween on the group fades both edges together over 0.8 seconds.
        return battle.effectGameOver = Ui.Group("effectGameOver", depth: Ui.BlockerDepth).With(new AlphaTween { Duration = 0.8f })
            .Holding(Edge(0), Edge(180)).SwitchedOff();
    }

    public static SceneObject Continue(GameManager battle) => battle.popupContinueByAd = Sheet("popupContinueByAd", 0.6f).Holding(
        Frame(height: 980, "CONTINUE?").At(0, 40),
        Festive.Sunburst(480, Palette.Blue).At(0, 210),
        Ui.Glow(Lights.Ring, 360, 360, Palette.Cyan.WithAlpha(0.7f)).At(0, 210).Pulsing(1.05f, 0.9f),
        new SceneObject("Ship").With(new MeshView(StarterShips.Fighter)).At(0, 216).Scaled(32),
        Ui.Paragraph("Watch a short video to rejoin the battle with one life and all your escorts.", 34, room: ButtonWidth).At(0, -50),
        Ui.Button("ButtonRewardAd", Icons.Video, "CONTINUE", ButtonWidth, 132, ButtonStyle.Amber,
            battle.Call(nameof(GameManager.ContinuePlayVideoRewardAd)))
            .At(0, -210),
        Ui.Button("ButtonDecline", "GIVE UP", ButtonWidth, 96, ButtonStyle.Quiet,
            battle.Call(nameof(GameManager.PopupCloseContinueByAd)))
            .At(0, -350));

    /// <summary>
    /// The restart button opens the choice of difficulty and does not start a game itself. The home
    /// button keeps the place that Home gives it.
    /// </summary>
    public static SceneObject GameOver(GameManager battle) => battle.popupGameOver = Sheet("popupGameOver", shade: 0.35f).Holding(
        Frame(height: 520).At(0, -10),
        Headline("GAME OVER", Palette.Red).At(0, 400),
        Ui.Text("COLLECTED", 34, room: 600, colour: Palette.Caption).At(0, 184),
        Ui.Glow(Lights.Dot, 220, 220, Palette.Green.WithAlpha(0.35f)).At(-100, 74),
        Ui.Icon(Icons.Gem, 110).At(-100, 74),
        Ui.Value("Label_GetGem", "", 72, room: 380, Pivot.Left).At(-24, 74),
        Ui.Rule(2 * RowEdge).At(0, -34),
        Home("ButtonHome", 376, ButtonStyle.Blue, battle.Call(nameof(GameManager.GotoLobby))),
        Ui.Button("ButtonRestart", Icons.Restart, "RESTART", 376, 124, ButtonStyle.Amber,
            battle.Call(nameof(GameManager.PopupOpenSelectDifficulty)))
            .At(200, -150));

    public static SceneObject SelectDifficulty(GameManager battle)
    {
        // The calls go in as easy, normal, expert, and must match the order in which Buttons lays
        // out the levels.
        var buttons = DifficultyChoice.Buttons(
            battle.Call(nameof(GameManager.GameStartEasy)),
            battle.Call(nameof(GameManager.GameStartNormal)),
            battle.Call(nameof(GameManager.GameStartExpert)));
        // Zip pairs by position, so the buttons must come in the order of DifficultyRules.All, or
        // an icon takes the ink of another level. The buttons are walked again below, so they have
        // to be the same objects both times and not a query that builds them anew.
        foreach (var (button, rules) in buttons.Zip(DifficultyRules.All))
        {
            button.Add(Ui.Icon(Icons.Play, 60, Ui.InkOn(DifficultyChoice.StyleOf(rules.Level))).At(DifficultyChoice.MarkX, 0));
        }

        var close = battle.Call(nameof(GameManager.PopupCloseSelectDifficulty));
        var frame = Ui.PopupFrame("Frame", DifficultyChoice.Width + 80, 780, "DIFFICULTY", close).AtDepth(0);
        // The title takes its height from the top of the frame. Raising the frame by half of that
        // centres the space under the title on the buttons' origin.
        return battle.popupSelectDifficulty = Sheet("popupSelectDifficulty", shade: 0.7f).At(0, 40)
            .Holding(frame.At(0, Ui.TitleHeight / 2))
            .Holding(buttons);
    }
}
