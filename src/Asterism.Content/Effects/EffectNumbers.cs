namespace Asterism.Content;

/// <summary>Places in the registry's list of explosions, for an <c>explosionNo</c>.</summary>
public static class Explosions
{
    public const int None = -1;

    /// <summary>For ships up to about 4 units wide.</summary>
    public const int SmallOrange = 0, SmallRed = 1, SmallMagenta = 2;

    /// <summary>For ships about 5 to 7 units wide.</summary>
    public const int MediumOrange = 3, MediumRed = 4, MediumMagenta = 5;

    /// <summary>For heavy ships and mines.</summary>
    public const int Large = 6;

    public const int MidBoss = 7;

    /// <summary>Dust and rubble, with little fire.</summary>
    public const int Rock = 8;

    /// <summary>An enemy shot that is wiped out.</summary>
    public const int Shot = 9;

    /// <summary>An electric enemy shorting out.</summary>
    public const int Electric = 10;

    /// <summary>A shower of gold, for whatever carries a prize.</summary>
    public const int Treasure = 11;

    /// <summary>The loss of an escort or the fighter.</summary>
    public const int Squad = 12;

    /// <summary>Where the squad's special weapons strike.</summary>
    public const int Missile = 13, Thunder = 14, Laser = 15, BlackHole = 16;

    public const int Count = 17;
}

/// <summary>Places in the registry's list of hit sparks, for an <c>effectHitNo</c>.</summary>
public static class HitEffects
{
    public const int None = -1, Cyan = 0, Green = 1, Violet = 2, Gold = 3, Blue = 4, White = 5;
    public const int Count = 6;
}

/// <summary>Places in the registry's list of the lights that a death throws on its surroundings, for a <c>glowNo</c>.</summary>
public static class Glows
{
    public const int None = -1, Orange = 0, Red = 1, Magenta = 2, Gold = 3, Cyan = 4, Large = 5;
    public const int Count = 6;
}

/// <summary>Places in the registry's list of the scores that float up from a kill, for a <c>pointMakrNo</c>.</summary>
public static class PointMarks
{
    public const int None = -1;

    private static readonly int[] Scores =
        [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 120, 150, 180, 200, 250,
         300, 350, 400, 500, 600, 800, 1000, 1500, 2000, 3000, 5000];

    public static IReadOnlyList<int> Values => Scores;

    /// <summary>The mark that shows a score, which must be one of <see cref="Values"/>.</summary>
    public static int For(int points) => Array.IndexOf(Scores, points) is >= 0 and var place
        ? place
        : throw new ArgumentException($"There is no mark for {points} points.");
}
