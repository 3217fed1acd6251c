namespace Asterism.Game;

/// <summary>The gesture that turns a page in the lobby, the shop and the help screen.</summary>
public static class Swipe
{
    /// <summary>How far across the screen a finger must travel to turn a page: 15% of its height, in whole pixels.</summary>
    public static int PageTurnDistance => Screen.Height * 15 / 100;
}
