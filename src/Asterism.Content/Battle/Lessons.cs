/*
 * Holds the texts of the lessons and the small animated scenes that go with them. A lesson carries
 * a function rather than a finished picture, so each call of Picture() builds new objects and the
 * same lesson can stand on both help pages and on the pause popup. The scenes are put together
 * from the private helpers below. The tweens set up here run in real time, so they do not depend
 * on the game's time scale.
 */
namespace Asterism.Content;

/// <summary>One thing that a player should know, with a moving picture of about 220 units each way.</summary>
public sealed record Lesson(string Title, string Text, Func<SceneObject> Picture);

public static class Lessons
{
    private const float ShipScale = 13;

    /// <summary>
    /// Ship and finger move between the same x of -56 and 56 with the same tween settings, which
    /// keeps the ship above the finger.
    /// </summary>
    public static Lesson Steering => new("STEERING",
        "Hold the pad at the bottom and slide. Your guns fire by themselves.",
        () => Scene(
            Pad(),
            Swinging(new(-56, 0), new(56, 0), Ship().At(0, 34), Bolt(0, 104, 14, 50, Palette.Cyan)),
            Swing(Finger(), new(-56, -76), new(56, -76))));

    /// <summary>
    /// The finger rises from -84 to -48, just short of the pad's line at -47, while the ship stays
    /// where it is.
    /// </summary>
    public static Lesson UnitedWeapon => new("UNITED WEAPON",
        "Push up to the top line of the pad and hold: your squad joins to fire its strongest weapon.",
        () => Scene(
            Pad(),
            Bolt(0, 76, 60, 110, Palette.Violet).Blinking(0.4f, 0.25f),
            Ship().At(0, 20),
            Swing(Finger(), new(0, -84), new(0, -48))));

    /// <summary>
    /// The finger fades out and in again to show the pad being let go, and the wave grows from the
    /// ship over and over. The gauge is drawn full.
    /// </summary>
    public static Lesson Bomb => new("BOMB",
        "Kills charge the bomb. Let go of the pad to set it off: the fuller the gauge, the larger the blast.",
        () => Scene(
            Pad(),
            Ui.Glow(Lights.Wave, 190, 190, Palette.Gold).At(0, 40)
                .With(new ScaleTween { To = Vector3.One, Ease = Ease.Out, Style = TweenStyle.Loop, InRealTime = true }),
            Ship().At(0, 40),
            Ui.Bar("Gauge", 150, 18, Palette.Gold).At(0, -28).Tune<ProgressBar>(gauge => gauge.Value = 1),
            Finger().At(0, -84).With(new AlphaTween
            {
                From = 1,
                To = 0,
                Duration = 0.5f,
                Ease = Ease.In,
                Style = TweenStyle.PingPong,
                InRealTime = true,
            })));

    public static Lesson Stars => new("STARS",
        "Destroy more of the enemies to win up to three stars. Destroy them all for a gift of coins.",
        () => Scene(
            Ui.Icon(Icons.Gift, 96).At(0, 46).Pulsing(),
            Ui.Icon(Icons.Star, 64).At(-68, -48),
            Ui.Icon(Icons.Star, 64).At(0, -48),
            Ui.Icon(Icons.Star, 64).At(68, -48)));

    /// <summary>
    /// Ship, escorts and bolts hang under one swinging parent, so the formation keeps its shape.
    /// The bolts start from the ship and the inner pair.
    /// </summary>
    public static Lesson Escorts => new("ESCORTS",
        "Your escorts fly in formation and fire with you. One that is hit is lost, until an escort item brings it back.",
        () => Scene(
            Swinging(new(-28, 0), new(28, 0),
                Ship().At(0, 30),
                Escort().At(-70, -6), Escort().At(70, -6), Escort().At(-128, -40), Escort().At(128, -40),
                Bolt(0, 110, 14, 50, Palette.Cyan), Bolt(-70, 70, 10, 40, Palette.Cyan), Bolt(70, 70, 10, 40, Palette.Cyan))));

    /// <summary>
    /// The cast gives the list of codes a type, without which Select could not be called on it. The
    /// five badges stand 66 apart, from -132 to 132.
    /// </summary>
    public static Lesson Items => new("ITEMS",
        "Enemies that glow green carry an item. Shoot them, then fly any ship into what they drop.",
        () => Scene(
        [
            Ui.Glow(Lights.Rays, 150, 150, Palette.Green.WithAlpha(0.5f)).At(0, 40).Spinning(6),
            new SceneObject("Carried").At(0, 40).Pulsing().Holding(ItemModels.Badge(ItemCodes.PowerUp, 84)),
            .. ((int[])[ItemCodes.Life, ItemCodes.Escort, ItemCodes.Shield, ItemCodes.FullBomb, ItemCodes.StopEnemies])
                .Select((code, i) => ItemModels.Badge(code, 54).At((i - 2) * 66, -72)),
        ]));

    /// <summary>What a lesson's picture is built in.</summary>
    internal static SceneObject Scene(params SceneObject[] parts) => new SceneObject("Picture").Holding(parts);

    private static SceneObject Ship() => new SceneObject("Ship").With(new MeshView(StarterShips.Fighter)).Scaled(ShipScale);

    /// <summary>
    /// At 0.8 of the ship's scale, which makes 10.4.
    /// </summary>
    private static SceneObject Escort() => new SceneObject("Escort").With(new MeshView(StarterShips.Escort)).Scaled(ShipScale * 0.8f);

    /// <summary>
    /// A white core, half as wide and 0.8 as long, lies in the coloured glow as its child and moves
    /// with it.
    /// </summary>
    private static SceneObject Bolt(float x, float y, float width, float length, Colour colour) =>
        Ui.Glow(Lights.Flame, width, length, colour).At(x, y).Holding(Ui.Glow(Lights.Flame, width / 2, length * 0.8f, Colour.White));

    /// <summary>
    /// The line is a child of the pad, so its 31 counts from the pad's centre and is half of the
    /// height of 62: the top edge, at -47 in the scene.
    /// </summary>
    private static SceneObject Pad() => Ui.Image("Pad", Surfaces.Fade, 210, 62, Palette.Cyan.WithAlpha(0.3f)).At(0, -78)
        .Holding(Ui.Image("Line", Surfaces.Solid, 210, 3, Palette.Cyan).At(0, 31));

    /// <summary>The pointer that shows the move. The help scene leaves a trail behind each one by this name.</summary>
    public const string FingerName = "Finger";

    /// <summary>
    /// Lessons take their pointer from here so that it bears the name the trail is looked up by.
    /// </summary>
    private static SceneObject Finger() =>
        Ui.Glow(Lights.Ring, 58, 58, Colour.White).Named(FingerName).Holding(Ui.Glow(Lights.Dot, 60, 60, Palette.Cyan));

    /// <summary>
    /// Moves several parts as one: their places count from the swinging parent and are left
    /// untouched by the tween.
    /// </summary>
    private static SceneObject Swinging(Vector2 from, Vector2 to, params SceneObject[] parts) =>
        Swing(new SceneObject("Swing").Holding(parts), from, to);

    /// <summary>
    /// The tween drives the part's own position, so a place given to the part beforehand is lost.
    /// Pass it in from and to, or wrap the part with Swinging.
    /// </summary>
    private static SceneObject Swing(SceneObject part, Vector2 from, Vector2 to) => part.With(new PositionTween
    {
        From = new(from, 0),
        To = new(to, 0),
        Ease = Ease.InOut,
        Style = TweenStyle.PingPong,
        InRealTime = true,
    });
}
