/*
 * Checks how a finished play is scored and then merged into the stored stage record, with Result
 * giving both tests the same star thresholds of 50, 70 and 90.
 */
namespace Asterism.Tests;

public class StageResultTests
{
    private static StageResult Result(int points, float ratio, Difficulty level = Difficulty.Normal, int lives = 2) =>
        new(points, ratio, [50, 70, 90], level, lives);

    /// <summary>
    /// The scores fit points + (lives + stars) * 50, 100 or 150 by difficulty: Expert gives 100 +
    /// (4 + 3) * 150 = 1150.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, 2, 90f, 600u)]
    [InlineData(Difficulty.Easy, 1, 49.9f, 150u)]
    [InlineData(Difficulty.Expert, 4, 100f, 1150u)]
    public void TheBonusGrowsWithDifficultyLivesAndStars(Difficulty level, int lives, float ratio, uint score) =>
        Assert.Equal(score, Result(100, ratio, level, lives).Score);

    /// <summary>
    /// The last field keeps the higher ratio in either case. The others change only with a new
    /// best, and even then the sixth does not fall: a one-star play leaves its 1 standing.
    /// </summary>
    [Theory]
    [InlineData("", true, 95f, "new&600&1&1&1&1&95.0")]
    [InlineData("", true, 70f, "new&500&1&1&0&0&70.0")]
    [InlineData("old&10&1&1&0&0&80.0", true, 95f, "new&600&1&1&1&1&95.0")]
    [InlineData("old&10&1&1&1&2&98.0", true, 95f, "new&600&1&1&1&2&98.0")]
    [InlineData("old&10&1&1&1&1&98.0", true, 50f, "new&400&1&0&0&1&98.0")]
    [InlineData("old&9000&1&0&0&0&60.0", false, 95f, "old&9000&1&0&0&0&95.0")]
    [InlineData("old&9000&1&0&0&0&60.0", false, 55f, "old&9000&1&0&0&0&60.0")]
    public void APlayIsMergedIntoTheStoredRecord(string stored, bool isNewBest, float ratio, string expected) =>
        Assert.Equal(expected, Result(100, ratio).Over(StageRecord.Parse(stored), isNewBest, today: "new").ToString());
}
