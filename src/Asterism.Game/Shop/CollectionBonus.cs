namespace Asterism.Game;

/// <summary>The percentages that one ship adds to its fleet's weapons: for owning it, and for mastering each track.</summary>
public readonly record struct CollectionBonus(float Owned, float Power, float Support)
{
    public static CollectionBonus From(TableRow row) => new(row.Decimal("addPower1"), row.Decimal("addPower2"), row.Decimal("addPower3"));

    /// <summary>The three shares in order, each with whether the ship has earned it.</summary>
    public (float Percent, bool Earned)[] SharesOf(Fleet fleet, int number) =>
    [
        (Owned, fleet.Owns(number)),
        (Power, fleet.HasMastered(number, Upgrade.Power)),
        (Support, fleet.HasMastered(number, Upgrade.Support)),
    ];

    public float EarnedBy(Fleet fleet, int number) => SharesOf(fleet, number).Where(share => share.Earned).Sum(share => share.Percent);
}
