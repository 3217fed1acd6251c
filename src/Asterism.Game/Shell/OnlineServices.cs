namespace Asterism.Game;

/// <summary>The services that the game was started with.</summary>
public sealed record OnlineServices(IAdvertService Adverts, IAnalyticsService Analytics, IGameServices Games)
{
    public static OnlineServices Current { get => field ?? throw new InvalidOperationException("The game has no services."); set; }
}

public interface IAdvertService
{
    IRewardedVideo RewardedVideo { get; }

    void Initialise(string appId);

    /// <summary>Lets other sources of adverts fill in.</summary>
    void InitialiseMediation();

    IInterstitial CreateInterstitial(string unitId);
}

/// <summary>A video that pays when it is watched to its end. Each load is good for one showing.</summary>
public interface IRewardedVideo
{
    event Action? Opened, Rewarded, Closed;

    bool IsLoaded { get; }

    void Load(string unitId);

    void Show();
}

/// <summary>A full-screen advert that is shown once.</summary>
public interface IInterstitial : IDisposable
{
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IAnalyticsService
{
    void Initialise();

    void ReportForeground();

    void ReportBackground();

    /// <summary>Something that a player does for the first time.</summary>
    void ReportFirstTime(string name);

    /// <summary>Something that shows that a player is staying with the game.</summary>
    void ReportRetention(string name);
}
