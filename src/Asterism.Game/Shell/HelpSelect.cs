namespace Asterism.Game;

/// <summary>Opens the help scene on one of its three tabs.</summary>
public sealed class HelpSelect : Component
{
    public StageManager stageManager;

    public void HelpType1() => OpenTab(1);

    public void HelpType2() => OpenTab(2);

    public void HelpType3() => OpenTab(3);

    private void OpenTab(int tab)
    {
        ProjectData.HelpType = tab;
        stageManager.GotoHelp();
    }
}
