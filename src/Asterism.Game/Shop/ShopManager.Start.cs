/*
 * Takes the player from a start button to the battle scene. BeginStart checks that no popup is
 * open and that both selected ships can fly. Infinity mode then goes straight on at normal
 * difficulty, while other modes open the difficulty popup, whose buttons lead to Choose. A start
 * with the bonus asks for a video; one without it reaches GoToInGame, which saves the choice,
 * spends the one-shot items and leaves for the battle.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// From the start button to the battle.
public sealed partial class ShopManager
{
    /// <summary>The start bonus is on offer once this stage of the first constellation is behind the player.</summary>
    private const int LastStageWithoutBonus = 4;

    public SceneObject displayLockEscort, displayLockFighter, popupSelectDifficulty, withRewardMark;
    public SceneObject[] playArrow, playWithReward;

    private bool withRewardStart, choosingDifficulty;

    /// <summary>
    /// Stage 4 of constellation 1 gives no offer, stage 5 does, and so does any stage from
    /// constellation 2 on.
    /// </summary>
    public static bool OffersStartBonus => currentConstellation > 1 || currentStage > LastStageWithoutBonus;

    public void GameStart() => BeginStart(withBonus: false);

    public void GameStartWithRewardAd() => BeginStart(withBonus: true);

    public void RewardWithStart()
    {
        withRewardStart = !withRewardStart;
        withRewardMark.SetOn(withRewardStart);
        foreach (var mark in withRewardStart ? playWithReward : playArrow) mark.Open();
        foreach (var mark in withRewardStart ? playArrow : playWithReward) mark.Close();
    }

    public void GameStartEasy() => Choose(Difficulty.Easy);

    public void GameStartNormal() => Choose(Difficulty.Normal);

    public void GameStartExpert() => Choose(Difficulty.Expert);

    public void PopupCloseSelectDifficulty()
    {
        // Keeps a stray close from closing a popup that this code did not open.
        if (!choosingDifficulty) return;
        choosingDifficulty = false;
        ClosePopup(popupSelectDifficulty);
    }

    private static bool CheckLock(Fleet fleet, SceneObject notice)
    {
        if (fleet.CanFly(fleet.Selected)) return true;
        notice.SwitchOn();
        Sound.UiSoundScreenControl("lock");
        return false;
    }

    private void BeginStart(bool withBonus)
    {
        // Under an open popup, the roster may hold steps or a rental that have not been paid for.
        if (!buttonClick) return;
        // The single & runs both checks even if the first fails, so that two locked ships show
        // both notices.
        if (!(CheckLock(Fleet.Escorts, displayLockEscort) & CheckLock(Fleet.Fighters, displayLockFighter))) return;
        if (currentStatus != RunMode.Infinity)
        {
            PopupOpenSelectDifficulty();
            // RewardWithStart is a toggle, so it must follow the opening of the popup, which sets
            // the flag to false; here it turns the bonus on.
            if (withBonus && OffersStartBonus) RewardWithStart();
            return;
        }
        difficultyLevel = Difficulty.Normal;
        if (withBonus) AskForVideo(VideoOffer.StartBonus);
        else GoToInGame();
    }

    private void PopupOpenSelectDifficulty()
    {
        (choosingDifficulty, withRewardStart) = (true, false);
        OpenPopup(Dark, popupSelectDifficulty);
        EnableDifficulties(only: null);
        foreach (var arrow in playArrow) arrow.Open();
        foreach (var mark in playWithReward) mark.SwitchOff();
        withRewardMark.SwitchOff();
        withRewardMark.Parent!.SetOn(OffersStartBonus);
    }

    private void EnableDifficulties(Difficulty? only)
    {
        foreach (var level in Enum.GetValues<Difficulty>())
        {
            // With null each level equals itself and all buttons are enabled; with Expert, only
            // ButtonStartExpert is.
            popupSelectDifficulty.Child($"ButtonStart{level}").Get<Button>().IsEnabled = (only ?? level) == level;
        }
    }

    private void Choose(Difficulty level)
    {
        difficultyLevel = level;
        if (withRewardStart) AskForVideo(VideoOffer.StartBonus);
        else GameStartWithDifficulty();
    }

    private void GameStartWithDifficulty()
    {
        // Input stops and the other levels go dim for the 0.2 s before leaving, so a second press
        // cannot change the level or start twice.
        Input.IsSuspended = true;
        EnableDifficulties(only: difficultyLevel);
        After(0.2f, nameof(GoToInGame));
    }

    private void GoToInGame()
    {
        Fleet.Escorts.Save(escortSelect);

        // The one-shot items are spent in the save; the coming play still has them in memory.
        if (_fighterLife > UsualLives) Vault.Set(VaultKeys.ExtraLife, 0);
        if (powerUpHalf) Vault.Set(VaultKeys.PowerUpHalf, 0);
        Leave(Dark, nameof(GoInGame));
        Sound.UiSoundChangeScene("gameStart");
    }

    private void GoInGame() => Scenes.Load(SceneNames.Battle);
}
