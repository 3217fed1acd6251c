namespace Asterism.Content;

/// <summary>The game as a whole: its scenes, and how it starts.</summary>
public static class AsterismGame
{
    public const string Name = "Asterism";

    public static IReadOnlyDictionary<string, SceneBuilder> SceneCatalogue { get; } = new Dictionary<string, SceneBuilder>
    {
        [SceneNames.Boot] = BootScene.Build,
        [SceneNames.Title] = TitleScene.Build,

        [SceneNames.Map] = MapScene.Build,

        [SceneNames.Lobby] = LobbyScene.Build,

        [SceneNames.Shop] = ShopScene.Build,

        [SceneNames.Battle] = BattleScene.Build,

        [SceneNames.Help] = HelpScene.Build,
    };

    /// <summary>Starts afresh on a host. Tools and tests may bring scenes of their own.</summary>
    public static void Start(Host host, OnlineServices services, IReadOnlyDictionary<string, SceneBuilder>? scenes = null)
    {
        ProjectData.Reset();
        OnlineServices.Current = services;
        GameLoop.Start(host, scenes ?? SceneCatalogue, SceneNames.Boot);
    }
}
