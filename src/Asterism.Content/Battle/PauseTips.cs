/*
 * Turns two of the lessons into panels for PausePopup, which names, places and counts them.
 */
namespace Asterism.Content;

/// <summary>The two tips that take turns on the pause popup.</summary>
public static class PauseTips
{
    private const float Width = 2 * ResultParts.RowEdge, Height = 500;

    /// <summary>
    /// Another tip can simply be added here, since the popup takes its count from this array's
    /// length.
    /// </summary>
    public static SceneObject[] Build() => [Tip(Lessons.UnitedWeapon), Tip(Lessons.Bomb)];

    private static SceneObject Tip(Lesson lesson) => Ui.Panel("Tip", Width, Height).Holding(
        Ui.Text("TIP", 28, room: 160, Pivot.Left, Palette.Gold).At(36 - Width / 2, Height / 2 - 42),
        lesson.Picture().At(0, 88).Scaled(1.1f),
        Ui.Text(lesson.Title, 40, room: Width - 80, colour: Palette.Cyan).At(0, -82),
        Ui.Paragraph(lesson.Text, 30, room: Width - 80, Pivot.Top).At(0, -130));
}
