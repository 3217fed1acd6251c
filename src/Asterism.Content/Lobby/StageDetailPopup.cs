/*
 * Builds the lobby's popup for one stage, with its stars, result rows, reward and the start or
 * retry button. Build first creates the PopupDetailStage and gives it to the lobby, then fills its
 * fields through the out arguments of the local builders while the tree is put together. Closing
 * calls the lobby, whereas the end of the scale tween calls the popup itself. The frame and its
 * touch guard are both returned switched off.
 */
namespace Asterism.Content;

public static class StageDetailPopup
{
    private const float Width = 820, Height = 880, Inner = Width / 2 - 64, Seconds = 0.22f;

    public static SceneObject Build(StageManager lobby)
    {
        var popup = lobby.popupDetailStage = new PopupDetailStage { firstColor = Colour.Clear };

        // The star starts clear, so just its socket shows until the sprite handed out is given a
        // colour. Places run from 1 to 3: 1 lies at x -170 turned by 12, 2 is larger and upright
        // at 0, and 3 lies at 170 turned by -12.
        static SceneObject Star(int place, out Sprite sprite)
        {
            var (size, y) = place == 2 ? (170, 208) : (136, 190);
            var star = Ui.Icon(Icons.Star, size, Colour.Clear);
            sprite = star.Get<Sprite>();
            return Ui.Icon(Icons.StarSocket, size).At(170 * (place - 2), y).Turned(z: 12 * (2 - place)).Holding(star);
        }

        static SceneObject Row(string caption, float y) => Ui.Group("Row").At(0, y).Holding(
            Ui.Text(caption, 30, room: 380, Pivot.Left, Palette.Caption).At(-Inner, 0),
            Ui.Rule(Width - 60, Palette.Edge.WithAlpha(0.6f)).At(0, -40));

        static SceneObject Entry(string name, string text, float y, out Label label)
        {
            var entry = Ui.Value(name, text, 40, room: 290, Pivot.Right).At(Inner, y);
            label = entry.Get<Label>();
            return entry;
        }

        // Both uses put their button on the same spot, so the two overlap unless one is switched
        // off.
        SceneObject Play(string name, Picture icon, string words, string method) =>
            Ui.Button(name, icon, words, 520, 124, ButtonStyle.Amber, lobby.Call(method)).At(0, -338);

        var (close, closed) = (lobby.Call(nameof(lobby.ClosePopupDetailStage)), popup.Call(nameof(popup.CompleteTween)));
        var frame = Ui.PopupFrame("PopupDetailStage", Width, Height, "START", close);

        // The title's words give way to the stage's name, which is not translated.
        popup.lbStageName = frame.Child("Title").Get<Label>();
        popup.lbStageName.Text = "NO RECORD";
        // The reward's amount ends at 346 - 70 = 276, clear of the 58-wide currency icons centred
        // on 318, whose left edge is at 289.
        frame.With(
                popup,
                new PositionTween { Duration = Seconds, Ease = Ease.Out },
                new ScaleTween { To = Vector3.One, Duration = Seconds, Ease = Ease.Out, Finished = [closed] })
            .SwitchedOff()
            .Holding(
            [
                Ui.Glow(Lights.Dot, 760, 300, Palette.Blue.WithAlpha(0.25f)).At(0, 196),
                Star(1, out popup.rank1), Star(2, out popup.rank2), Star(3, out popup.rank3),
                Row("BEST SCORE", 50), Entry("Score", "0", 50, out popup.lbScore),
                Row("DESTROY RATIO", -30), Entry("LabelRatioDestroy", "", -30, out popup.destroyRatio).SwitchedOff(),
                Row("DATE", -110), Entry("PlayDate", " ", -110, out popup.lbPlayDate),
                Ui.Group("NoRecord").As(out popup.noRecord)
                    .Holding(Entry("Ratio", "-", -30, out _), Entry("Date", "-", -110, out _)),
                Row("3-STAR REWARD", -190), Entry("amountReward", "", -190, out _).At(Inner - 70, -190),
                .. Wallet.Currencies.Select(token =>
                    Ui.Icon(Icons.OfToken(token), 58).Named(token).At(Inner - 28, -190).SwitchedOff()),
                Play("ButtonStartGame", Icons.Play, "START", nameof(StageManager.GameStart)),
                Play("ButtonRetryGame", Icons.Restart, "RETRY", nameof(StageManager.GameRetry)),
                Ui.Framed("panelFrame", Surfaces.Outline, Width, Height, Palette.Gold.WithAlpha(0))
                    .With(new AlphaTween { Duration = 0.1f, Style = TweenStyle.PingPong, Enabled = false }),
            ]);
        // The guard is the frame's sibling, not its child, so switching one on or off leaves the
        // other as it was.
        return Ui.Group("StageDetail").Holding(Ui.Shade("TouchGuard", 0).SwitchedOff().As(out popup.popupCollider), frame);
    }
}
