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
            statusFighter = Economy.FirstFighters,
            statusEscort = Economy.FirstEscorts,
            amountEscortByLevel = Economy.EscortsByLevel,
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
