namespace Asterism.Tests;

/// <summary>A visit to the loadout shop, which ends with the test.</summary>
public abstract class ShopTest : IDisposable
{
    protected Shopper Shop { get; private set; } = null!;
    protected Playtest Game => Shop.Game;

    /// <summary>With 64 stars: the first five ships of each kind are for sale, and the sixth is locked.</summary>
    protected static Saves Rich => Saves.At(5, 3).WithFunds(cash: 5_000, gems: 50_000, stones: 500);

    protected static Fleet FleetOf(string kind) => kind == "fighter" ? Fleet.Fighters : Fleet.Escorts;

    protected static string? Saved(Fleet fleet, int number) =>
        Vault.Get(fleet == Fleet.Fighters ? VaultKeys.Fighter(number) : VaultKeys.Escort(number));

    protected static (int Power, int Support) Levels(Fleet fleet, int number) =>
        (fleet.Level(number, Upgrade.Power), fleet.Level(number, Upgrade.Support));

    public void Dispose()
    {
        Shop?.Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>By default on the way to a replay of the first stage.</summary>
    protected Shopper Visit(Saves save, RunMode mode = RunMode.Replay, Action? handOver = null) =>
        Shop = Shopper.Enter(save, mode, handOver);

    protected string TextOf(string label) => Game.Find(label).Get<Label>().Text;

    protected void DoubleClick(string button)
    {
        var point = Screen.FromUi(Game.Find(button).Get<Widget>().Middle);
        Game.TapAt(point).Frame(2).TapAt(point).Wait(Shopper.Pause);
    }
}
