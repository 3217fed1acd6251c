namespace Asterism.Game;

// The popup round the gift reel.
public sealed partial class StageManager
{
    public SceneObject gachaManager, popupGacha;

    /// <summary>A free spin is due. The reward manager keeps it, and the reel reads it when it opens.</summary>
    public bool gachaOn;

    /// <summary>The outcome that a video is being watched for.</summary>
    private int randomRewardType;

    public void PopupOpenGacha()
    {
        if (!ProjectData.buttonClick) return;
        gachaManager.SwitchOn();
        OpenModal(popupGacha, Dim.Light);
        Sound.UiSoundPopup("openNormal");
    }

    /// <summary>For developers: no button of the game calls it.</summary>
    public void TempGachaTest()
    {
        gachaOn = true;
        PopupOpenGacha();
    }

    public void PopupCloseGacha()
    {
        gachaManager.SwitchOff();
        CloseMenu(popupGacha);
    }

    public void GetRandomReward(int outcome)
    {
        rewardManager.GetRandomReward(outcome);
        gachaManager.SwitchOff();
        CloseModal(popupGacha);
    }

    public void GetRandomRewardAd(int outcome)
    {
        randomRewardType = outcome;
        AskForVideo(VideoOffer.GiftReel);
    }

    public void ResetRandomRewardAd() => rewardManager.ResetRandomRewardAd();
}
