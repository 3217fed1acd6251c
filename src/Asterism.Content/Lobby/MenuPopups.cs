/*
 * Builds the two popups reached from the lobby that are little more than buttons. Help's topics
 * call a HelpSelect component that sits on the popup itself and knows the StageManager, whereas
 * Exit's buttons call the manager directly.
 */
namespace Asterism.Content;

public static class MenuPopups
{
    public static SceneObject Help(StageManager lobby)
    {
        var tabs = new HelpSelect { stageManager = lobby };

        // Rows count from 1: they stand at y = 120, -64 and -248, and a pitch of 184 against a
        // height of 160 leaves gaps of 24. The method is passed by name, so nameof at the callers
        // keeps it in step with a rename.
        SceneObject Topic(int row, Picture icon, string title, string summary, string method) =>
            Ui.BlankButton($"ButtonHelp{row}", 760, 160, ButtonStyle.Blue, tabs.Call(method)).At(0, 304 - 184 * row).Holding(
                Ui.Icon(icon, 96).At(-296, 0),
                Ui.Text(title, 44, room: 500, Pivot.Left).At(-220, 26),
                Ui.Text(summary, 28, room: 500, Pivot.Left, Palette.Hull).At(-220, -32),
                Ui.Icon(Icons.Play, 44, Palette.Cyan).At(326, 0));

        return Ui.Popup("PopupHelp", 860, 744, "HELP", lobby.Call(nameof(StageManager.PopupCloseHelp))).With(tabs).Holding(
            Topic(1, Icons.Ship, "CONTROLS", "Steering, weapons and the bomb", nameof(HelpSelect.HelpType1)),
            Topic(2, Icons.PowerUp, "ITEMS", "What each pick-up does", nameof(HelpSelect.HelpType2)),
            Topic(3, Icons.Star, "RULES", "Stars, score and currencies", nameof(HelpSelect.HelpType3)));
    }

    /// <summary>
    /// No close call is given to the frame here, unlike in Help, so the answer is left to the two
    /// buttons.
    /// </summary>
    public static SceneObject Exit(StageManager lobby) => Ui.Popup("PopupExit", 820, 500, "QUIT").Holding(
        Ui.Text("Leave the game?", 44, room: 720).At(0, 46),
        Ui.Caption("Your progress is saved.", room: 720).At(0, -16),
        Ui.Button("ButtonNo", "NO", 340, 112, ButtonStyle.Quiet, lobby.Call(nameof(StageManager.PopupCloseExit))).At(-186, -150),
        Ui.Button("ButtonYes", "YES", 340, 112, ButtonStyle.Blue, lobby.Call(nameof(StageManager.QuitApp))).At(186, -150));
}
