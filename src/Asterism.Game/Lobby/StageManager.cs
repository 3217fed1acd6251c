/*
 * Prepares the lobby in one pass on its first frame, then moves the page and the marker on later
 * frames. The last play's result arrives through static project data: the run mode left there
 * picks a handler, which can change progress, open a popup and report scores, and then the mode
 * and its flags are cleared. That step runs after the popups are hidden, since it can open one,
 * and before the pages are built.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>Runs the lobby. It keeps nothing between visits: what must last is in <see cref="ProjectData"/> or the save.</summary>
public sealed partial class StageManager : Component, IAdReceiver
{
    public SceneObject? gameServicesManager;
    public RewardManager rewardManager;
    public StageConsteletion[] consteletion;
    public TransitionManager transitionManager;

    /// <summary>
    /// selectConstellation counts from 1, so 1 is element 0 and a 0 would throw.
    /// </summary>
    private StageConsteletion Shown => consteletion[selectConstellation - 1];
    /// <summary>
    /// Finishing the last constellation moves currentConstellation one past the array: with 5
    /// constellations, 6 means finished.
    /// </summary>
    private bool IsCampaignFinished => currentConstellation > consteletion.Length;

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        AdManager.instanceAdManager.gameManager = Owner;
        (difficultyLevel, buttonClick) = (Difficulty.Normal, true);
        HidePopups();
        transitionManager.Owner.SwitchOn();
        transitionManager.PopupOpen(0.05f);
        ShowTotals();
        TakeResultOfLastPlay();
        ChangeBGTexture();
        BuildPages();
        StartSideAttractions();
        Sound.PlayLobbyAmbientMusic();
    }

    protected override void OnFrame()
    {
        if (pageControl && Input.Touches is [var touch]) FollowPageTouch(touch);
        if (changePage) SlidePage();
        if (stageSelectionFighter.IsActive) FlyMarker();
    }

    private void StartSideAttractions()
    {
        SwitchOff(popupUnlimitedGame, cashMobUi, popupMeteorReward, meteorForReward, buttonForMeteorReward, gachaManager, popupGacha);
        After(0.1f, nameof(CheckInfinityMode));
        After(0.3f, nameof(CheckAdditinalStatus));
        Repeat(nameof(CheckMeteorReward), first: 1, every: 5);
    }

    /// <summary>
    /// Infinity without a new record matches no case, yet the mode and flags are still cleared. The
    /// clearing comes last because ReportScores sends the mode.
    /// </summary>
    private void TakeResultOfLastPlay()
    {
        switch (currentStatus)
        {
            case RunMode.None: SelectFurthestStage(); break;
            case RunMode.NextStage: ReturnFromNextStage(); break;
            case RunMode.Replay: ReturnFromReplay(); break;
            case RunMode.Bonus: ReturnFromBonusStage(); break;
            case RunMode.Infinity when newRecordInfinity:
                ReportScores();
                PopupOpenNewRecord("INFINITY GAME");
                break;
        }
        (currentStatus, gameClear, newRecordInfinity) = (RunMode.None, false, false);
    }

    private void SelectFurthestStage() => (selectConstellation, selectStage) =
        IsCampaignFinished ? (consteletion.Length, consteletion[^1].amountStage) : (currentConstellation, currentStage);

    private void ReturnFromNextStage()
    {
        playOnceFighterUI = true;
        if (!gameClear) return;
        // Comes before the stage advances, because the celebration reads selectStage, which must
        // still name the stage just played.
        CelebratePlayedStage();
        selectStage = ++currentStage;
        // In a constellation of 10 stages, clearing the tenth gives 11, which becomes stage 1 of
        // the next. The saves follow, so that they store the pair after this rollover.
        if (currentStage > consteletion[currentConstellation - 1].amountStage) FinishConstellation();
        Preferences.SetInt(PlainKeys.CurrentConstellation, currentConstellation);
        Preferences.SetInt(PlainKeys.CurrentStage, currentStage);
        ReportScores();
    }

    private void FinishConstellation()
    {
        // Sent before the number goes up, so the event names the finished constellation.
        AnalyticsBootstrap.instanceAnalytics.ChapterClearEvent(currentConstellation);
        (currentConstellation, currentStage) = (currentConstellation + 1, 1);
        if (IsCampaignFinished)
        {
            SelectFurthestStage();
            PopupOpenToBeContinued();
        }
        else OfferBonusStage();
    }

    private void ReturnFromReplay()
    {
        if (gameClear && beforeScore == GameManager.NewBestSignal) CelebratePlayedStage();
        if (gameClear) ReportScores();
        After(0.2f, nameof(DisplayChallengedStage));
    }

    private void ReturnFromBonusStage()
    {
        // Finishing constellation 1 has already raised the number to 2, so the gift belongs to the
        // bonus stage that follows it.
        if (currentConstellation == 2 && escortLevel[GiftEscortNo - 1] < Ownership.Owned) After(0.5f, nameof(PopupOpenGiftEscort));
        After(1, nameof(NewConstellationStart));
    }

    private void CelebratePlayedStage()
    {
        effectStageNo = selectStage - 1;
        PopupOpenNewRecord(PlainKeys.Stage(selectConstellation, selectStage));
    }

    /// <summary>The run mode tells the game services which leaderboard has news.</summary>
    private void ReportScores() => gameServicesManager.Send(nameof(GameServicesManager.ReportAllScore), (int)currentStatus);
}
