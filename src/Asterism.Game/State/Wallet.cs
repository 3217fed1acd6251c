using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The four currency totals, by token.</summary>
public static class Wallet
{
    private static readonly string[] Keys = [VaultKeys.GemSum, VaultKeys.FStoneSum, VaultKeys.EStoneSum, VaultKeys.CashSum];
    private static readonly string[] Order = [Tokens.Gem, Tokens.FighterStone, Tokens.EscortStone, Tokens.Cash];

    /// <summary>The order in which scenes list whatever they have one of for each currency.</summary>
    public static IReadOnlyList<string> Currencies => Order;

    /// <summary>The place in <see cref="Currencies"/>, or -1 for a token that is no currency.</summary>
    public static int IndexOf(string? token) => Array.IndexOf(Order, token);

    public static int Amount(string token) => Total(token);

    public static bool Covers(string? token, int cost) => IndexOf(token) >= 0 && Total(token!) >= cost;

    /// <summary>Adds a signed amount to a total and saves that total.</summary>
    public static void Add(string token, int amount) => Vault.Set(Keys[IndexOf(token)], Total(token) += amount);

    private static ref int Total(string token)
    {
        switch (token)
        {
            case Tokens.Gem: return ref gemSum;
            case Tokens.FighterStone: return ref fStoneSum;
            case Tokens.EscortStone: return ref eStoneSum;
            case Tokens.Cash: return ref cashSum;
            default: throw new ArgumentException($"{token} is no currency.");
        }
    }
}
