namespace Asterism.Content;

/// <summary>
/// Every price of the loadout shop; stone offers and collection bonuses are in the tables. The campaign's 127 stages hold
/// 381 stars, and they and their rewards should pay for something every two or three stages, and leave about half of the
/// ships still to get. The gem ships that come late cost little more than those before them, so that a squad whose last
/// upgrades are bought still has a new ship within reach.
/// </summary>
public static class Economy
{
    public const int CoinsPerMissingStar = 10;

    /// <summary>How much dearer each ship is to upgrade than the one before it, as a share of the first ship's costs.</summary>
    private const float GemGrowth = 0.6f, StoneGrowth = 0.06f;

    private static readonly Listing[] FighterListings =
    [
        new(0, Gems(0)), new(8, Gems(2_000)), new(20, Gems(4_000)), new(36, Gems(6_500)), new(54, Coins(350)),
        new(74, Gems(11_000)), new(96, Gems(14_000)), new(120, Gems(17_000)), new(146, Coins(800)), new(174, Gems(12_000)),
        new(204, Gems(27_000)), new(234, Gems(32_000)), new(264, Coins(1_300)), new(296, Coins(1_600)), new(330, Coins(2_000)),
    ];

    // The second escort is also the gift for finishing the first constellation.
    private static readonly Listing[] EscortListings =
    [
        new(0, Gems(0)), new(18, Gems(1_500)), new(26, Coins(150)), new(42, Gems(5_500)), new(60, Gems(8_500)),
        new(82, Gems(11_500)), new(104, Coins(450)), new(130, Gems(11_000)), new(156, Gems(14_000)), new(184, Coins(1_000)),
        new(214, Gems(27_000)), new(244, Gems(32_000)), new(276, Gems(38_000)), new(308, Coins(1_600)), new(345, Coins(2_200)),
    ];

    // The first ship's steps. Power steps start at level 1, and also price an escort's numbers; shield steps start at 0.
    private static readonly int[] PowerGems = [300, 700, 1_300, 1_800], PowerStones = [5, 10, 15, 25];
    private static readonly int[] ShieldGems = [240, 320, 400, 510, 640, 800, 960, 1_100, 1_250, 1_400];
    private static readonly int[] ShieldStones = [2, 2, 3, 3, 4, 4, 5, 5, 6, 6];

    /// <summary>How many escorts fly at each level; a rental is level 0.</summary>
    public static int[] EscortsByLevel => [4, 4, 5, 6, 8];

    /// <summary>A new save owns the first ship of each kind.</summary>
    public static StatusFighter[] FirstFighters =>
        [.. FighterListings.Select((_, index) => new StatusFighter(FirstOwnership(index), defensive: 0))];

    public static StatusEscort[] FirstEscorts =>
        [.. EscortListings.Select((_, index) => new StatusEscort(FirstOwnership(index), bulletPower: 1))];

    public static ContentStatusShield[] Shields =>
        [.. FighterListings.Select((_, index) => new ContentStatusShield(GemsFor(index, ShieldGems), StonesFor(index, ShieldStones)))];

    public static ContentStatus[] Fighters(IEnumerable<string> names) => Records(FighterListings, names);

    public static ContentStatus[] Escorts(IEnumerable<string> names) => Records(EscortListings, names);

    private static int Gems(int price) => price;

    private static int Coins(int price) => -price;

    private static int FirstOwnership(int index) => index == 0 ? Ownership.Owned : Ownership.Locked;

    private static ContentStatus[] Records(Listing[] listings, IEnumerable<string> names) =>
    [
        .. names.Select((name, index) =>
            new ContentStatus(name, listings[index].Stars, listings[index].Price, GemsFor(index, PowerGems), StonesFor(index, PowerStones))),
    ];

    private static int[] GemsFor(int index, int[] steps) => Scaled(steps, 1 + GemGrowth * index, roundTo: 10);

    private static int[] StonesFor(int index, int[] steps) => Scaled(steps, 1 + StoneGrowth * index, roundTo: 1);

    private static int[] Scaled(int[] steps, float factor, int roundTo) =>
        Array.ConvertAll(steps, cost => (int)MathF.Round(cost * factor / roundTo) * roundTo);

    /// <summary>The stars that unlock a ship, and its price then.</summary>
    private readonly record struct Listing(int Stars, int Price);
}
