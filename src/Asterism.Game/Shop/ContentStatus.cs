namespace Asterism.Game;

/// <summary>The shop's record of one fighter or escort.</summary>
/// <param name="unlockStar">The star total that unlocks it.</param>
/// <param name="purchaseCost">Below 0 a price in coins, otherwise a price in gems.</param>
/// <param name="costGem">The gems for a step from level L, at index L - 1.</param>
/// <param name="costStone">The stones for the same step.</param>
public sealed record ContentStatus(string title, int unlockStar, int purchaseCost, int[] costGem, int[] costStone)
{
    public string Currency => purchaseCost < 0 ? Tokens.Cash : Tokens.Gem;
    public int Price => Math.Abs(purchaseCost);

    public StepCost StepFrom(int level) => new(costGem[level - 1], costStone[level - 1]);
}

/// <summary>What it costs to raise one fighter's shield to level S, at index S - 1.</summary>
public sealed record ContentStatusShield(int[] costGem, int[] costStone)
{
    public StepCost StepFrom(int level) => new(costGem[level], costStone[level]);
}

/// <summary>The price of one or more upgrade steps.</summary>
public readonly record struct StepCost(int Gems, int Stones)
{
    public static StepCost operator +(StepCost a, StepCost b) => new(a.Gems + b.Gems, a.Stones + b.Stones);
}
