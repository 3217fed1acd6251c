/*
 * Holds the goals and payouts that the lobby's reward screens read. Tiered goals become arrays of
 * RewardData through Tiers, and tables that mix runs with single goals first pass through Every
 * and InOrder. Other rewards are single goals, numbered days or bare token and amount pairs. Each
 * property builds new objects whenever it is read, so a reader that needs a stable instance must
 * keep the one it got.
 */
using static Asterism.Game.Tokens;

namespace Asterism.Content;

/// <summary>
/// Every goal and amount of the lobby's rewards, sized against the prices in <see cref="Economy"/>.
/// The gift reel's are rules, in <see cref="GiftPrize"/>.
/// </summary>
public static class RewardTables
{
    /// <summary>
    /// Every rounds its number of steps down, so a run stops at the last step that does not pass
    /// its end: from 222 to 272 by 3 gives 50 / 3 = 16 steps, hence 17 goals, the last at 270. The
    /// cash goals fall between the steps of the runs, as 62 does between 60 and 64, so no goal
    /// appears twice.
    /// </summary>
    public static RewardData[] Stars => Tiers("Star Gazer", "Win stars in the stages", InOrder(
    [
        (3, Gem, 500), (10, Cash, 30), (18, Gem, 1500), (30, Cash, 50), .. Every(4, from: 36, to: 148, Gem, 550), (62, Cash, 70),
        (102, Cash, 100), (150, Cash, 130), .. Every(4, from: 152, to: 220, Gem, 1500), (214, Cash, 160),
        .. Every(3, from: 222, to: 272, Gem, 1200), (275, Cash, 200), .. Every(3, from: 278, to: 335, Gem, 1200),
        (345, Cash, 300), (381, Cash, 500),
    ]));

    /// <summary>
    /// These tiers skip InOrder and keep the order written here, so a new one must be inserted at
    /// its place by goal.
    /// </summary>
    public static RewardData[] EscortsOwned => Tiers("Wing Commander", "Own different escorts",
        (2, EscortStone, 10), (3, EscortStone, 15), (5, EscortStone, 25), (7, EscortStone, 40), (9, EscortStone, 60),
        (11, EscortStone, 80), (13, EscortStone, 100), (15, Cash, 300));

    public static RewardData[] FightersOwned => Tiers("Full Hangar", "Own different fighters",
        (2, FighterStone, 10), (3, FighterStone, 15), (5, FighterStone, 25), (7, FighterStone, 40), (9, FighterStone, 60),
        (11, FighterStone, 80), (13, FighterStone, 100), (15, Cash, 300));

    /// <summary>A fighter takes 14 steps in all.</summary>
    public static RewardData[] FighterUpgrades => Tiers("Chief Engineer", "Upgrade your fighters",
        (1, Gem, 500), (4, FighterStone, 10), (8, Gem, 2000), (14, FighterStone, 25), (24, Gem, 5000), (40, FighterStone, 50),
        (60, Gem, 10000), (90, FighterStone, 90), (130, Gem, 20000), (180, Cash, 400));

    /// <summary>An escort takes 7.</summary>
    public static RewardData[] EscortUpgrades => Tiers("Squad Builder", "Upgrade your escorts",
        (1, Gem, 500), (3, EscortStone, 10), (7, Gem, 2000), (12, EscortStone, 25), (20, Gem, 5000), (30, EscortStone, 50),
        (42, Gem, 10000), (56, EscortStone, 90), (75, Gem, 20000), (100, Cash, 400));

    /// <summary>
    /// InOrder is needed because single goals are written after runs that pass them: 3100 belongs
    /// between 3000 and 3250 of the run from 1250 to 5000. That run alone gives 3750 / 250 + 1 = 16
    /// goals.
    /// </summary>
    public static RewardData[] EnemiesDestroyed => Tiers("Ace Pilot", "Destroy enemies", InOrder(
    [
        (100, Gem, 400), (300, Gem, 800), (700, Cash, 30), .. Every(250, from: 1250, to: 5000, Gem, 550), (3100, Cash, 60),
        .. Every(250, from: 5250, to: 7750, Gem, 750), (8000, Cash, 100), .. Every(250, from: 8250, to: 8750, Gem, 750),
        .. Every(250, from: 9000, to: 10750, Gem, 1500), .. Every(250, from: 11000, to: 17750, Gem, 5000),
        (18000, Cash, 160), (21000, Gem, 8000), (25000, Gem, 10000), (40000, Cash, 400),
    ]));

    public static RewardData[] InfinityScore => Tiers("Endless Flight", "Best score in Infinity",
        (5000, Gem, 600), (15000, Cash, 30), (30000, Gem, 2500), (60000, Cash, 60), (100000, Gem, 6000),
        (160000, Cash, 120), (250000, Gem, 15000), (400000, Cash, 300));

    /// <summary>
    /// The long run starts at a quarter million, so its goals end in 250,000 or 750,000 and never
    /// meet the cash goals at 3.5, 10 and 15 million. It yields 28 goals, and the last run 25.
    /// </summary>
    public static RewardData[] TotalScore => Tiers("Living Legend", "Raise your total score", InOrder(
    [
        (50_000, Gem, 500), (200_000, Cash, 30), (500_000, Gem, 2500), (1_000_000, Cash, 60), (2_000_000, Gem, 1500),
        .. Every(500_000, from: 2_250_000, to: 15_750_000, Gem, 650), (3_500_000, Cash, 100), (10_000_000, Cash, 200),
        (15_000_000, Cash, 400), .. Every(1_000_000, from: 16_000_000, to: 40_000_000, Gem, 3000),
    ]));

    /// <summary>
    /// This and the next four are single goals, not arrays, and go to the manager's fields that
    /// begin with r.
    /// </summary>
    public static RewardData GemsCollected => Goal("Prospector", "Collect gems in battle", 2000, Cash, 10);
    public static RewardData BombsUsed => Goal("Demolition", "Release bombs", 15, Gem, 400);
    public static RewardData BossesDestroyed => Goal("Giant Slayer", "Destroy bosses", 3, FighterStone, 5);
    public static RewardData FightersLost => Goal("Never Give Up", "Lose fighters in battle", 10, Gem, 500);
    public static RewardData ItemsCollected => Goal("Scavenger", "Pick up items", 25, EscortStone, 5);

    /// <summary>The last day also pays <see cref="RewardManager.StreakBonusGems"/>.</summary>
    public static RewardData[] Days => Numbered(
        (Gem, 1000), (FighterStone, 10), (Cash, 40), (EscortStone, 15), (Gem, 2500), (FighterStone, 25), (Cash, 120));

    /// <summary>For all the stars of each constellation.</summary>
    public static RewardSimple[] Perfect =>
    [
        new(Cash, 100), new(FighterStone, 40), new(EscortStone, 50), new(Gem, 10000), new(Cash, 200), new(FighterStone, 80),
        new(EscortStone, 90), new(Gem, 25000), new(Cash, 300), new(FighterStone, 130), new(EscortStone, 140), new(Gem, 40000),
        new(Cash, 450), new(Cash, 800),
    ];

    /// <summary>
    /// These carry only a token and an amount, without a goal or words to show.
    /// </summary>
    public static RewardSimple[] Meteor => [new(Gem, 300), new(Cash, 10)];

    /// <summary>
    /// Built directly instead of through Goal, since there are no words to pass to Texts.Of; only
    /// the token and the amount carry information.
    /// </summary>
    public static RewardData CashMob => new("", "", goalScore: 0, Cash, 80);

    /// <summary>
    /// Copies the same title and description into each tier and keeps the order it is given.
    /// </summary>
    private static RewardData[] Tiers(string title, string description, params (int Goal, string Token, int Amount)[] tiers) =>
        [.. tiers.Select(tier => Goal(title, description, tier.Goal, tier.Token, tier.Amount))];

    /// <summary>Tiers written as runs and single goals, sorted into the order in which they are reached.</summary>
    private static (int Goal, string Token, int Amount)[] InOrder(IEnumerable<(int Goal, string Token, int Amount)> tiers) =>
        [.. tiers.OrderBy(tier => tier.Goal)];

    /// <summary>The same amount for each goal from the first to the last, the given step apart.</summary>
    private static IEnumerable<(int Goal, string Token, int Amount)> Every(int step, int from, int to, string token, int amount) =>
        Enumerable.Range(0, (to - from) / step + 1).Select(index => (from + index * step, token, amount));

    /// <summary>
    /// The words go through Texts.Of here, so the tables above must pass plain English.
    /// </summary>
    private static RewardData Goal(string title, string description, int goal, string token, int amount) =>
        new(Texts.Of(title), Texts.Of(description), goal, token, amount);

    /// <summary>
    /// A day's title is its position counted from 1, so the first entry is day 1 and the seventh
    /// day 7. Moving an entry moves its prize to another day.
    /// </summary>
    private static RewardData[] Numbered(params (string Token, int Amount)[] days) =>
        [.. days.Select((day, index) => new RewardData(Formats.Plain(index + 1), "", goalScore: 0, day.Token, day.Amount))];
}
