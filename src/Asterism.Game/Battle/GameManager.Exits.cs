/*
 * Takes the player out of a battle, to the lobby or into a new battle at a chosen difficulty.
 * GotoLobby and Restart share Depart, which ends the play, drops pending calls and loads the next
 * scene after a delay. RefusePlay takes its own path, showing the reason in a popup before the
 * lobby loads. All of them test and set isLeaving, so the first exit wins and later ones do
 * nothing.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class GameManager
{
    private const float LeaveSeconds = 0.6f, RestartSeconds = 1, RefusalSeconds = 4;
    private const int RestartLives = 3;

    /// <summary>An interstitial is due after fewer battles than this.</summary>
    private const int InterstitialSpacing = 3;

    public SceneObject popupSelectDifficulty;

    /// <summary>Says, over the closed curtain, why a play cannot start. The reason is its child "Reason".</summary>
    public SceneObject popupRefusal;

    private bool isLeaving;

    public void PopupOpenSelectDifficulty()
    {
        popupSelectDifficulty.Open();
        Sound.UiSoundPopup("openNormal");
    }

    public void PopupCloseSelectDifficulty()
    {
        popupSelectDifficulty.Close();
        Sound.UiSoundPopup("closeNormal");
    }

    public void GameStartEasy() => Restart(Difficulty.Easy);

    public void GameStartNormal() => Restart(Difficulty.Normal);

    public void GameStartExpert() => Restart(Difficulty.Expert);

    public void GotoLobbyFromPause() => GotoLobby();

    public void GotoLobby()
    {
        if (isLeaving) return;
        // Must come before Depart, which sets playOver and would make this test fail.
        if (currentStatus == RunMode.Infinity && !playOver) SaveInfinityRecord();
        Depart(LeaveSeconds, nameof(LoadLobby), sound: "lobby");

        playerControl.SetBaseColor();
        enemyManager.CancelInvokeEnemyCreate();
        // Time runs on until the lobby loads, so meanwhile the ships stop firing and their hit
        // spheres are switched off. A ship without a sphere is passed over.
        foreach (var ship in Scenes.AllTagged(Tags.Player))
        {
            if (ship.Find<SphereCollider>() is not { } body) continue;
            ship.Send("StopFire");
            body.Enabled = false;
        }
        foreach (var boss in Scenes.AllTagged(Tags.Boss)) boss.Send("NormalColor");
    }

    /// <summary>A table that the play needs is unusable: reports it and returns to the lobby, with nothing spent or saved.</summary>
    public void RefusePlay(TableException fault)
    {
        // Logged before the test, so a fault is recorded even when an exit is already under way.
        Log.Error(fault.Message);
        if (isLeaving) return;
        isLeaving = playOver = Input.IsSuspended = true;
        gameClear = false;
        // Comes before the After below, which would otherwise be cancelled too.
        CancelAll();
        transitionManager.CancelAll();
        enemyManager.CancelInvokeEnemyCreate();
        playerControl.Owner.SwitchOff();

        popupRefusal.Child("Reason").SetText(fault.Message);
        popupRefusal.Open();
        After(RefusalSeconds, nameof(LoadLobby));
    }

    private void Restart(Difficulty level)
    {
        // The lives are set again below because a restart can follow a game over, with none left.
        if (isLeaving) return;
        (difficultyLevel, _fighterLife, powerUpHalf) = (level, RestartLives, false);
        // Normal, for example, disables the buttons for Easy and Expert. The chosen one stays
        // enabled, and isLeaving stops a second press.
        foreach (var other in DifficultyRules.Besides(level)) Disable(popupSelectDifficulty, other.StartButton);
        Depart(RestartSeconds, nameof(LoadBattle), sound: "gameStart");
    }

    private void Depart(float seconds, string load, string sound)
    {
        isLeaving = playOver = backkyeLock = true;
        // Drops what is still scheduled, such as the GotoLobby that ShowGameOver sets up. It has
        // to precede the After that loads the scene.
        CancelAll();
        adRandom = Chance.Integer(0, InterstitialSpacing);
        AdManager.instanceAdManager.CheckAdValue();

        // Scale is static and does not go with the scene: the 0 from OfferContinue, or a
        // difficulty's pace, would otherwise stay in force.
        Time.Scale = 1;
        transitionManager.popupClose(0);
        After(seconds, load);
        Disable(popupGameOver, ButtonHome);
        Disable(popupGameOver, ButtonRestart);
        Sound.UiSoundChangeScene(sound);
    }

    private void LoadLobby() => Scenes.Load(SceneNames.Lobby);

    private void LoadBattle() => Scenes.Load(SceneNames.Battle);
}
