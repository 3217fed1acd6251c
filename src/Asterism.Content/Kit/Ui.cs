namespace Asterism.Content;

/// <summary>
/// The kit that every screen is built from, on 1080 x 1920 units with the origin in the centre and y up.
/// Each piece is a scene object, to be placed with <c>At</c> and filled with <c>Holding</c>.
/// </summary>
public static partial class Ui
{
    public const float Width = Screen.ReferenceWidth, Height = Screen.ReferenceHeight, Margin = 24;

    /// <summary>The edges within the margin.</summary>
    public const float Right = Width / 2 - Margin, Left = -Right, Top = Height / 2 - Margin, Bottom = -Top;

    /// <summary>Large enough to cover a screen of any shape.</summary>
    public const float Cover = 4000;

    /// <summary>The depths of the layers of a screen. Within one, what is added later is on top.</summary>
    public const int BlockerDepth = 100, PopupDepth = 200, NoticeDepth = 500, CurtainDepth = 900, OverlayDepth = 2000;

    public static Font Font => field ??= new Font("Fonts/Play");

    public static SceneObject Root(string name = "UI", int depth = 0) => new SceneObject(name).With(new UiRoot { Depth = depth });

    /// <summary>Shows nothing itself; what it holds moves, fades and is layered with it.</summary>
    public static SceneObject Group(string name, float width = 0, float height = 0, int depth = 0) =>
        new SceneObject(name).With(new Panel { Width = width, Height = height, Depth = depth });

    public static SceneObject Panel(string name, float width, float height) => Framed(name, Surfaces.Panel, width, height);

    /// <summary>One of the framed <see cref="Surfaces"/>, stretched.</summary>
    public static SceneObject Framed(string name, Picture surface, float width, float height, Colour? colour = null) =>
        Image(name, surface, width, height, colour).Tune<Sprite>(sprite => sprite.Border = Surfaces.Border);

    public static SceneObject Image(string name, Picture picture, float width, float height, Colour? colour = null) =>
        new SceneObject(name).With(new Sprite(picture) { Width = width, Height = height, Colour = colour ?? Colour.White });

    public static SceneObject Icon(Picture picture, float size, Colour? colour = null) => Image("Icon", picture, size, size, colour);

    /// <summary>Added light, such as a halo behind a prize.</summary>
    public static SceneObject Glow(Picture light, float width, float height, Colour colour) =>
        Image("Glow", light, width, height, colour).Tune<Sprite>(sprite => sprite.Additive = true);

    /// <summary>A thin dividing line that fades at its ends.</summary>
    public static SceneObject Rule(float width, Colour? colour = null) => Image("Rule", Surfaces.Rule, width, 3, colour ?? Palette.Edge);

    /// <summary>Words, from the table of texts. <paramref name="room"/> is the width they may take in any language.</summary>
    public static SceneObject Text(string english, float size, float room, Pivot pivot = Pivot.Centre, Colour? colour = null) =>
        Value("Label", Texts.Of(english), size, room, pivot, colour);

    /// <summary>Small words in the caption colour.</summary>
    public static SceneObject Caption(string english, float room, Pivot pivot = Pivot.Centre) => Text(english, 28, room, pivot, Palette.Caption);

    /// <summary>Words that wrap onto as many lines as they need.</summary>
    public static SceneObject Paragraph(string english, float size, float room, Pivot pivot = Pivot.Centre, Colour? colour = null) =>
        new SceneObject("Label").With(NewLabel(Texts.Of(english), size, room, pivot, colour, wraps: true));

    /// <summary>A label that is not translated: a number, a time or a stage's name.</summary>
    public static SceneObject Value(string name, string text, float size, float room, Pivot pivot = Pivot.Centre, Colour? colour = null) =>
        new SceneObject(name).With(NewLabel(text, size, room, pivot, colour, wraps: false));

    /// <summary>Gives a label a shadow, for standing straight on the world.</summary>
    public static SceneObject Shadowed(this SceneObject label) => label.Tune<Label>(text => text.HasShadow = true);

    public static SceneObject AtDepth(this SceneObject visual, int depth) => visual.Tune<Visual>(shown => shown.Depth = depth);

    public static SceneObject Bar(string name, float width, float height, Colour colour, FillDirection direction = FillDirection.Rightward) =>
        new SceneObject(name).With(new ProgressBar(Surfaces.BarFill, Surfaces.BarTrack)
        {
            Width = width,
            Height = height,
            Colour = colour,
            Direction = direction,
            Border = Surfaces.BarBorder,
            Inset = 3,
        });

    /// <summary>A total beside its icon. The number is the child "Value".</summary>
    public static SceneObject Counter(string name, Picture icon, float width = 248) => Panel(name, width, 76).Holding(
        Icon(icon, 54).At(46 - width / 2, 0),
        Value("Value", "0", 34, width - 104, Pivot.Right).At(width / 2 - 22, 0));

    /// <summary>A clipped list. Rows go under its child "Content", from the top edge at y = height / 2 downward.</summary>
    public static SceneObject List(string name, float width, float height) => new SceneObject(name)
        .Holding(new SceneObject("Content").As(out var content))
        .With(new Panel { Width = width, Height = height, Clips = true }, new ScrollList(content));

    private static Label NewLabel(string text, float size, float room, Pivot pivot, Colour? colour, bool wraps) =>
        new(Font) { Text = text, FontSize = size, Width = room, Height = size, Pivot = pivot, Colour = colour ?? Colour.White, Wraps = wraps };
}
