/*
 * Lays out the three stage buttons, all made by one helper from a difficulty level and the call
 * that starts it. The level's integer value decides both how many chevrons are drawn and the
 * multiplier shown, so the numbering of the enum matters here.
 */
namespace Asterism.Content;

/// <summary>The three buttons that start a stage, one above the other around the origin.</summary>
public static class DifficultyChoice
{
    public const float Width = 840, Height = 170, Spacing = Height + 20;

    /// <summary>Where each button has room for a mark at its right end.</summary>
    public const float MarkX = Width / 2 - 76;

    /// <summary>
    /// Spacing is 190 for a height of 170, which leaves gaps of 20. Normal has no offset and so
    /// marks the origin.
    /// </summary>
    public static SceneObject[] Buttons(Call easy, Call normal, Call expert) =>
    [
        Button(Difficulty.Easy, "EASY", "Fewer, weaker enemies", Palette.Green, easy).At(0, Spacing),
        Button(Difficulty.Normal, "NORMAL", "The standard challenge", Palette.OnAmber, normal),
        Button(Difficulty.Expert, "EXPERT", "More, tougher, faster enemies", Palette.Coral, expert).At(0, -Spacing),
    ];

    public static ButtonStyle StyleOf(Difficulty level) => level == Difficulty.Normal ? ButtonStyle.Amber : ButtonStyle.Blue;

    private static SceneObject Button(Difficulty level, string name, string description, Colour rankColour, Call start)
    {
        const float RankX = 80 - Width / 2, TextX = RankX + 76;
        // The ink is taken from the same style as the button's face, so the text follows if
        // StyleOf changes.
        var ink = Ui.InkOn(StyleOf(level));
        // The chevrons are centred on the middle of the button: a value of 2 puts them at -17 and
        // 17, a value of 3 at -34, 0 and 34. Dividing by 2f keeps the half steps that integer
        // division would lose.
        var chevrons = Enumerable.Range(0, (int)level).Select(index =>
            Ui.Image("Rank", Icons.Play, 40, 76, rankColour).Turned(z: 90).At(RankX, (index - ((int)level - 1) / 2f) * 34));

        return Ui.BlankButton($"ButtonStart{level}", Width, Height, StyleOf(level), start).Holding(chevrons).Holding(
            Ui.Text(name, 54, room: 300, Pivot.Left, ink).At(TextX, 28),
            Ui.Text(description, 30, room: 540, Pivot.Left, ink.WithAlpha(0.85f)).At(TextX, -36),
            Ui.Text("SCORE", 26, room: 150, Pivot.Right, ink.WithAlpha(0.85f)).At(MarkX - 126, 28),
            Ui.Value("Multiplier", $"x{(int)level}", 34, room: 60, Pivot.Left, ink).At(MarkX - 116, 28));
    }
}
