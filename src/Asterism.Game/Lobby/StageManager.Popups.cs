using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The modal blocker, and the popups that the player opens over it.
public sealed partial class StageManager
{
    /// <summary>Catches touches and dims the lobby behind a modal popup.</summary>
    public SceneObject popupCollider;

    public SceneObject popupSetup, popupHelp, popupExit;

    /// <summary>The cloud-save popup, and its panel that shows while the service has yet to answer.</summary>
    public SceneObject? popupCloud, popupWaiting;

    private SceneObject Credits => popupSetup.Child("CreditsGroup");

    /// <summary>The blocker is not counted: the first lowering frees input.</summary>
    public void ControlPopupCollider(bool raise, float opacity = 0)
    {
        buttonClick = !raise;
        if (raise)
        {
            popupCollider.Get<AlphaTween>().To = opacity;
            popupCollider.Open();
        }
        else popupCollider.Close();
    }

    public void PopupCollider(bool raise) => ControlPopupCollider(raise, Dim.Heavy);

    public void PopupOpenSetup() => OpenMenu(popupSetup);

    public void PopupCloseSetup()
    {
        Credits.Close();
        CloseMenu(popupSetup);
    }

    public void PopupOpenCredits()
    {
        Credits.Open();
        Sound.UiSoundButton("normal");
    }

    public void PopupCloseCredits()
    {
        Credits.Close();
        Sound.UiSoundButton("normal");
    }

    public void PopupOpenHelp() => OpenMenu(popupHelp);

    public void PopupCloseHelp() => CloseMenu(popupHelp);

    public void PopupOpenCloud()
    {
        if (popupCloud is null || !OpenMenu(popupCloud)) return;
        gameServicesManager.Send(nameof(GameServicesManager.ResetSubPopup));
        gameServicesManager.Send(nameof(GameServicesManager.CheckSavedTime));
    }

    public void PopupCloseCloud()
    {
        if (popupCloud is null || IsWaitingForCloud) return;
        CloseMenu(popupCloud);
        gameServicesManager.Send(nameof(GameServicesManager.ResetSubPopup));
    }

    public void PopupCloseCloudCaution() => gameServicesManager.Send(nameof(GameServicesManager.ClosePopupWarning));

    public void PopupOpenExit() => OpenMenu(popupExit, sound: "closeNormal");

    public void PopupCloseExit() => CloseMenu(popupExit);

    /// <summary>The waiting panel holds the cloud popup open while it waits; once it shows a failure it goes with the popup.</summary>
    private bool IsWaitingForCloud => popupWaiting is { IsOn: true } && popupWaiting.Child("progress").IsOn;

    private static void SwitchOff(params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var shown in objects) shown?.SwitchOff();
    }

    private void HidePopups()
    {
        SwitchOff(popupDetailStage.Owner, popupSetup, popupHelp, popupCloud, popupExit, popupAmountCash);
        SwitchOff(popupBonusGame, bonusStageObject, popupNewRecord, popupTobeContinued, markChallengedStage, effectStageClear);
        buttonAchievement?.IsEnabled = false;
    }

    private void OpenModal(SceneObject popup, float opacity)
    {
        popup.Open();
        ControlPopupCollider(true, opacity);
    }

    private void CloseModal(SceneObject popup)
    {
        popup.Close();
        ControlPopupCollider(false);
    }

    /// <summary>False when another modal popup holds the blocker.</summary>
    private bool OpenMenu(SceneObject popup, string sound = "openNormal")
    {
        if (!buttonClick) return false;
        OpenModal(popup, Dim.Heavy);
        Sound.UiSoundPopup(sound);
        return true;
    }

    private void CloseMenu(SceneObject popup)
    {
        CloseModal(popup);
        Sound.UiSoundPopup("closeNormal");
    }

    /// <summary>The blocker's opacities.</summary>
    private static class Dim
    {
        public const float Faint = 0.05f, Light = 0.4f, Heavy = 0.8f, Black = 1;
    }
}
