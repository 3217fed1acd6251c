using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>What a scene's manager hears about the rewarded video that it asked for.</summary>
public interface IAdReceiver
{
    void NetworkNotReachable();

    /// <summary>The video follows after a moment of game time, so the time scale must not stay at 0.</summary>
    void VideoRewardOpend();

    /// <summary>The video was watched to its end. One that is closed early reports nothing.</summary>
    void CompleteVideoRewarded();
}

/// <summary>Keeps a rewarded video and an interstitial ready, and spaces the interstitials over the player's battles.</summary>
public sealed class AdManager : Component
{
    private const float ShowDelay = 0.1f;

    public static AdManager instanceAdManager;

    public string app_id = "", interstitial_id = "", rewardAd_id = "";

    /// <summary>The object with the scene's <see cref="IAdReceiver"/>.</summary>
    public SceneObject? gameManager;

    private IInterstitial? interstitialAd;

    /// <summary>A video has been announced and is about to cover the screen.</summary>
    public bool IsVideoDue => IsPending(nameof(ShowVideo));

    private static IAdvertService Service => OnlineServices.Current.Adverts;
    private static IRewardedVideo rewardBasedVideo => Service.RewardedVideo;

    /// <summary>Interstitials leave a new player alone until the second stage of the second constellation.</summary>
    private static bool IsNewPlayer => currentConstellation <= 1 || (currentConstellation == 2 && currentStage < 2);

    public void ShowRewardBasedVideoAd()
    {
        if (IsVideoDue) return;
        if (!Device.IsOnline)
        {
            gameManager.Send(nameof(IAdReceiver.NetworkNotReachable));
        }
        else if (!rewardBasedVideo.IsLoaded)
        {
            gameManager.Send("RewardVideoFailedToLoad");
        }
        else
        {
            gameManager.Send(nameof(IAdReceiver.VideoRewardOpend));
            After(ShowDelay, nameof(ShowVideo));
        }
    }

    /// <summary>Counts a battle left, and shows an interstitial once the count has reached <see cref="adRandom"/>.</summary>
    public void CheckAdValue()
    {
        if (noAds > 0 || IsNewPlayer) return;
        bool due = adRespawn >= adRandom;
        adRespawn = due ? 0 : adRespawn + 1;
        Preferences.SetInt(PlainKeys.AdRespawn, adRespawn);
        if (!due || !Device.IsOnline) return;

        if (interstitialAd is { IsLoaded: true }) interstitialAd.Show();
        else RequestInterstitial();
    }

    protected override void OnCreate()
    {
        if (this.ClaimRole(ref instanceAdManager)) Owner.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame()
    {
        if (instanceAdManager != this) return;
        Service.Initialise(app_id);
        Service.InitialiseMediation();
        rewardBasedVideo.Rewarded += VideoRewarded;
        rewardBasedVideo.Opened += VideoOpened;
        rewardBasedVideo.Closed += VideoClosed;
        rewardBasedVideo.Load(rewardAd_id);
        if (noAds == 0) RequestInterstitial();
    }

    protected override void OnRemove()
    {
        rewardBasedVideo.Rewarded -= VideoRewarded;
        rewardBasedVideo.Opened -= VideoOpened;
        rewardBasedVideo.Closed -= VideoClosed;
        interstitialAd?.Dispose();
    }

    private void ShowVideo() => rewardBasedVideo.Show();

    private void VideoOpened() => Log.Info("Rewarded video opened");

    private void VideoRewarded() => gameManager.Send(nameof(IAdReceiver.CompleteVideoRewarded));

    private void VideoClosed()
    {
        rewardBasedVideo.Load(rewardAd_id);
        Log.Info("Rewarded video closed");
    }

    private void RequestInterstitial()
    {
        interstitialAd?.Dispose();
        interstitialAd = Service.CreateInterstitial(interstitial_id);
        interstitialAd.Load();
        interstitialAd.Closed += InterstitialClosed;
    }

    private void InterstitialClosed()
    {
        Log.Info("Interstitial closed");
        RequestInterstitial();
    }
}
