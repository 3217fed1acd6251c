/*
 * Sends a meteor across the lobby and pays a reward for it through a popup. CheckMeteorReward asks
 * the reward manager whether one is due and switches on the meteor with its button, which
 * OnLateFrame keeps over it. Opening the popup draws the reward and stores it in meteorReward, so
 * that GetMeteorReward pays what the popup showed.
 */
namespace Asterism.Game;

// The meteor that crosses the lobby now and then, and pays whoever catches it.
public sealed partial class StageManager
{
    public SceneObject meteorForReward, buttonForMeteorReward, popupMeteorReward;
    public Template effectExplosionMeteor;

    /// <summary>Two rewards, about equally likely.</summary>
    public RewardSimple[] rewardMeteor;

    private RewardSimple meteorReward = new(Tokens.Gem, 1);

    public void PopupOpenMeteroReward()
    {
        // The explosion takes the meteor's position before the meteor is switched off.
        effectExplosionMeteor.Copy(meteorForReward.Transform.Position);
        SwitchOff(meteorForReward, buttonForMeteorReward);
        meteorReward = rewardMeteor[Chance.Between(0, 101) < 51 ? 0 : 1];
        popupMeteorReward.ShowToken(meteorReward.rewardType);
        popupMeteorReward.Child("amountReward").SetText(Formats.Plain(meteorReward.reward));
        EnableMeteorClaims(true);
        OpenModal(popupMeteorReward, Dim.Light);
        Sound.UiSoundReward("meteor");
    }

    public void GetMeteorReward()
    {
        rewardManager.GetReward(Formats.Join(meteorReward.rewardType, meteorReward.reward, 0));
        // The effect starts from the popup's place, so it comes before the closing.
        rewardManager.GetRewardEffect(popupMeteorReward.Transform.LocalPosition);
        PopupCloseMeteorReward();
    }

    public void GetMeteorRewardWithAd() => AskForVideo(VideoOffer.Meteor);

    public void PopupCloseMeteorReward()
    {
        // Both claim buttons are disabled as the popup closes, so one meteor is not claimed twice
        // from it; the next opening enables them again.
        EnableMeteorClaims(false);
        CloseModal(popupMeteorReward);
    }

    protected override void OnLateFrame()
    {
        if (meteorForReward.IsActive) buttonForMeteorReward.At(StarChart.ToUi(meteorForReward.Transform.Position));
    }

    private void CheckMeteorReward()
    {
        if (!rewardManager.CheckMeteorReward(minuteCheck: Chance.Integer(4, 20))) return;
        // The meteor starts at a random X, with Y and depth fixed.
        meteorForReward.At(Chance.Between(3, 13), -10, 16).SwitchOn();
        buttonForMeteorReward.SwitchOn();
    }

    private void EnableMeteorClaims(bool enabled)
    {
        popupMeteorReward.Child("Button_getReward").EnableButton(enabled);
        popupMeteorReward.Child("Button_rewardWithAd").EnableButton(enabled);
    }
}
