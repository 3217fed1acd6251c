namespace Asterism.Game;

/// <summary>How infinity play hardens with the seconds played.</summary>
public static class InfinityRules
{
    public const int FirstTier = 2;

    /// <summary>The row that stands in for a tier that no row has.</summary>
    public const int FallbackRow = 5;

    public const float ShortestDelay = 0.2f;
    public const float GroupGrowth = 0.01f, BombGrowth = 0.012f;

    private const float TiersPerSecond = 0.03f;
    private const float SurprisesFrom = 60;
    private const int SurprisePercent = 10;

    /// <summary>Two tiers are open at first and one more every 33 seconds; now and then any tier may come.</summary>
    public static int DrawTier(float seconds, int tiers)
    {
        int opened = (int)(seconds * TiersPerSecond);
        int tier = opened < tiers ? Chance.Integer(FirstTier, FirstTier + 2 + opened) : tiers;
        if (tier >= tiers) tier = Chance.Integer(FirstTier, tiers);
        return seconds > SurprisesFrom && Chance.Integer(0, 100) < SurprisePercent ? Chance.Integer(FirstTier, tiers) : tier;
    }

    /// <summary>
    /// Between a tenth of the longest wait and all of it, the longest shrinking with the seconds played. Once even the
    /// longest would be under a fifth of a second, an hour and a half into a play, a group comes every fifth of a second.
    /// </summary>
    public static float DrawGroupDelay(float seconds)
    {
        float longest = 8.8f - MathF.Log(seconds);
        return longest > ShortestDelay ? Chance.Between(longest * 0.1f, longest) : ShortestDelay;
    }

    public static float DrawBombDelay(float seconds) => Chance.Between(-5, 6) + 10 + seconds * 0.02f;

    public static int Toughened(int hp, float seconds, float growth) => hp + (int)(hp * seconds * growth);
}
