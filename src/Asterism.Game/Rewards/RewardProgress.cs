using System.Globalization;

namespace Asterism.Game;

/// <summary>How far a tiered list has come: the tiers claimed, and the tier aimed at, counted from 1.</summary>
public readonly record struct TierProgress(int Claimed, int Level)
{
    private const string Prefix = "ra";

    /// <summary>A missing or malformed entry counts as a list that has not been begun.</summary>
    public static TierProgress Load(int list) =>
        SavedPair.Parse(Vault.Get(VaultKeys.TieredReward(list))) is var (claimed, level) && level >= Math.Max(1, claimed)
            ? new TierProgress(claimed, level)
            : new TierProgress(0, 1);

    public void Save(int list) => Vault.Set(VaultKeys.TieredReward(list), Formats.Join(Prefix, list, Claimed, Level));

    /// <summary>Aims at the first tier that the total has not reached, or at the last.</summary>
    public TierProgress Advanced(RewardData[] tiers, uint total)
    {
        int level = Math.Min(Level, tiers.Length);
        while (level < tiers.Length && total >= tiers[level - 1].goalScore) level++;
        return this with { Level = level };
    }

    /// <summary>Every tier below the one aimed at has been reached; that one itself only at the end of the list.</summary>
    public int Claimable(RewardData[] tiers, uint total) =>
        Math.Max(0, (total >= tiers[Level - 1].goalScore ? Level : Level - 1) - Claimed);
}

/// <summary>How far a repeat reward has come: the rewards waiting to be claimed, and the units toward the next.</summary>
public readonly record struct RepeatProgress(int Earned, int Units)
{
    private const string Prefix = "rr";

    /// <inheritdoc cref="TierProgress.Load"/>
    public static RepeatProgress Load(int list) =>
        SavedPair.Parse(Vault.Get(VaultKeys.RepeatReward(list))) is var (earned, units) ? new RepeatProgress(earned, units) : default;

    public void Save(int list) => Vault.Set(VaultKeys.RepeatReward(list), Formats.Join(Prefix, list, Earned, Units));

    public RepeatProgress Plus(int units, int goal) => new(Earned + (Units + units) / goal, (Units + units) % goal);
}

/// <summary>The saved form of both kinds: a prefix, the list's number and two counts.</summary>
file static class SavedPair
{
    public static (int, int)? Parse(string? text) =>
        text?.Split('&') is [_, _, var first, var second] && Count(first) is { } a && Count(second) is { } b ? (a, b) : null;

    private static int? Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : null;
}
