namespace Asterism.Game;

/// <summary>What the chosen difficulty does to a boss.</summary>
internal static class BossDifficulty
{
    public static int HitPoints(int normal) => ProjectData.difficultyLevel switch
    {
        Difficulty.Easy => (int)(normal * 0.8f),
        Difficulty.Expert => (int)(normal * 1.2f),
        _ => normal,
    };

    /// <summary>Multiplies the time between attacks.</summary>
    public static float IntervalFactor => ProjectData.difficultyLevel switch
    {
        Difficulty.Easy => 1.3f,
        Difficulty.Expert => 0.8f,
        _ => 1,
    };
}
