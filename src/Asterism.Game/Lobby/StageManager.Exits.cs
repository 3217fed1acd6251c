using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// Every way out of the lobby. The run mode records why it was left, for the scenes that follow and for its own return.
public sealed partial class StageManager
{
    public void GameStart()
    {
        if (IsCampaignFinished || currentStage > consteletion[currentConstellation - 1].amountStage)
        {
            PopupOpenToBeContinued();
            return;
        }
        SelectFurthestStage();
        GotoShop(RunMode.NextStage, popupDetailStage.Owner);
    }

    public void GameRetry() => GotoShop(RunMode.Replay, popupDetailStage.Owner);

    /// <summary>For developers: no button of the game calls it.</summary>
    public void TempGameStart() => GotoShop(RunMode.Test, popup: null);

    public void BonusGameStart()
    {
        currentStatus = RunMode.Bonus;
        SelectFurthestStage();
        LeaveBehindCurtain(0.4f, nameof(GoInGame));
        Sound.UiSoundChangeScene("gameStart");
    }

    public void GotoSpaceMap()
    {
        (currentStatus, Input.IsSuspended) = (RunMode.MapVisit, true);
        ControlPopupCollider(true, Dim.Black);
        After(0.5f, nameof(GoSpaceMap));
        Sound.UiSoundChangeScene("map");
    }

    public void GotoHelp()
    {
        LeaveBehindCurtain(0.5f, nameof(GoInHelp));
        Sound.UiSoundButton("normal");
    }

    public void QuitApp() => Device.Quit();

    /// <summary>The frame of the popup that the play was started from lights up as the curtain closes.</summary>
    private void GotoShop(RunMode mode, SceneObject? popup)
    {
        currentStatus = mode;
        popup?.Child("panelFrame").Get<AlphaTween>().Enabled = true;
        LeaveBehindCurtain(0.4f, nameof(GoShop));
        Sound.UiSoundButton("startButton");
    }

    private void LeaveBehindCurtain(float seconds, string load)
    {
        transitionManager.popupClose(0);
        After(seconds, load);
    }

    private void GoShop() => Scenes.Load(SceneNames.Shop);

    private void GoSpaceMap() => Scenes.Load(SceneNames.Map);

    private void GoInHelp() => Scenes.Load(SceneNames.Help);

    private void GoInGame()
    {
        Scenes.Load(SceneNames.Battle);
        Sound.ambientMusic.Clip = Sound.ambientMusicClip[Chance.Integer(0, Sound.ambientMusicClip.Length)];
        Sound.PlayAmbientMusic();
    }
}
