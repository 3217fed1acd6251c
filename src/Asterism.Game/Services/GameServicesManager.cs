using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>
/// The lobby's side of the game services: signs the player in once a run, reports escort achievements and the two
/// leaderboard scores, opens the service's own screens, and keeps the save in the cloud.
/// </summary>
public sealed partial class GameServicesManager : Component
{
    public const string NewPlayer = "new_user";

    /// <summary>Owned escorts that unlock each achievement.</summary>
    public static readonly int[] EscortsForAchievement = [3, 5, 7, 10, 13];

    private const double Unlocked = 200;

    public StageManager stageManager;

    /// <summary>One for each of <see cref="EscortsForAchievement"/>.</summary>
    public string[] achievementIds = [];

    /// <summary>The boards of the stages' best scores added up, and of the infinity record.</summary>
    public string stageBoard = "", infinityBoard = "";

    /// <summary>Shows the diagnostic log; only a developer's build has one.</summary>
    public Label? showLog;

    public SceneObject popupNoticeNeedLogin;

    private string logData = "";

    /// <summary>What the last play changed: a run mode.</summary>
    private int scoreType;

    private static IGameServices Client => OnlineServices.Current.Games;

    private static bool CanReport => Device.IsOnline && Client.IsSignedIn;

    public void UnlockAchievement(int escorts)
    {
        if (!CanReport) return;
        for (int i = 0; i < achievementIds.Length && escorts >= EscortsForAchievement[i]; i++) Client.ReportAchievement(achievementIds[i], Unlocked);
    }

    public void ReportAllScore(int runMode)
    {
        if (!CanReport) return;
        scoreType = runMode;
        After(1, nameof(ReportScore));
    }

    public void ShowAchievementUI() => ShowScreen(Client.ShowAchievements);

    public void ShowLeaderboardUI() => ShowScreen(Client.ShowLeaderboards);

    public void Logout()
    {
        if (Client.IsSignedIn) Client.SignOut();
    }

    public void PopupOpenNoticeLogin() => popupNoticeNeedLogin.Open();

    public void PopupCloseNoticeLogin() => popupNoticeNeedLogin.Close();

    protected override void OnFirstFrame()
    {
        popupNoticeNeedLogin.SwitchOff();
        ResetSubPopup();
        if (appStart) return;
        appStart = true;
        AppendLog("start");
        if (Client.IsSignedIn) return;
        Client.Configure();
        AppendLog("configured");
        Client.SignIn(SignedIn);
    }

    protected override void OnFrame() => showLog?.Text = logData;

    private void SignedIn(bool success)
    {
        AppendLog(success ? $"signed in as {Client.PlayerId}" : "sign-in failed");
        if (!success || userName != NewPlayer) return;
        userName = Client.PlayerId;
        Preferences.SetString(PlainKeys.UserName, userName);
    }

    private void ReportScore()
    {
        var mode = (RunMode)scoreType;
        if (mode is RunMode.None or RunMode.NextStage or RunMode.Replay) Client.ReportScore(scoreSum, stageBoard, _ => { });
        if (mode is RunMode.None or RunMode.Infinity) Client.ReportScore(highScoreInfinity, infinityBoard, _ => { });
    }

    /// <summary>Without a player the screen may stay empty, so a sign-in is started that opens it once more.</summary>
    private void ShowScreen(Action show)
    {
        if (!Device.IsOnline)
        {
            stageManager.NetworkNotReachable();
            return;
        }
        if (!Client.IsSignedIn)
        {
            Client.SignIn(success =>
            {
                SignedIn(success);
                if (success) show();
            });
        }
        show();
    }

    private void AppendLog(string line) => logData += "\n" + line;
}
