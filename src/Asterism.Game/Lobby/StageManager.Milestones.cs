/*
 * Opens the popups for a new record, a bonus stage, a gift escort, a new constellation and the end
 * of the stages. Those opened through OpenModal also raise the blocker, and CloseModal lowers it.
 * The new-record popup leaves the blocker alone and closes itself from a timed routine, which also
 * plays the clear effect on an icon.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// What the lobby opens by itself to mark the player's progress.
public sealed partial class StageManager
{
    public const int GiftEscortNo = 2;

    /// <summary>
    /// Icons count from 0, so 0 cannot stand for none.
    /// </summary>
    private const int NoStage = -1;

    public SceneObject popupNewRecord, popupBonusGame, bonusStageObject, popupTobeContinued, popupGiftEscort, dspNewConstellation;

    /// <summary>The icon, counted from 0, that is due the clear effect.</summary>
    private int effectStageNo = NoStage;

    public void PopupCloseToBeContinued() => CloseModal(popupTobeContinued);

    public void GetGiftEscort()
    {
        // The array counts from 0 and the vault key from 1: escort 2 is entry 1. Both are written,
        // so the running game and the save agree.
        escortLevel[GiftEscortNo - 1] = Ownership.Owned;
        Vault.Set(VaultKeys.Escort(GiftEscortNo), Formats.Join(Ownership.Owned, 1));
        popupGiftEscort.Child("ButtonGetGift").SwitchOff();
        popupGiftEscort.Child("GiftEscort").SwitchOn();
        After(1.8f, nameof(PopupCloseGiftEscort));
        Sound.UiSoundPurchase("purchase");
    }

    public void PopupCloseGiftEscort() => CloseModal(popupGiftEscort);

    private void PopupOpenGiftEscort()
    {
        OpenModal(popupGiftEscort, Dim.Light);
        Sound.UiSoundReward("meteor");
    }

    private void PopupOpenNewRecord(string description)
    {
        popupNewRecord.Child("description").SetText(description);
        popupNewRecord.Open();
        Run(PopupCloseNewRecord());
    }

    private IEnumerable<Wait> PopupCloseNewRecord()
    {
        yield return Wait.For(0.2f);
        // Tested after the wait, because a page turn meanwhile removes the icons and resets
        // effectStageNo; IconPosition would then index an empty list. IconPosition counts from 1,
        // so icon 4 is stage 5.
        if (effectStageNo != NoStage) effectStageClear.At(IconPosition(effectStageNo + 1)).SwitchOn();
        yield return Wait.For(0.8f);
        Sound.UiSoundReward("newRecord");
        yield return Wait.For(0.4f);
        popupNewRecord.Close();
    }

    /// <summary>The offer cannot be closed: its start button is the only way on.</summary>
    private void OfferBonusStage()
    {
        // UiCurrentStage reads this popup's state to decide whether the marker goes to the bonus
        // stage.
        popupBonusGame.SwitchOn();
        bonusStageObject.SwitchOn();
        ControlPopupCollider(true, Dim.Light);
    }

    private void PopupOpenToBeContinued()
    {
        if (buttonClick) OpenModal(popupTobeContinued, Dim.Light);
    }

    private void NewConstellationStart()
    {
        dspNewConstellation.SetText(consteletion[currentConstellation - 1].DisplayName);
        dspNewConstellation.SwitchOn();
        Sound.UiSoundReward("newRecord");
    }
}
