namespace Asterism.Game;

/// <summary>What the lobby and the map both read from a constellation's object.</summary>
public static class StarChart
{
    /// <summary>A constellation's object is named with a prefix, "_" and the name that players see.</summary>
    public static string DisplayName(SceneObject constellation) => constellation.Name.Split('_')[1];

    /// <summary>Stages count from 1.</summary>
    public static string PointName(int stage) => $"stage{stage}";

    /// <summary>Whether a stage is the current one or lies behind it.</summary>
    public static bool IsReached(int constellation, int stage) =>
        (ProjectData.currentConstellation, ProjectData.currentStage).CompareTo((constellation, stage)) >= 0;

    /// <summary>The interface position that lies over a point of the world.</summary>
    public static Vector3 ToUi(Vector3 worldPoint) => Screen.ToUi(Camera.Main.ToScreen(worldPoint));
}
