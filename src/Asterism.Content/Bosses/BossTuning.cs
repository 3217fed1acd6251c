namespace Asterism.Content;

/// <summary>How tough the bosses are on normal difficulty, and what they are worth.</summary>
public static class BossTuning
{
    /// <summary>The share of a boss's hit points that a bomb takes from each weak point it reaches.</summary>
    public const float BombShare = 0.025f;

    /// <summary>The share of a boss's hit points that each enemy it launches has.</summary>
    public const float MinionShare = 0.002f;

    public const int BossPoints = 3000, FinalBossPoints = 5000;

    /// <summary>Of all weak points together, by boss. Orion's are those of each of its four parts.</summary>
    public static IReadOnlyDictionary<string, int> HitPoints { get; } = new Dictionary<string, int>
    {
        [nameof(Aries)] = 84_000,
        [nameof(Taurus)] = 170_000,
        [nameof(Gemini)] = 175_000,
        [nameof(Cancer)] = 160_000,
        [nameof(Leo)] = 126_000,
        [nameof(Virgo)] = 295_000,
        [nameof(Libra)] = 205_000,
        [nameof(Scorpio)] = 270_000,
        [nameof(Ophiuchus)] = 290_000,
        [nameof(Sagittarius)] = 380_000,
        [nameof(Capricorn)] = 260_000,
        [nameof(Aquarius)] = 425_000,
        [nameof(Pisces)] = 760_000,
        [nameof(Orion)] = 47_000,
    };

    /// <summary>By variant. They suit constellations 1 to 3, 4 to 7, 8 to 10 and 11 to 14.</summary>
    public static IReadOnlyList<(int HitPoints, int Points)> MidBosses { get; } =
        [(43_000, 1000), (108_000, 1500), (140_000, 2000), (270_000, 3000)];
}
