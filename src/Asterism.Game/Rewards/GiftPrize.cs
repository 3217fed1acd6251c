namespace Asterism.Game;

/// <summary>One of the gift reel's outcomes.</summary>
/// <param name="DrawnBelow">It is the outcome of a draw below this, and not below that of the prize before it.</param>
public sealed record GiftPrize(float DrawnBelow, params RewardSimple[] Rewards)
{
    public const float HighestDraw = 100.1f;

    /// <summary>Added to an outcome's number when it is claimed after a video.</summary>
    public const int AfterVideo = 100;

    /// <summary>By outcome number.</summary>
    public static IReadOnlyList<GiftPrize> All { get; } =
    [
        new(25, new RewardSimple(Tokens.ExtraLife, 1)),
        new(50, new RewardSimple(Tokens.Gem, 400)),
        new(70, new RewardSimple(Tokens.PowerUpHalf, 1)),
        new(82, new RewardSimple(Tokens.Cash, 30)),
        new(89, new RewardSimple(Tokens.EscortStone, 5)),
        new(96, new RewardSimple(Tokens.FighterStone, 5)),
        new(99.9f, new(Tokens.EscortStone, 10), new(Tokens.FighterStone, 10)),
        new(float.MaxValue, new(Tokens.Cash, 100), new(Tokens.Gem, 1000), new(Tokens.EscortStone, 20), new(Tokens.FighterStone, 20)),
    ];

    /// <summary>An item for the next play, which no counter shows.</summary>
    public bool IsOneShot => Rewards is [{ rewardType: Tokens.ExtraLife or Tokens.PowerUpHalf }];

    /// <summary>A video doubles a prize of a single currency.</summary>
    public bool CanBeDoubled => Rewards.Length == 1 && !IsOneShot;

    public static int OutcomeOf(float draw) => All.Count(prize => draw >= prize.DrawnBelow);
}
