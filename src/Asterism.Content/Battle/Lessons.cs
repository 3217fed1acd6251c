namespace Asterism.Content;

/// <summary>One thing that a player should know, with a moving picture of about 220 units each way.</summary>
public sealed record Lesson(string Title, string Text, Func<SceneObject> Picture);

public static class Lessons
{
    private const float ShipScale = 13;

    public static Lesson Steering => new("STEERING",
        "Hold the pad at the bottom and slide. Your guns fire by themselves.",
        () => Scene(
            Pad(),
            Swinging(new(-56, 0), new(56, 0), Ship().At(0, 34), Bolt(0, 104, 14, 50, Palette.Cyan), Finger().At(0, -76))));

    public static Lesson UnitedWeapon => new("UNITED WEAPON",
        "Push up to the top line of the pad and hold: your squad joins to fire its strongest weapon.",
        () => Scene(
            Pad(),
            Bolt(0, 76, 60, 110, Palette.Violet).Blinking(0.4f, 0.25f),
            Ship().At(0, 20),
            Swinging(new(0, -84), new(0, -48), Finger())));

    public static Lesson Bomb => new("BOMB",
        "Kills charge the bomb. Let go of the pad to set it off: the fuller the gauge, the larger the blast.",
        () => Scene(
            Ui.Glow(Lights.Wave, 190, 190, Palette.Gold).At(0, 22)
                .With(new ScaleTween { To = Vector3.One, Ease = Ease.Out, Style = TweenStyle.Loop, InRealTime = true }),
            Ship().At(0, 22),
            Ui.Bar("Gauge", 190, 22, Palette.Gold).At(0, -96).Tune<ProgressBar>(gauge => gauge.Value = 1)));

    public static Lesson Stars => new("STARS",
        "Destroy more of the enemies to win up to three stars. Destroy them all for a gift of coins.",
        () => Scene(
            Ui.Icon(Icons.Gift, 96).At(0, 46).Pulsing(),
            Ui.Icon(Icons.Star, 64).At(-68, -48),
            Ui.Icon(Icons.Star, 64).At(0, -48),
            Ui.Icon(Icons.Star, 64).At(68, -48)));

    private static SceneObject Scene(params SceneObject[] parts) => new SceneObject("Picture").Holding(parts);

    private static SceneObject Ship() => new SceneObject("Ship").With(new MeshView(StarterShips.Fighter)).Scaled(ShipScale);

    private static SceneObject Bolt(float x, float y, float width, float length, Colour colour) =>
        Ui.Glow(Lights.Flame, width, length, colour).At(x, y).Holding(Ui.Glow(Lights.Flame, width / 2, length * 0.8f, Colour.White));

    private static SceneObject Pad() => Ui.Image("Pad", Surfaces.Fade, 210, 62, Palette.Cyan.WithAlpha(0.3f)).At(0, -78)
        .Holding(Ui.Image("Line", Surfaces.Solid, 210, 3, Palette.Cyan).At(0, 31));

    private static SceneObject Finger() =>
        Ui.Glow(Lights.Ring, 58, 58, Colour.White).Holding(Ui.Glow(Lights.Dot, 60, 60, Palette.Cyan));

    private static SceneObject Swinging(Vector2 from, Vector2 to, params SceneObject[] parts) =>
        new SceneObject("Swing").Holding(parts).With(new PositionTween
        {
            From = new(from, 0),
            To = new(to, 0),
            Ease = Ease.InOut,
            Style = TweenStyle.PingPong,
            InRealTime = true,
        });
}
