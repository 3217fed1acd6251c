/*
 * Exchanges a watched video for doubled gems on the clear screen or for another go after a defeat.
 * AskForVideo notes the offer in rewardType, and the opening and completion steps, which take no
 * argument, read it to choose the popup and the reward. The reward itself runs after a short
 * delay.
 */
namespace Asterism.Game;

public sealed partial class GameManager
{
    /// <summary>Just enough for the video's delay to run out while the continue offer is open.</summary>
    private const float VideoTimeScale = 0.2f;

    public SceneObject popupNetworkkNotReachable;

    private VideoOffer rewardType = VideoOffer.DoubleGems;

    private enum VideoOffer { DoubleGems = 1, Continue = 2 }

    /// <summary>The popup that asked for a video has to stay until that has been seen.</summary>
    private static bool IsVideoDue => AdManager.instanceAdManager.IsVideoDue;

    public void DoubleGemVideoRewardAd() => AskForVideo(VideoOffer.DoubleGems);

    public void ContinuePlayVideoRewardAd() => AskForVideo(VideoOffer.Continue);

    public void VideoRewardOpend()
    {
        var popup = rewardType == VideoOffer.Continue ? popupContinueByAd : popupGameClear;
        Disable(popup, "ButtonRewardAd");
        if (rewardType == VideoOffer.Continue) Time.Scale = VideoTimeScale;
    }

    public void CompleteVideoRewarded()
    {
        if (rewardType == VideoOffer.Continue) After(0.02f, nameof(ContinuePlay));
        else After(0.3f, nameof(DoubleGem));
    }

    public void NetworkNotReachable()
    {
        popupNetworkkNotReachable.Open();
        // Restarts the two seconds, so that an earlier notice's timer does not close this one
        // early.
        Cancel(nameof(CloseNetworkNotice));
        After(2, nameof(CloseNetworkNotice));
    }

    private static void Disable(SceneObject popup, string button) => popup.Child(button).Get<Button>().IsEnabled = false;

    private void AskForVideo(VideoOffer offer)
    {
        // Set before the video is requested, as the later steps go by it.
        rewardType = offer;
        AdManager.instanceAdManager.ShowRewardBasedVideoAd();
    }

    private void DoubleGem()
    {
        // Drops the delayed call when GotoLobbyNormalGame gets here first. The wallet is not
        // touched: 12 gems become 24 in countGetGem, and the save pays them.
        Cancel(nameof(DoubleGem));
        ProjectData.countGetGem *= 2;
        ShowGems(popupGameClear);
        popupGameClear.Child("effectDoubleGem").SwitchOn();
        Sound.UiSoundReward("getReward");
    }

    private void CloseNetworkNotice() => popupNetworkkNotReachable.Close();
}
