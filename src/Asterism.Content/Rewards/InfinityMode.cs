/*
 * Builds the lobby button and the popup for endless play, both wired to the StageManager, which
 * receives their main objects through out fields. Opening, closing and starting are calls on it.
 * The texts for lives, recharge and records start empty and are not handed over as fields, so
 * their names and nesting are what is left to find them by.
 */
namespace Asterism.Content;

/// <summary>The button and popup that an endless play starts from.</summary>
internal static class InfinityMode
{
    private const float Width = 820, Height = 1020, EmblemX = -164, TextX = -76;

    /// <summary>
    /// A dim emblem lies at the same place as the lit one in "infinityOn", so switching that group
    /// off leaves the grey sign and also removes "Plays left". The recharge countdown shares its
    /// spot with the number of lives, and only one of them should hold text at a time.
    /// </summary>
    public static SceneObject Button(StageManager lobby) => Ui.BlankButton("ButtonInfinity", LobbyRewards.WideButtonWidth,
        LobbyRewards.WideButtonHeight, ButtonStyle.Quiet, lobby.Call(nameof(StageManager.OpenPopupUnlimited)))
        .As(out lobby.buttonInfinity)
        .Tune<Button>(button => button.DisabledColour = new Colour(0.7f, 0.72f, 0.8f))
        .Holding(
            Ui.Group("InfinityCubic").As(out lobby.infinityCubic).Holding(Ui.Group("cubic").Holding(
                Ui.Icon(Icons.Infinity, 124, Palette.Dim.Shaded(1.5f)).At(EmblemX, 0),
                Ui.Group("infinityOn").Holding(
                    Emblem(124).At(EmblemX, 0),
                    Ui.Caption("Plays left", room: 250, Pivot.Left).At(TextX + 34, -28)))),
            Ui.Text("INFINITY", 40, room: 300, Pivot.Left).At(TextX, 22),
            Ui.Value("lbInfinityLife", "", 34, room: 30, Pivot.Left, Palette.Violet).At(TextX, -27),
            Ui.Value("lbCountdownRecharge", "", 30, room: 300, Pivot.Left, Palette.Cyan).At(TextX, -28));

    /// <summary>
    /// The frame has zero alpha and its tween is disabled, so it stays unseen until the tween is
    /// enabled and flashes it. Record rows are 100 apart and 88 high, which leaves gaps of 12.
    /// </summary>
    public static SceneObject Popup(StageManager lobby) =>
        Ui.Popup("PopupUnlimitedGame", Width, Height, "INFINITY", lobby.Call(nameof(StageManager.ClosePopupUnlimited)))
            .As(out lobby.popupUnlimitedGame)
            .Holding(
                Ui.Framed("panelFrame", Surfaces.Outline, Width, Height, Palette.Amber.WithAlpha(0))
                    .With(new AlphaTween { Duration = 0.1f, Style = TweenStyle.PingPong, Enabled = false }),
                Ui.Glow(Lights.Rays, 620, 300, Palette.Violet.WithAlpha(0.45f)).At(0, 236),
                Emblem(300).At(0, 236),
                Festive.Sparkles(520, 190, count: 6).At(0, 236),
                Ui.Text("The waves never end. How long can you last?", 30, room: 720, colour: Palette.Caption).At(0, 80))
            .Holding(Record("HIGH SCORE", "lbHighScore", -20, Palette.Gold))
            .Holding(Record("PLAY TIME", "lbPlayTime", -120, Colour.White))
            .Holding(Record("LAST CHALLENGE", "lbLastChallengeDate", -220, Colour.White))
            .Holding(Ui.Button("ButtonStartInfinity", "START", 560, 136, ButtonStyle.Amber,
                lobby.Call(nameof(StageManager.GameStartUnlimited))).At(0, 124 - Height / 2));

    private static SceneObject Emblem(float size) => Ui.Group("Emblem").Holding(
        Ui.Glow(Lights.Dot, size * 1.5f, size, Palette.Violet.WithAlpha(0.4f)).Pulsing(1.15f, 1.2f),
        Ui.Icon(Icons.Infinity, size, Palette.Violet));

    /// <summary>
    /// Returns loose siblings, not a group, so the value is a direct child of what holds it.
    /// Caption and value grow inwards from -326 and 326; their rooms, 340 and 300, add up to less
    /// than the 652 between, so they can't meet.
    /// </summary>
    private static SceneObject[] Record(string caption, string name, float y, Colour colour) =>
    [
        Ui.Framed("Row", Surfaces.Plate, 724, 88, Palette.Navy).At(0, y),
        Ui.Caption(caption, room: 340, Pivot.Left).At(-326, y),
        Ui.Value(name, "", 44, room: 300, Pivot.Right, colour).At(326, y),
    ];
}
