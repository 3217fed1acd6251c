/*
 * Handles the loss of the last life. GameOverStart blocks input and after a second leads either to
 * OfferContinue, which stops time and opens the popup, or straight to GameOver. From the popup,
 * ContinuePlay resumes the battle, while PopupCloseContinueByAd declines and ends it. GameOver
 * picks the result screen by run mode.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class GameManager
{
    private const float GameOverSeconds = 30, CashMobCountsFrom = 0.5f;
    private const string ButtonRestart = "ButtonRestart";

    public SceneObject popupContinueByAd, popupGameOver, effectGameOver;

    /// <summary>The last life is lost. A play has one continue, and the bonus stage none.</summary>
    public void GameOverStart(bool hasContinued)
    {
        if (playOver) return;
        BlockInput();
        Time.Scale = 1;
        After(1, hasContinued || currentStatus == RunMode.Bonus ? nameof(GameOver) : nameof(OfferContinue));
    }

    public void PopupCloseContinueByAd()
    {
        // With a video due or the continue already scheduled, closing would end a play that is
        // about to resume.
        if (IsVideoDue || IsPending(nameof(ContinuePlay))) return;
        popupContinueByAd.Close();
        Time.Scale = 1;
        GameOver();
    }

    private void OfferContinue()
    {
        // Lifts the lock that BlockInput set a second earlier, while the collider stays on.
        backkyeLock = false;
        popupContinueByAd.Open();
        popupCollider.SwitchOn();
        Time.Scale = 0;
        Sound.UiSoundPopup("selectStage");
    }

    private void ContinuePlay()
    {
        // Returns to the pace of the play, not to 1.
        Time.Scale = _timeScale;
        popupContinueByAd.Close();
        popupCollider.SwitchOff();
        playerControl.StartContinuePlay();
        ItemManager.instanceItemManager.forceCreateEscort = false;
    }

    private void GameOver()
    {
        if (playOver) return;
        EndPlay();
        backkyeLock = false;
        if (IsStagePlay) ShowGameOver();
        else if (currentStatus == RunMode.Bonus) ShowBonusResult();
        else ShowInfinityResult();
        Sound.UiSoundGameResult("gameOver");
    }

    private void ShowGameOver()
    {
        gameClear = false;
        effectGameOver.SwitchOn();
        popupCollider.SwitchOn();
        popupGameOver.Open();
        ShowGems(popupGameOver);
        SaveAsset(Tokens.Gem, countGetGem);
        // Adds this play's kills to the running total and stores the new total in one go.
        Vault.Set(VaultKeys.RemoveEnemies, removeEnemies += (uint)destroiedEnemy);
        // Leaves by itself after 30 seconds, unless another exit cancels this first.
        After(GameOverSeconds, nameof(GotoLobby));

        // Counts down only for a loss beyond half of the progress bar; exactly 0.5 does not count.
        // The next test comes after it because this step can land on Met.
        if (statusCashMob > 0 && sliderProgress.Value > CashMobCountsFrom) statusCashMob--;
        if (statusCashMob == EnemyCashMob.Met) statusCashMob = EnemyCashMob.Scheduled;

        // A rental lasts for one play, so there is nothing to restart with.
        var restart = popupGameOver.Child(ButtonRestart);
        var place = restart.Transform.LocalPosition;
        restart.SetOn(!playerControl.checkRent);
        // Home mirrors the restart button, at -120 if that is at 120, and moves to the centre when
        // a rental hides it.
        popupGameOver.Child(ButtonHome).At(playerControl.checkRent ? 0 : -place.X, place.Y);
    }
}
