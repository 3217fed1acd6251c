namespace Asterism.Content;

/// <summary>The pieces that the battle's popups share.</summary>
public static class ResultParts
{
    public const float PanelWidth = 880, RowEdge = PanelWidth / 2 - 56;

    /// <summary>The height of a plate that is all rim.</summary>
    public const float SlimPlate = 2 * Surfaces.Border;

    /// <summary>A closed popup that fills the screen, with a shade of its own over the field.</summary>
    public static SceneObject Sheet(string name, float shade = 0) =>
        Ui.Group(name, depth: Ui.PopupDepth).PopsIn().SwitchedOff().Holding(Ui.Shade("Shade", shade).AtDepth(0));

    /// <summary>The kit's popup frame, to lie on a <see cref="Sheet"/>.</summary>
    public static SceneObject Frame(float height, string? title = null, Call? close = null) =>
        Ui.PopupFrame("Frame", PanelWidth, height, title, close).AtDepth(0);

    /// <summary>A large title in a pool of its own light.</summary>
    public static SceneObject Headline(string english, Colour colour) => Ui.Group("Headline").Lands(from: 1.7f, 0.45f).Holding(
        Ui.Image("Band", Surfaces.Rule, 1700, 156, Palette.DeepNavy.WithAlpha(0.75f)),
        Ui.Glow(Lights.Dot, 1300, 300, colour.WithAlpha(0.25f)),
        Ui.Glow(Surfaces.Rule, 980, 3, colour.WithAlpha(0.7f)).At(0, 78),
        Ui.Text(english, 108, room: 940).Shadowed().Tune<Label>(text => text.Gradient = colour),
        Ui.Glow(Surfaces.Rule, 980, 4, colour).At(0, -78),
        Ui.Glow(Lights.Flare, 360, 90, Colour.White).At(0, -78).Pulsing(1.3f, 1.1f));

    public static SceneObject RowCaption(string english, float y) =>
        Ui.Text(english, 34, room: 320, Pivot.Left, Palette.Caption).At(-RowEdge, y);

    public static SceneObject RowValue(string name, float y) => Ui.Value(name, "", 50, room: 260, Pivot.Right).At(RowEdge, y);

    /// <summary>A dark well for the score, which drops into it later.</summary>
    public static SceneObject ScoreWell() => Ui.Group("ScoreWell").Holding(
        Ui.Framed("Plate", Surfaces.Plate, 2 * RowEdge + 32, 236, Colour.Hex(0x04081A, alpha: 0.8f)),
        Ui.Framed("Edge", Surfaces.Outline, 2 * RowEdge + 32, 236, Palette.Edge.WithAlpha(0.6f)),
        Ui.Glow(Lights.Dot, 760, 220, Palette.Blue.WithAlpha(0.3f)),
        Ui.Text("SCORE", 32, room: 400, colour: Palette.Caption).At(0, 80));

    public static SceneObject Score() => Ui.Value("Label_Score", "", 112, room: 2 * RowEdge - 40)
        .Tune<Label>(text => text.Gradient = Palette.Gold).Lands(from: 1.8f).SwitchedOff();

    /// <summary>A ribbon that is stamped under a score. Its origin is the middle of that score.</summary>
    public static SceneObject NewRecord() => Ui.Group("effectNewRecord", depth: Ui.PopupDepth + 5).SwitchedOff().Holding(
        Ui.Group("Ribbon").At(0, -110).Lands(from: 2.6f).Holding(
            Ui.Glow(Lights.Dot, 760, 190, Palette.Magenta.Shaded(0.6f)).Blinking(0.25f),
            Ui.Framed("Plate", Surfaces.Plate, 400, SlimPlate, Palette.Magenta)
                .Tune<Sprite>(plate => plate.Gradient = new Colour(0.7f, 0.5f, 0.8f)),
            Ui.Framed("Edge", Surfaces.Outline, 400, SlimPlate, Palette.Gold),
            Ui.Text("NEW RECORD", 36, room: 350)),
        Sparkle("Sparkle", size: 150, Palette.Gold).At(0, -110));

    public static SceneObject Home(string name, float width, ButtonStyle style, Call clicked) =>
        Ui.Button(name, Icons.Home, "HOME", width, 124, style, clicked);

    /// <summary>A flash, a ring and flying sparks round something of a size, played when it is switched on.</summary>
    public static SceneObject Sparkle(string name, float size, Colour colour) => new SceneObject(name).With(new ParticleEmitter(
        new ParticleLayer(Lights.Flare) { Life = 0.35f, Size = 3.4f * size, Growth = 0.5f },
        new ParticleLayer(Lights.Ring) { Life = 0.55f, Size = size, Growth = 3, Colour = colour },
        new ParticleLayer(Lights.Flare)
        {
            Count = 16,
            Life = (0.5f, 1),
            Speed = (3 * size, 8 * size),
            Drag = 4,
            Pull = new Vector3(0, 0, -size),
            Size = (14 + 0.15f * size, 14 + 0.35f * size),
            EndColour = colour,
        }));

    /// <summary>Makes a widget drop into its place from a larger size when it is switched on.</summary>
    public static SceneObject Lands(this SceneObject widget, float from, float seconds = 0.25f) => widget.With(
        new ScaleTween { From = new Vector3(from), To = Vector3.One, Duration = seconds, Ease = Ease.Overshoot, Fades = true });
}
