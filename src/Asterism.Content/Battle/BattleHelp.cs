using static Asterism.Content.ResultParts;

namespace Asterism.Content;

/// <summary>The help that opens from the pause popup. A stage's help has one more lesson, on stars, than the endless mode's.</summary>
public static class BattleHelp
{
    private const float RowHeight = 280, FrameY = 60;

    public static SceneObject Build(GameManager battle)
    {
        Lesson[] basics = [Lessons.Steering, Lessons.UnitedWeapon, Lessons.Bomb];
        return battle.popupHelp = Sheet("popupHelp", shade: 0.7f).Holding(
            Page(battle, basics).Named("basicGroup"),
            Page(battle, [.. basics, Lessons.Stars]).Named("normalGameGroup"));
    }

    /// <summary>One frame with its lessons in rows under the title, the page's middle kept where the pause popup's is.</summary>
    private static SceneObject Page(GameManager battle, Lesson[] lessons)
    {
        float height = Ui.TitleHeight + lessons.Length * RowHeight + 20, firstRow = height / 2 - Ui.TitleHeight - RowHeight / 2;
        return Ui.Group("Page").Holding(
            Frame(height, "HELP", battle.Call(nameof(GameManager.ClosePopupHelp))).At(0, FrameY)
                .Holding(lessons.Select((lesson, i) => Row(lesson).At(0, firstRow - i * RowHeight)))
                .Holding(lessons.Skip(1).Select((_, i) => Ui.Rule(2 * RowEdge).At(0, firstRow - (i + 0.5f) * RowHeight))));
    }

    private static SceneObject Row(Lesson lesson)
    {
        const float TextX = -130, Room = RowEdge + 16 - TextX;
        return new SceneObject("Lesson").Holding(
            lesson.Picture().At(-286, -4).Scaled(0.92f),
            Ui.Text(lesson.Title, 38, Room, Pivot.Left, Palette.Cyan).At(TextX, 80),
            Ui.Paragraph(lesson.Text, 30, Room, Pivot.TopLeft).At(TextX, 36));
    }
}
