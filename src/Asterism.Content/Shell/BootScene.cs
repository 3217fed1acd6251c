namespace Asterism.Content;

/// <summary>The first scene: makes what lasts for the whole run, loads the save and moves on to the title.</summary>
public static class BootScene
{
    /// <summary>Makes a new save own every ship, and shows the developer's controls.</summary>
    public static bool DevelopeMode { get; set; }

    public static IEnumerable<SceneObject> Build() =>
    [
        SoundDesk.Build(),
        new SceneObject("SetupData").With(new SetupData
        {
            statusFighter = [new(Ownership.Owned, 0), .. Enumerable.Repeat(new StatusFighter(Ownership.Locked, 0), 14)],
            statusEscort = [new(Ownership.Owned, 1), .. Enumerable.Repeat(new StatusEscort(Ownership.Locked, 1), 14)],
            amountEscortByLevel = [4, 4, 5, 6, 8],
            amountStage = [.. Campaign.Chapters.Select(chapter => chapter.Stages)],
            developeMode = DevelopeMode,
        }),
        new SceneObject("AdManager").With(new AdManager
        {
            app_id = Settings.Current["adverts", "app"],
            interstitial_id = Settings.Current["adverts", "interstitial"],
            rewardAd_id = Settings.Current["adverts", "rewardedVideo"],
        }),
        new SceneObject("Analytics").With(new AnalyticsBootstrap()),
        Notices.AboutTheSave(),
        new SceneObject("Boot").With(new WaitGotoScene { sceneName = SceneNames.Title }),
    ];
}
