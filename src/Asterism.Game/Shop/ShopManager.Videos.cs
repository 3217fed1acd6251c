namespace Asterism.Game;

// The shop's side of the rewarded videos. From a video's opening until its outcome is settled the shop takes no input,
// so the reward goes to the ship it was offered for, and once.
public sealed partial class ShopManager : IAdReceiver
{
    /// <summary>Game time, which stands still while the video plays.</summary>
    private const float UnrewardedAfter = 0.5f;

    private VideoOffer rewardStatus;

    private enum VideoOffer { None, StartBonus, EscortRental, FighterRental }

    public void VideoRewardOpend()
    {
        Input.IsSuspended = true;
        if (rewardStatus == VideoOffer.StartBonus) EnableDifficulties(only: ProjectData.difficultyLevel);
        After(UnrewardedAfter, nameof(VideoEndedUnrewarded));
    }

    public void CompleteVideoRewarded()
    {
        Input.IsSuspended = true;
        Cancel(nameof(VideoEndedUnrewarded));
        After(rewardStatus == VideoOffer.StartBonus ? 0.2f : 0.3f, nameof(GetVideoRewarded));
    }

    private void AskForVideo(VideoOffer offer)
    {
        rewardStatus = offer;
        AdManager.instanceAdManager.ShowRewardBasedVideoAd();
    }

    private void VideoEndedUnrewarded()
    {
        Input.IsSuspended = false;
        if (rewardStatus == VideoOffer.StartBonus) PopupCloseSelectDifficulty();
    }

    private void GetVideoRewarded()
    {
        Input.IsSuspended = false;
        switch (rewardStatus)
        {
            case VideoOffer.StartBonus:
                ProjectData.rewardAdGameStart = true;
                GoToInGame();
                break;
            case VideoOffer.EscortRental:
                GrantRental(escorts);
                break;
            case VideoOffer.FighterRental:
                GrantRental(fighters);
                break;
        }
    }
}
