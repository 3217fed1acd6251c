using static Asterism.Content.ResultParts;

namespace Asterism.Content;

/// <summary>The help that opens from the pause popup. What concerns stages alone is on a panel of its own.</summary>
public static class BattleHelp
{
    private const float RowHeight = 280, FrameY = 170;

    public static SceneObject Build(GameManager battle)
    {
        Lesson[] basics = [Lessons.Steering, Lessons.UnitedWeapon, Lessons.Bomb];
        float height = Ui.TitleHeight + basics.Length * RowHeight + 20, firstRow = height / 2 - Ui.TitleHeight - RowHeight / 2;
        return battle.popupHelp = Sheet("popupHelp", shade: 0.7f).Holding(
            Frame(height, "HELP", battle.Call(nameof(GameManager.ClosePopupHelp))).At(0, FrameY)
                .Holding(basics.Select((lesson, i) => Row(lesson).At(0, firstRow - i * RowHeight)))
                .Holding(basics.Skip(1).Select((_, i) => Ui.Rule(2 * RowEdge).At(0, firstRow - (i + 0.5f) * RowHeight))),
            Frame(RowHeight).Named("normalGameGroup").At(0, FrameY - (height + RowHeight) / 2 - Ui.Margin)
                .Holding(Row(Lessons.Stars)));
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
