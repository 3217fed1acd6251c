/*
 * Builds short notices that refuse an action, each with an icon and one line of text on a
 * red-edged plate. Lack picks icon and wording for a currency and passes them to Refusal, which
 * any other caller can use directly. A notice is built switched off; switching it on plays the
 * clip, and a timer of the same length switches it off again.
 */
namespace Asterism.Content;

/// <summary>Refusals that shake into view when they are switched on, and go away by themselves.</summary>
public static class Toasts
{
    private const float Seconds = 1.8f, Width = 760, Height = 104;

    /// <summary>
    /// Opacity is full from 0.1 to 1.5 seconds and gone at 1.8, just as the timer ends. The plate
    /// swings with shrinking offsets and must end at 0 to rest in the middle.
    /// </summary>
    private static readonly MotionClip Appear = new("Appear",
        new Track("", Animated.Alpha, new Key(0, 0f), new Key(0.1f, 1f), new Key(Seconds - 0.3f, 1f), new Key(Seconds, 0f)),
        new Track("Plate", Animated.Position, Sway(0, -26), Sway(0.07f, 20), Sway(0.14f, -12), Sway(0.21f, 6), Sway(0.28f, 0)));

    /// <summary>That there is too little of a currency.</summary>
    public static SceneObject Lack(string token) => Refusal($"Lack_{token}", Ui.Icon(Icons.OfToken(token), 68), token switch
    {
        Tokens.Gem => "Not enough gems",
        Tokens.FighterStone => "Not enough fighter stones",
        Tokens.EscortStone => "Not enough escort stones",
        _ => "Not enough coins",
    });

    public static SceneObject Refusal(string name, SceneObject icon, string english) => Ui.Group(name, depth: Ui.NoticeDepth)
        .With(new ClipPlayer(Appear) { PlaysAtOnce = true }, new SelfSetActiveOff { offTime = Seconds })
        .Holding(Ui.Framed("Plate", Surfaces.Plate, Width, Height, Colour.Hex(0x3A0F22)).Holding(
            Ui.Framed("Edge", Surfaces.Outline, Width, Height, Palette.Red),
            icon.At(66 - Width / 2, 0),
            Ui.Text(english, 36, room: Width - 160).At(44, 0)))
        .SwitchedOff();

    private static Key Sway(float time, float x) => new(time, new Vector3(x, 0, 0));
}
