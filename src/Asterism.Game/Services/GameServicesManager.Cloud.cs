using System.Globalization;
using System.Text;

namespace Asterism.Game;

// The cloud save: a warning before a save or a load, a waiting panel while the service works, and the last saved time.
public sealed partial class GameServicesManager
{
    private const int ProbeTries = 4;
    private const float SignInPause = 2, LongestWait = 10;

    public Button buttonLoadDataPopupOpen;
    public Label labelSavedTime;

    /// <summary>With the children "buttonSaveData" and "buttonLoadData".</summary>
    public SceneObject popupWarning;

    /// <summary>With the children "iconSave", "iconLoad", "progress", "failedCloud" and "successCloud".</summary>
    public SceneObject popupWaiting;

    private DateTime savedTimefromCloud;
    private bool checkSavedTime;
    private int checkStatus = ProbeTries;
    private string saveData = "";

    /// <summary>The waiting panel has shown a failure, after which a late load must not go on.</summary>
    private bool failureShown;

    private static string SaveName => $"{Client.PlayerId}_DATA";

    private static string LocalTime(DateTime universal) => universal.ToLocalTime().ToString("G", CultureInfo.InvariantCulture);

    private int[] StagesPerConstellation => [.. stageManager.consteletion.Select(constellation => constellation.amountStage)];

    public string GetLocalData() => CloudRecord.Write(StagesPerConstellation);

    /// <summary>Changes nothing, and says why, unless the record is whole.</summary>
    public bool ReplaceLocalData(string record)
    {
        if (CloudRecord.Read(record, StagesPerConstellation, out string failure) is not { } whole)
        {
            AppendLog($"the cloud copy is damaged: {failure}");
            return false;
        }
        whole.Restore(StagesPerConstellation);
        return true;
    }

    public void OpenPopupWarningSave() => OpenWarning(saving: true);

    public void OpenPopupWarningLoad() => OpenWarning(saving: false);

    public void ClosePopupWarning() => popupWarning.Close();

    public void ClosePopupWaiting() => popupWaiting.Close();

    /// <summary>The sign-in notice lives in the cloud popup too, so it goes with the other panels.</summary>
    public void ResetSubPopup()
    {
        popupWarning.SwitchOff();
        popupNoticeNeedLogin.SwitchOff();
        SetWaitingParts(save: false, load: false, failed: false);
        popupWaiting.SwitchOff();
    }

    public void SaveToCloud()
    {
        if (!Device.IsOnline)
        {
            stageManager.NetworkNotReachable();
            return;
        }
        AppendLog("saving");
        Run(Signed(() => OpenForSave(GetLocalData())));
        labelSavedTime.Text = "-";
        StartWaiting(saving: true);
    }

    public void LoadFromCloud()
    {
        if (!Device.IsOnline)
        {
            stageManager.NetworkNotReachable();
            return;
        }
        AppendLog("loading");
        Run(Signed(() => Client.OpenSavedGame(SaveName, LoadOpened)));
        popupWarning.Close();
        StartWaiting(saving: false);
    }

    /// <summary>Finds when the cloud copy was last saved. It tries a few times, a second apart, while the copy is empty.</summary>
    public void CheckSavedTime()
    {
        if (checkStatus <= 0) return;
        checkSavedTime = true;
        buttonLoadDataPopupOpen.IsEnabled = false;
        Client.OpenSavedGame(SaveName, ProbeOpened);
    }

    public void DeleteCloudData()
    {
        if (!Client.IsSignedIn) return;
        Client.OpenSavedGame(SaveName, (success, game) =>
        {
            if (success && game is not null) Client.DeleteSavedGame(game);
        });
    }

    private void OpenWarning(bool saving)
    {
        popupWarning.Child("buttonSaveData").SetOn(saving);
        popupWarning.Child("buttonLoadData").SetOn(!saving);
        popupWarning.Open();
        Sound.UiSoundPurchase("lack");
    }

    /// <summary>Asks for a sign-in every two seconds until someone is signed in, and then goes on.</summary>
    private IEnumerable<Wait> Signed(Action next)
    {
        while (!Client.IsSignedIn)
        {
            AppendLog("signing in");
            Client.SignIn(SignedIn);
            yield return Wait.For(SignInPause);
        }
        next();
    }

    private void OpenForSave(string record)
    {
        saveData = record;
        Client.OpenSavedGame(SaveName, SaveOpened);
    }

    private void SaveOpened(bool success, SavedGame? game)
    {
        if (!Answerable(success && game is not null, "opened for saving")) return;
        var now = Time.Now;
        string description = "Saved at " + now.ToString("G", CultureInfo.InvariantCulture);
        Client.CommitSavedGame(game!, now.TimeOfDay, description, Encoding.UTF8.GetBytes(saveData), SaveWritten);
    }

    private void SaveWritten(bool success)
    {
        if (!Answerable(success, "written")) return;
        ShowSuccess();
        checkStatus = ProbeTries;
        After(0.3f, nameof(CheckSavedTime));
        ClosePopupWarning();
        After(0.3f, nameof(StopWaitingSuccess));
    }

    private void LoadOpened(bool success, SavedGame? game)
    {
        if (Answerable(success && game is not null, "opened for loading")) Client.ReadSavedGame(game!, LoadRead);
    }

    private void LoadRead(bool success, byte[] data)
    {
        // A load that the panel has already called a failure must not change the save behind the player's back.
        if (!Answerable(success && data.Length > 0, $"read {data.Length} bytes") || failureShown) return;
        if (!ReplaceLocalData(Encoding.UTF8.GetString(data)))
        {
            StopWaiting(success: false);
            return;
        }
        ShowSuccess();
        StopWaiting(success: true);
        After(0.4f, nameof(ReloadLobby));
    }

    private void ReloadLobby() => Scenes.Load(SceneNames.Lobby);

    private void ProbeOpened(bool success, SavedGame? game)
    {
        if (!Answerable(success && game is not null, "probed")) return;
        savedTimefromCloud = game!.LastModified;
        Client.ReadSavedGame(game, ProbeRead);
    }

    private void ProbeRead(bool success, byte[] data)
    {
        if (!Answerable(success, "probe read")) return;
        if (data.Length > 0)
        {
            labelSavedTime.Text = "LAST SAVED: " + LocalTime(savedTimefromCloud);
            (checkStatus, checkSavedTime) = (0, false);
            Cancel(nameof(CheckSavedTime));
            buttonLoadDataPopupOpen.IsEnabled = true;
            return;
        }
        checkStatus--;
        labelSavedTime.Text = "CHECKING...." + Formats.Plain(checkStatus);
        After(1, nameof(CheckSavedTime));
        if (checkStatus > 0) return;
        labelSavedTime.Text = "LAST SAVED: NONE";
        checkSavedTime = false;
    }

    /// <summary>False when the answer should go no further: the lobby has gone, or the call failed, which the waiting panel then shows.</summary>
    private bool Answerable(bool success, string step)
    {
        if (!this.Exists) return false;
        AppendLog(success ? step : $"not {step}");
        if (!success) StopWaiting(success: false);
        return success;
    }

    private void ShowSuccess()
    {
        popupWaiting.Child("successCloud").SwitchOn();
        popupWaiting.Child("progress").SwitchOff();
        Sound.UiSoundReward("meteor");
    }

    private void StartWaiting(bool saving)
    {
        failureShown = false;
        popupWaiting.SwitchOn();
        SetWaitingParts(save: saving, load: !saving, failed: false);
        popupWaiting.Open();
        After(LongestWait, nameof(CheckProgress));
    }

    private void CheckProgress()
    {
        if (popupWaiting.IsOn) StopWaiting(success: false);
    }

    private void StopWaitingSuccess() => StopWaiting(success: true);

    private void StopWaiting(bool success)
    {
        if (success)
        {
            popupWaiting.Close();
            Sound.UiSoundButton("yes");
            return;
        }
        // A save or load still waiting for a sign-in is over too: it must not go ahead behind the player's back.
        StopRoutines();
        failureShown = true;
        popupWaiting.Child("failedCloud").SwitchOn();
        popupWaiting.Child("progress").SwitchOff();
        Sound.UiSoundScreenControl("failed");
    }

    private void SetWaitingParts(bool save, bool load, bool failed)
    {
        popupWaiting.Child("iconSave").SetOn(save);
        popupWaiting.Child("iconLoad").SetOn(load);
        popupWaiting.Child("failedCloud").SetOn(failed);
        popupWaiting.Child("successCloud").SwitchOff();
        popupWaiting.Child("progress").SwitchOn();
    }
}
