/*
 * Drives the shop scene by its button names to unlock, buy and rent ships, then compares the
 * outcome with the save and the wallet. A test starts with Visit on a save built from Rich,
 * presses through the popups, and reads the result through Saved, Levels or the static ProjectData
 * fields. Memory and save can differ while a popup is open, so several tests check both, or
 * relaunch to read back what was really stored. The two fleets share the test bodies through
 * FleetOf.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class TradeTests : ShopTest
{
    [Fact]
    public void StarsUnlockShipsUpToTheirCount()
    {
        // The star sum is set to exactly what the third fighter asks, so ship 3 opens (-1) while
        // ship 4 stays locked (-2).
        int stars = Economy.Fighters(["", "", ""])[2].unlockStar;
        // A level of -7 lies outside the known states and comes back as -1 with its shield of 3
        // kept; ship 1 is owned and keeps its 4.
        Visit(Rich.With(() => Vault.Set(VaultKeys.StarSum, stars)).WithFighter(2, level: -7, shield: 3).WithFighter(1, level: 4));
        Assert.Equal(["4&0", "-1&3", "-1&0", "-2&0"], Enumerable.Range(1, 4).Select(number => Saved(Fleet.Fighters, number)));
    }

    [Theory]
    [InlineData("fighter", 13, "1&0", "purchase_13_SPACE_MINE")]
    [InlineData("escort", 6, "1&1", "purchase_6_Bubble")]
    public void ALockedShipIsUnlockedAndThenBoughtOnceEachByADoubleClick(string kind, int number, string saved, string report)
    {
        var fleet = FleetOf(kind);
        var record = Visit(Rich).Select(fleet, number).Press("Button_Unlock").RecordOf(fleet, number);
        // The fee covers the stars the player still lacks, so it shrinks as starSum nears
        // unlockStar.
        int fee = Economy.CoinsPerMissingStar * (record.unlockStar - starSum);
        Assert.Equal(Formats.Count(-fee), TextOf("CostCash"));
        DoubleClick("ButtonConfirm");
        // Rich starts with 5,000 coins; a second click that also paid would leave 5,000 less twice
        // the fee.
        Assert.Equal((Ownership.Unlocked, 5_000 - fee), (fleet.Status(number), Vault.GetInt(VaultKeys.CashSum)));

        int before = Wallet.Amount(record.Currency);
        Shop.Press("Button_Purchase");
        DoubleClick("ButtonConfirm");
        Assert.Single(Game.AnalyticsLines, line => line.Contains(report));
        // Relaunching makes the next line read values that came back from the save rather than
        // from memory.
        Game.Relaunch();
        Assert.Equal((saved, before - record.Price, number), (Saved(fleet, number), Wallet.Amount(record.Currency), fleet.Selected));
    }

    [Fact]
    public void AShipThatIsTooDearIsRefused()
    {
        Visit(Rich.WithFunds(cash: 5_000, gems: 10, stones: 0)).Select(Fleet.Fighters, 2).Press("Button_Purchase", "ButtonConfirm");
        Assert.True(Game.Shows("Not enough gems"));
        Assert.Equal(("-1&0", 10, 5_000), (Saved(Fleet.Fighters, 2), gemSum, cashSum));
    }

    [Theory]
    [InlineData("fighter", "0&0")]
    [InlineData("escort", "0&2")]
    public void AWatchedVideoRentsTheShipItWasOfferedFor(string kind, string saved)
    {
        var fleet = FleetOf(kind);
        Visit(Rich).Select(fleet, 2).Press("Button_Rent");
        // Two waits are needed: the overlay is also null before the video opens, so waiting for
        // null alone would end too early.
        Game.Tap("ButtonConfirm").WaitUntil(() => Overlay.Current is not null).WaitUntil(() => Overlay.Current is null);

        // The reward is still on its way: neither the back key nor a page turn may come between.
        Game.Back().Tap("ButtonPrevious").Wait(seconds: 1);
        Assert.Equal((2, saved, true), (fleet.Selected, Saved(fleet, 2), fleet.Owns(1)));
        Assert.False(Game.Shows("Button_Rent") || Game.Shows("Button_LevelUp"));
        Shop.Start();
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("video closed early")]
    [InlineData("offline")]
    [InlineData("quit")]
    public void ARentalOnShowIsNeverKeptUnpaid(string wayOut)
    {
        Visit(Rich).Select(Fleet.Escorts, 2).Press("Button_Rent");
        // For an escort, Levels gives bullet power first and level second, the reverse of the
        // saved text. The offered ship is already Rented in memory here, which every way out below
        // must undo.
        Assert.Equal((2, Ownership.Rented), Levels(Fleet.Escorts, 2));
        // A direct call skips the buttons; the steps below need the shop still open, so it must be
        // refused while the offer stands.
        Game.Get<ShopManager>().GameStart();
        Game.Device.IsOnline = wayOut != "offline";
        if (wayOut == "video closed early") Shop.Press("ButtonConfirm", "ButtonCloseAdvert").Game.Wait(seconds: 1);
        if (wayOut == "offline") Assert.True(Shop.Press("ButtonConfirm").Game.Shows("PopupNetworkNotReachable"));

        if (wayOut == "quit") Game.Relaunch().Enter(SceneNames.Shop).Wait(seconds: 1);
        else if (wayOut == "back key") Game.Back().Wait(Shopper.Pause);
        else Shop.Press("ButtonClose");

        Assert.Equal(((1, Ownership.Unlocked), "-1&1"), (Levels(Fleet.Escorts, 2), Saved(Fleet.Escorts, 2)));
        // Escort 2 is still selected but no longer rented, so starting shows its lock instead of a
        // battle.
        Assert.True(Shop.Press("ButtonStart").Game.Shows("LockEscort"));
    }

    [Fact]
    public void TheCollectionCountsOwnedShipsAndMasteredTracks()
    {
        Visit(Rich.WithEscort(5, level: 3, bulletPower: 5).WithEscort(7, level: 0, bulletPower: 5).WithFighter(9, level: 4, shield: 10));
        var (escorts, fighters) = (Fleet.Escorts.CountPowerBonus(), Fleet.Fighters.CountPowerBonus());
        // Index 4 is escort 5, whose bullet power of 5 earns the Power share. Escort 7 has the
        // same power but is rented at level 0, so it adds nothing.
        Assert.Equal(escorts[0].Owned + escorts[4].Owned + escorts[4].Power, addPowerRatioEscort);
        Assert.Equal(fighters[0].Owned + fighters[8].Owned + fighters[8].Support, addPowerRatioFighter);

        // Opening the panel twice shows that its rows are not added again: the count stays at 15.
        Shop.Press("ButtonCollection", "ButtonClose", "ButtonCollection");
        var rows = Game.Find("PanelGroupEscort").Children.ToArray();
        string[] marks = ["mark1", "mark2", "mark3", "iconRent", "iconLock"];
        string Marks(int number) => string.Join(' ', marks.Where(mark => rows[number - 1].Child(mark).IsOn));
        Assert.Equal((15, "mark1 mark2", "iconRent", "", "iconLock"), (rows.Length, Marks(5), Marks(7), Marks(2), Marks(15)));
    }
}
