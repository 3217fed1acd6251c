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
        [nameof(Aries)] = 27_000,
        [nameof(Taurus)] = 36_000,
        [nameof(Gemini)] = 46_000,
        [nameof(Cancer)] = 57_000,
        [nameof(Leo)] = 72_000,
        [nameof(Virgo)] = 92_000,
        [nameof(Libra)] = 114_000,
        [nameof(Scorpio)] = 144_000,
        [nameof(Ophiuchus)] = 182_000,
        [nameof(Sagittarius)] = 225_000,
        [nameof(Capricorn)] = 285_000,
        [nameof(Aquarius)] = 355_000,
        [nameof(Pisces)] = 440_000,
        [nameof(Orion)] = 150_000,
    };

    /// <summary>By variant. They suit constellations 1 to 3, 4 to 7, 8 to 10 and 11 to 14.</summary>
    public static IReadOnlyList<(int HitPoints, int Points)> MidBosses { get; } = [(22_000, 1000), (52_000, 1500), (110_000, 2000), (220_000, 3000)];
}
