namespace Asterism.Content;

public enum ButtonStyle
{
    Blue,

    /// <summary>For the one thing to do next.</summary>
    Amber,

    /// <summary>A navy panel, for menus and lesser choices.</summary>
    Quiet,
}

public static partial class Ui
{
    /// <summary>The least height of a button.</summary>
    public const float ButtonHeight = 88;

    /// <summary>A button with nothing on it yet.</summary>
    public static SceneObject BlankButton(string name, float width, float height, ButtonStyle style, params Call[] clicked)
    {
        var surface = style switch { ButtonStyle.Amber => Surfaces.AmberButton, ButtonStyle.Blue => Surfaces.BlueButton, _ => Surfaces.Panel };
        return Framed(name, surface, width, height).With(new Button { Clicked = clicked });
    }

    /// <summary>A button with words, which are its child "Label".</summary>
    public static SceneObject Button(string name, string english, float width, float height, ButtonStyle style, params Call[] clicked) =>
        BlankButton(name, width, height, style, clicked).Holding(Text(english, TextSizeOn(height), width - 48, colour: InkOn(style)));

    /// <summary>A button with an icon to the left of its words.</summary>
    public static SceneObject Button(string name, Picture icon, string english, float width, float height, ButtonStyle style, params Call[] clicked)
    {
        float iconSize = height * 0.52f, taken = iconSize + 28;
        return BlankButton(name, width, height, style, clicked).Holding(
            Icon(icon, iconSize, InkOn(style)).At(28 + (iconSize - width) / 2, 0),
            Text(english, TextSizeOn(height), width - taken - 36, colour: InkOn(style)).At(taken / 2 - 4, 0));
    }

    public static SceneObject IconButton(string name, Picture icon, float size, ButtonStyle style, params Call[] clicked) =>
        BlankButton(name, size, size, style, clicked).Holding(Icon(icon, size * 0.56f, InkOn(style)));

    /// <summary>The colour of words and icons on a button.</summary>
    public static Colour InkOn(ButtonStyle style) => style == ButtonStyle.Amber ? Palette.OnAmber : Colour.White;

    private static float TextSizeOn(float buttonHeight) => MathF.Round(Math.Clamp(buttonHeight * 0.36f, 32, 56));
}
