namespace Asterism.Game;

// The lobby's rewarded videos, which double a meteor's or the gift reel's prize.
public sealed partial class StageManager
{
    public SceneObject popupNetworkkNotReachable;

    /// <summary>The offer that was asked for last.</summary>
    private VideoOffer videoRewardType;

    private enum VideoOffer { None, GiftReel, Meteor }

    public void VideoRewardOpend()
    {
        if (videoRewardType == VideoOffer.Meteor) PopupCloseMeteorReward();
        if (videoRewardType != VideoOffer.GiftReel) return;
        gachaManager.Send(nameof(GachaManager.DisableButton));
        PopupCloseGacha();
    }

    public void CompleteVideoRewarded() => After(0.3f, nameof(GetVideoRewarded));

    /// <summary>The popup that asked stays open, and its plain reward can still be claimed.</summary>
    public void RewardVideoFailedToLoad() { }

    public void NetworkNotReachable()
    {
        popupNetworkkNotReachable.Open();
        After(2, nameof(ClosePopupReward));
    }

    private void ClosePopupReward() => popupNetworkkNotReachable.Close();

    private void AskForVideo(VideoOffer offer)
    {
        videoRewardType = offer;
        AdManager.instanceAdManager.ShowRewardBasedVideoAd();
    }

    private void GetVideoRewarded()
    {
        var (token, amount) = meteorReward;
        if (videoRewardType == VideoOffer.Meteor) rewardManager.GetReward(Formats.Join(token, 2 * amount, 1));
        if (videoRewardType == VideoOffer.GiftReel) rewardManager.GetRandomReward(randomRewardType);
    }
}
