namespace Asterism.Game;

public sealed partial class GameManager
{
    private const float LeastRunningScale = 0.1f, BackKeyPause = 0.5f;
    private const int CountdownFrom = 3;

    public SceneObject popupPause, popupHelp, resumeCountDown;
    public int amountPauseTip = 2;

    /// <summary>The real time before which the back key is ignored.</summary>
    private double _forEscTime = 2;

    private bool tipA = true;
    private int resumeCount;

    private bool IsAnyPopupOpen => IsOpen(popupPause) || IsOpen(popupHelp) || IsOpen(popupContinueByAd)
        || IsOpen(popupGameOver) || IsOpen(popupGameClear) || IsOpen(popupGameClearInfinityAndBonus);

    /// <summary>A countdown under way is still a pause: the key or button stops it rather than starting it over.</summary>
    public void PauseToggle()
    {
        if (Time.Scale > LeastRunningScale || resumeCountDown.IsOn) Pause();
        else Resume();
    }

    /// <summary>Bound to the end of each step of the countdown.</summary>
    public void ResumeCountDown()
    {
        if (--resumeCount > 0)
        {
            ShowCountdownStep();
            return;
        }
        resumeCountDown.SwitchOff();
        Time.Scale = _timeScale;
        Sound.UiSoundReward("meteor");
    }

    public void OpenPopupHelp()
    {
        Time.Scale = 0;
        popupHelp.Open();
        popupHelp.Child("normalGameGroup").SetOn(IsStagePlay);
        popupHelp.Child("basicGroup").SetOn(!IsStagePlay);
    }

    public void ClosePopupHelp()
    {
        popupHelp.Close();
        Pause();
    }

    /// <summary>A scene that is being left takes no input, so nobody could end a pause in it.</summary>
    protected override void OnBackground(bool away)
    {
        if (away && !IsAnyPopupOpen && !isLeaving && !Input.IsSuspended) Pause();
    }

    /// <summary>A popup that is on its way out no longer counts.</summary>
    private static bool IsOpen(SceneObject popup) => popup is { IsOn: true, IgnoresTouches: false };

    private void Pause()
    {
        Time.Scale = 0;
        transitionManager.SkipOpening();
        playerControl.PauseGame();
        Tip(tipA ? 0 : 1)?.SwitchOn();
        tipA = !tipA;
        popupPause.Open();
        popupCollider.SwitchOn();
        resumeCountDown.SwitchOff();
        Sound.UiSoundGamePlaying("pause");
    }

    private void Resume()
    {
        for (int i = 0; i < amountPauseTip; i++) Tip(i)?.SwitchOff();
        popupPause.Close();
        popupCollider.SwitchOff();
        if (IsOpen(popupHelp)) return;
        resumeCount = CountdownFrom;
        resumeCountDown.SwitchOn();
        ShowCountdownStep();
    }

    private SceneObject? Tip(int number) => popupPause.FindChild($"displayTip{number}");

    private void ShowCountdownStep()
    {
        resumeCountDown.Get<ScaleTween>().Restart();
        resumeCountDown.Get<AlphaTween>().Restart();
        resumeCountDown.Child("Label").SetText(Formats.Plain(resumeCount));
        Sound.UiSoundScreenControl("selectConstellation");
    }

    private void HandleBackKey()
    {
        if (backkyeLock || Time.Real <= _forEscTime) return;
        _forEscTime = Time.Real + BackKeyPause;

        if (!IsAnyPopupOpen || IsOpen(popupPause)) PauseToggle();
        else if (IsOpen(popupHelp)) ClosePopupHelp();
        else if (IsOpen(popupSelectDifficulty)) PopupCloseSelectDifficulty();
        else if (IsOpen(popupGameClear)) GotoLobbyNormalGame();
        else if (IsOpen(popupContinueByAd)) PopupCloseContinueByAd();
        else GotoLobby();
    }
}
