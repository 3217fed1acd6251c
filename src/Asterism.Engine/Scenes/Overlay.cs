namespace Asterism.Engine;

/// <summary>
/// A screen laid over the game by the platform, such as an advert. While it is open game time stands still, and only
/// the overlay's own components take updates and touches; they work in real time.
/// </summary>
public static class Overlay
{
    private static SceneObject? opened;

    public static SceneObject? Current => opened.Exists ? opened : null;

    /// <summary>Opens a dormant interface tree as the overlay. Removing it closes the overlay.</summary>
    public static void Open(SceneObject root)
    {
        Current?.Remove();
        root.SurvivesSceneLoads = true;
        opened = Scenes.Add(root);
    }
}
