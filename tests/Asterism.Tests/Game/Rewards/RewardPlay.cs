namespace Asterism.Tests;

/// <summary>What the reward tests do with a game in the lobby.</summary>
internal static class RewardPlay
{
    /// <summary>The saved total of a currency, or the saved value of a one-shot item.</summary>
    public static int Saved(string token) => Vault.GetInt(Wallet.IndexOf(token) >= 0 ? $"{token}Sum" : token);

    public static int[] SavedTotals() => [.. Wallet.Currencies.Select(Saved)];

    /// <summary>What the saved totals would be after some rewards.</summary>
    public static int[] TotalsWith(params (string Token, int Amount)[] rewards) =>
        [.. Wallet.Currencies.Select(token => Saved(token) + rewards.Where(each => each.Token == token).Sum(each => each.Amount))];

    extension(Playtest game)
    {
        /// <summary>Quits, lets time pass, and starts again in the lobby.</summary>
        public Playtest ReturnAfter(TimeSpan absence)
        {
            game.Clock.Advance(absence);
            return game.Relaunch().Enter(SceneNames.Lobby).Wait(seconds: 1.2f);
        }
    }
}
