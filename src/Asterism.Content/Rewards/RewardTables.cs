using static Asterism.Game.Tokens;

namespace Asterism.Content;

/// <summary>
/// Every goal and amount of the lobby's rewards, sized against the prices in <see cref="Economy"/>.
/// The gift reel's are rules, in <see cref="GiftPrize"/>.
/// </summary>
public static class RewardTables
{
    public static RewardData[] Stars => Tiers("Star Gazer", "Win stars in the stages",
        (3, Gem, 300), (10, Cash, 20), (18, Gem, 500), (30, Cash, 30), (45, Gem, 700), (60, Cash, 40), (80, Gem, 900),
        (100, Cash, 50), (125, Gem, 1200), (150, Cash, 60), (180, Gem, 1500), (210, Cash, 80), (240, Gem, 2000),
        (275, Cash, 100), (310, Gem, 3000), (345, Cash, 150), (381, Cash, 500));

    public static RewardData[] EscortsOwned => Tiers("Wing Commander", "Own different escorts",
        (2, EscortStone, 10), (3, EscortStone, 15), (5, EscortStone, 20), (7, EscortStone, 25), (9, EscortStone, 30),
        (11, EscortStone, 40), (13, EscortStone, 50), (15, Cash, 300));

    public static RewardData[] FightersOwned => Tiers("Full Hangar", "Own different fighters",
        (2, FighterStone, 10), (3, FighterStone, 15), (5, FighterStone, 20), (7, FighterStone, 25), (9, FighterStone, 30),
        (11, FighterStone, 40), (13, FighterStone, 50), (15, Cash, 300));

    /// <summary>A fighter takes 14 steps in all.</summary>
    public static RewardData[] FighterUpgrades => Tiers("Chief Engineer", "Upgrade your fighters",
        (1, Gem, 200), (4, FighterStone, 10), (8, Gem, 500), (14, FighterStone, 15), (24, Gem, 900), (40, FighterStone, 25),
        (60, Gem, 1500), (90, FighterStone, 40), (130, Gem, 3000), (180, Cash, 300));

    /// <summary>An escort takes 7.</summary>
    public static RewardData[] EscortUpgrades => Tiers("Squad Builder", "Upgrade your escorts",
        (1, Gem, 200), (3, EscortStone, 10), (7, Gem, 500), (12, EscortStone, 15), (20, Gem, 900), (30, EscortStone, 25),
        (42, Gem, 1500), (56, EscortStone, 40), (75, Gem, 3000), (100, Cash, 300));

    public static RewardData[] EnemiesDestroyed => Tiers("Ace Pilot", "Destroy enemies",
        (100, Gem, 200), (300, Gem, 300), (700, Cash, 20), (1500, Gem, 600), (3000, Cash, 40), (5000, Gem, 1000),
        (8000, Cash, 60), (12000, Gem, 1500), (18000, Cash, 100), (25000, Gem, 3000), (40000, Cash, 300));

    public static RewardData[] InfinityScore => Tiers("Endless Flight", "Best score in Infinity",
        (5000, Gem, 300), (15000, Cash, 20), (30000, Gem, 700), (60000, Cash, 40), (100000, Gem, 1500),
        (160000, Cash, 80), (250000, Gem, 3000), (400000, Cash, 200));

    public static RewardData[] TotalScore => Tiers("Living Legend", "Raise your total score",
        (50_000, Gem, 300), (200_000, Cash, 20), (500_000, Gem, 600), (1_000_000, Cash, 40), (2_000_000, Gem, 1000),
        (3_500_000, Cash, 60), (6_000_000, Gem, 2000), (10_000_000, Cash, 120), (15_000_000, Cash, 300));

    public static RewardData GemsCollected => Goal("Prospector", "Collect gems in battle", 1000, Cash, 10);
    public static RewardData BombsUsed => Goal("Demolition", "Release bombs", 15, Gem, 150);
    public static RewardData BossesDestroyed => Goal("Giant Slayer", "Destroy bosses", 3, FighterStone, 5);
    public static RewardData FightersLost => Goal("Never Give Up", "Lose fighters in battle", 10, Gem, 200);
    public static RewardData ItemsCollected => Goal("Scavenger", "Pick up items", 40, EscortStone, 5);

    /// <summary>The last day also pays <see cref="RewardManager.StreakBonusGems"/>.</summary>
    public static RewardData[] Days => Numbered(
        (Gem, 500), (FighterStone, 10), (Cash, 30), (EscortStone, 10), (Gem, 1000), (Cash, 50), (Cash, 100));

    /// <summary>For all the stars of each constellation.</summary>
    public static RewardSimple[] Perfect =>
    [
        new(Cash, 60), new(FighterStone, 20), new(EscortStone, 20), new(Gem, 1500), new(Cash, 100), new(FighterStone, 35),
        new(EscortStone, 35), new(Gem, 3000), new(Cash, 150), new(FighterStone, 50), new(EscortStone, 50), new(Gem, 5000),
        new(Cash, 250), new(Cash, 500),
    ];

    public static RewardSimple[] Meteor => [new(Gem, 120), new(Cash, 8)];

    public static RewardData CashMob => new("", "", goalScore: 0, Cash, 50);

    private static RewardData[] Tiers(string title, string description, params (int Goal, string Token, int Amount)[] tiers) =>
        [.. tiers.Select(tier => Goal(title, description, tier.Goal, tier.Token, tier.Amount))];

    private static RewardData Goal(string title, string description, int goal, string token, int amount) =>
        new(Texts.Of(title), Texts.Of(description), goal, token, amount);

    private static RewardData[] Numbered(params (string Token, int Amount)[] days) =>
        [.. days.Select((day, index) => new RewardData(Formats.Plain(index + 1), "", goalScore: 0, day.Token, day.Amount))];
}
