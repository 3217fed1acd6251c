namespace Asterism.Game;

/// <summary>The lobby's back key: closes every open popup that can be declined, or with none open, asks whether to quit.</summary>
public sealed class ForEsc() : BackKeyHandler(pause: 0.5f)
{
    /// <summary>The lobby manager, the reward manager and the currency shop.</summary>
    public SceneObject? messageReceiver, messageReceiverSecond, messageReceiverThird;

    public SceneObject? popupExit, popupDetailStage, popupUnlimitedGame, popupSetup, popupHelp, popupTobeContinued;
    public SceneObject? popupReward, popupDailyReward, popupPerfectGame, popupCloud, popupCloudCaution, popupGacha, popupPurchase;

    /// <summary>The cloud's waiting panel, which lies over its caution panel.</summary>
    public SceneObject? popupCloudWaiting;

    /// <summary>These hold something for the player to take, so the key leaves them open.</summary>
    public SceneObject? popupBonusGame, popupMeteorReward, popupGiftEscort;

    protected override void GoBack()
    {
        if (IsShown(popupExit))
        {
            Dismiss(popupExit, messageReceiver, nameof(StageManager.PopupCloseExit));
            return;
        }
        (SceneObject? Popup, SceneObject? Receiver, string Message)[] closers =
        [
            (popupDetailStage, messageReceiver, nameof(StageManager.ClosePopupDetailStage)),
            (popupUnlimitedGame, messageReceiver, nameof(StageManager.ClosePopupUnlimited)),
            (popupHelp, messageReceiver, nameof(StageManager.PopupCloseHelp)),
            (popupSetup, messageReceiver, nameof(StageManager.PopupCloseSetup)),
            (popupTobeContinued, messageReceiver, nameof(StageManager.PopupCloseToBeContinued)),
            (popupReward, messageReceiverSecond, nameof(RewardManager.PopupCloseReward)),
            (popupDailyReward, messageReceiverSecond, nameof(RewardManager.PopupCloseTimeReward)),
            (popupPerfectGame, messageReceiverSecond, nameof(RewardManager.PopupClosePerfectGame)),
            (popupCloud, messageReceiver,
                IsShown(popupCloudCaution) && !IsShown(popupCloudWaiting) ? nameof(StageManager.PopupCloseCloudCaution) : nameof(StageManager.PopupCloseCloud)),
            (popupGacha, messageReceiver, nameof(StageManager.PopupCloseGacha)),
            (popupPurchase, messageReceiverThird, nameof(PurchaseManager.PopupClosePurchaser)),
        ];
        if (closers.Select(closer => closer.Popup).Concat([popupBonusGame, popupMeteorReward, popupGiftEscort]).Any(IsShown))
        {
            foreach (var (popup, receiver, message) in closers) Dismiss(popup, receiver, message);
        }
        else messageReceiver.Send(nameof(StageManager.PopupOpenExit));
    }

    private static bool IsShown(SceneObject? popup) => popup is { IsActive: true };
}
