namespace Asterism.Engine;

/// <summary>The one random stream of the rules. The same seed and touches give the same play.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;
    private static Random stream = new(0);

    public static void Seed(int seed) => stream = new Random(seed);

    /// <summary>A float with both ends included.</summary>
    public static float Between(float from, float to) => from + (to - from) * (stream.Next(Steps + 1) / (float)Steps);

    /// <summary>An integer from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Integer(int from, int below) => below <= from ? from : stream.Next(from, below);
}
