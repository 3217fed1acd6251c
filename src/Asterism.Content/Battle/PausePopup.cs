/*
 * Builds the pause sheet with its tips and three buttons, and tells the manager how many tips
 * there are.
 */
using static Asterism.Content.ResultParts;

namespace Asterism.Content;

public static class PausePopup
{
    public static SceneObject Build(GameManager battle)
    {
        // Shared by RESUME and HELP; the latter passes it after the call that opens the help.
        var toggle = battle.Call(nameof(GameManager.PauseToggle));
        var tips = PauseTips.Build();
        // Must equal the number of displayTip objects, which are numbered from 0 and lie switched
        // off on one spot.
        battle.amountPauseTip = tips.Length;
        return battle.popupPause = Sheet("popupPause", shade: 0.6f).Holding(
        [
            Frame(height: 1060, "PAUSE"),
            .. tips.Select((tip, i) => tip.Named($"displayTip{i}").At(0, 116).SwitchedOff()),
            Ui.Button("ButtonResume", Icons.Play, "RESUME", 2 * RowEdge, 132, ButtonStyle.Amber, toggle).At(0, -262),
            Ui.Button("ButtonHome", Icons.Home, "HOME", 372, 108, ButtonStyle.Blue,
                battle.Call(nameof(GameManager.GotoLobbyFromPause)))
                .At(-198, -414),
            Ui.Button("ButtonHelp", Icons.Help, "HELP", 372, 108, ButtonStyle.Blue,
                battle.Call(nameof(GameManager.OpenPopupHelp)), toggle)
                .At(198, -414),
        ]);
    }
}
