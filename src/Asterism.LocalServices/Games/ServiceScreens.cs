/*
 * Builds the achievement and leaderboard screens as trees of scene objects and returns their
 * roots. Both public methods turn catalogue entries into rows and hand them to Screen, which sizes
 * a popup to their number and stacks them in it. What the player has reached is passed in, so a
 * screen shows the state at the moment it was built.
 */
namespace Asterism.LocalServices;

/// <summary>The service's own screens, laid over the game: the player's achievements, and the leaderboards.</summary>
internal static class ServiceScreens
{
    private const float Width = 940, RowWidth = 860, RowHeight = 150, RowPitch = 166;

    public static SceneObject Achievements(IReadOnlySet<string> unlocked)
    {
        var all = ServiceCatalogue.Achievements;
        // Counts just the unlocked ids that the catalogue lists, so four stored ids with one
        // unlisted give 3 / 5.
        string count = $"{unlocked.Count(all.Select(achievement => achievement.Id).Contains)} / {all.Count}";
        return Screen("Achievements", "ACHIEVEMENTS", Ui.Value("Unlocked", count, 34, room: RowWidth, colour: Palette.Gold),
            all.Select(achievement => Row(achievement.Title, achievement.Description, unlocked.Contains(achievement.Id))));
    }

    /// <summary>
    /// A board without an entry gets null, not 0, so that Board can tell a missing score from a
    /// stored zero.
    /// </summary>
    public static SceneObject Leaderboards(string player, IReadOnlyDictionary<string, uint> best) =>
        Screen("Leaderboards", "LEADERBOARDS", Ui.Caption("Your best on each board", room: RowWidth),
            ServiceCatalogue.Boards.Select(board => Board(board.Title, board.Description, player, best.TryGetValue(board.Id, out uint score) ? score : null)));

    private static SceneObject Screen(string name, string title, SceneObject summary, IEnumerable<SceneObject> rows)
    {
        var screen = new ServiceScreen();
        // The rows are built once here; the sequence is lazy, and going through it again would
        // make new objects.
        var list = rows.ToList();
        // Five rows give the title height plus 980, and top is the lower edge of the title,
        // measured from the frame's centre.
        float height = Ui.TitleHeight + 110 + list.Count * RowPitch + 40, top = height / 2 - Ui.TitleHeight;
        var frame = Ui.PopupFrame("Frame", Width, height, title, screen.Call(nameof(ServiceScreen.Close))).PopsIn().Holding(
            summary.At(0, top - 50));
        // Positions are centres, so the first row lies at top - 185 and the next at top - 351,
        // which leaves 16 between rows.
        for (int i = 0; i < list.Count; i++) frame.Add(list[i].At(0, top - 110 - RowHeight / 2 - i * RowPitch));
        return Ui.Root(name, Ui.OverlayDepth).With(screen).Holding(
            Ui.Shade("Backdrop", 0.85f).AtDepth(0),
            frame).Localised();
    }

    private static SceneObject Row(string title, string description, bool isUnlocked)
    {
        var ink = isUnlocked ? Colour.White : Palette.Caption;
        var row = Ui.Framed("Achievement", Surfaces.Plate, RowWidth, RowHeight, isUnlocked ? Colour.Hex(0x1B3468) : Palette.DeepNavy.WithAlpha(0.8f)).Holding(
            Ui.Glow(Lights.Dot, 150, 150, (isUnlocked ? Palette.Amber : Palette.Dim).WithAlpha(0.35f)).At(-350, 0),
            Ui.Icon(isUnlocked ? Icons.Star : Icons.Lock, 84, isUnlocked ? Palette.Amber : Palette.Dim.Shaded(1.4f)).At(-350, 0),
            Ui.Text(title, 38, room: 560, Pivot.Left, ink).At(-270, 26),
            Ui.Text(description, 28, room: 560, Pivot.Left, Palette.Caption).At(-270, -28));
        if (isUnlocked) row.Add(Ui.Icon(Icons.Check, 52, Palette.Green).At(370, 0));
        return row;
    }

    private static SceneObject Board(string title, string description, string player, uint? score) =>
        Ui.Framed("Board", Surfaces.Plate, RowWidth, RowHeight, Colour.Hex(0x1B3468)).Holding(
            Ui.Icon(Icons.Podium, 84, Palette.Cyan).At(-350, 0),
            Ui.Text(title, 38, room: 300, Pivot.Left).At(-270, 26),
            Ui.Text(description, 28, room: 330, Pivot.Left, Palette.Caption).At(-270, -28),
            score is { } points
                ? Ui.Group("Entry").Holding(
                    Ui.Value("Player", $"1. {player}", 28, room: 300, Pivot.Right, Palette.Caption).At(400, 26),
                    Ui.Value("Score", Formats.Count(points), 40, room: 300, Pivot.Right, Palette.Gold).At(400, -26))
                : Ui.Text("No score yet", 30, room: 300, Pivot.Right, Palette.Caption).At(400, 0));
}
