/*
 * Covers the upgrade popup, from the arithmetic of an UpgradeOrder to paying for it, abandoning it
 * and what is saved. Steps change the levels in memory as soon as they are pressed, and confirming
 * pays for them and stores them, so leaving by another way must restore the paid levels. For a
 * fighter, Power is its level and Support its shield; for an escort, Power is its bullet power and
 * Support its level. Most tests press the real buttons, while the first builds the order directly
 * with made-up prices.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class UpgradeTests : ShopTest
{
    private const string PowerUp = "Power/ButtonMore", PowerBack = "Power/ButtonLess";
    private const string SupportUp = "Support/ButtonMore", SupportBack = "Support/ButtonLess";

    /// <summary>
    /// Prices are powers of ten times a different digit per track and currency, so a total shows
    /// which steps were charged.
    /// </summary>
    private static readonly ContentStatus Record = new("", 0, 0, [1, 10, 100, 1000], [2, 20, 200, 2000]);
    private static readonly ContentStatusShield Shield = new([3, 30, 300], [4, 40, 400]);

    /// <summary>
    /// Fighter power starts at 2, so PPPP costs 10 + 100 + 1000 = 1110 gems and the fourth press
    /// adds nothing. SSs goes up twice from shield 1 and back once, leaving 30. In Pppss the
    /// surplus downward presses cannot go below the paid levels. Escort SSS stops after 10 + 100.
    /// </summary>
    [Theory]
    [InlineData("fighter", "PPPP", 3, 1110, 2220)]
    [InlineData("fighter", "SSs", 1, 30, 40)]
    [InlineData("fighter", "Pppss", 0, 0, 0)]
    [InlineData("escort", "PS", 2, 20, 40)]
    [InlineData("escort", "SSS", 2, 110, 220)]
    public void AnOrderCostsTheStepsBetweenThePaidLevelsAndTheTop(string kind, string presses, int steps, int gems, int stones)
    {
        (fighterLevel, fighterDefensive, escortLevel, escortBulletPower) = ([2], [1], [2], [2]);
        // Without a shield table the Support track is priced from the record itself.
        var order = new UpgradeOrder(FleetOf(kind), 1, Record, kind == "fighter" ? Shield : null);
        foreach (char press in presses) order.TryStep(press is 'P' or 'p' ? Upgrade.Power : Upgrade.Support, char.IsUpper(press) ? 1 : -1);
        Assert.Equal((steps, new StepCost(gems, stones)), (order.Steps, order.Cost));
    }

    [Theory]
    [InlineData("fighter", "2&1", VaultKeys.ReinforceFighter)]
    [InlineData("escort", "2&2", VaultKeys.ReinforceEscort)]
    public void ConfirmedStepsArePaidForOnceAndKept(string kind, string saved, string counter)
    {
        var fleet = FleetOf(kind);
        // Two steps up and one back on both tracks leave one step each, hence a counter of 2 at
        // the end.
        Visit(Rich).Select(fleet, 1).Press("Button_LevelUp", PowerUp, PowerUp, PowerBack, SupportUp, SupportUp, SupportBack);
        var record = Shop.RecordOf(fleet, 1);
        // A fighter's shield starts at 0 but an escort's level at 1, so their Support steps are
        // priced from different places.
        var cost = record.StepFrom(1) + (kind == "fighter" ? Economy.Shields[0].StepFrom(0) : record.StepFrom(1));
        Assert.Equal(Formats.Count(-cost.Gems), TextOf("CostGem"));
        var ordered = Levels(fleet, 1);

        // The second tap and the back key arrive while the first confirmation is being handled;
        // they must neither pay again nor leave the shop.
        Game.Tap("ButtonConfirm").Tap("ButtonConfirm").Back().Wait(seconds: 1);
        Assert.Equal((ordered, SceneNames.Shop), (Levels(fleet, 1), Game.SceneName));
        Game.Relaunch();
        Assert.Equal((saved, 50_000 - cost.Gems, 500 - cost.Stones, 2),
            (Saved(fleet, 1), gemSum, Wallet.Amount(fleet.Stone), Vault.GetInt(counter)));
    }

    [Theory]
    [InlineData(1, "purchase")]
    [InlineData(0, "closeNormal")]
    public void A_confirmed_upgrade_closes_with_one_sound(int steps, string sound)
    {
        Visit(Rich).Select(Fleet.Fighters, 1).Press(["Button_LevelUp", .. Enumerable.Repeat(PowerUp, steps)]);
        // Opening the popup and pressing steps make sounds too, so the list is emptied just before
        // confirming.
        Game.Audio.Played.Clear();
        Game.Tap("ButtonConfirm").Wait(seconds: 0.5f);
        string[] heard = [.. Game.Audio.Played.Where(clip => clip.EndsWith("/purchase") || clip.EndsWith("/closeNormal"))];
        Assert.Equal([sound], heard.Select(clip => clip[(clip.LastIndexOf('/') + 1)..]));
    }

    [Theory]
    [InlineData("fighter", "ButtonClose")]
    [InlineData("fighter", "back key")]
    [InlineData("escort", "ButtonClose")]
    [InlineData("escort", "back key")]
    [InlineData("escort", "ButtonReset")]
    public void UnpaidStepsNeverReachTheSaveOrTheBattle(string kind, string wayOut)
    {
        var fleet = FleetOf(kind);
        // Two steps need more than one stone while gems are plentiful, so the stone warning must
        // show without the gem one.
        Visit(Rich.WithFunds(cash: 0, gems: 50_000, stones: 1)).Select(fleet, 1);
        var before = (Levels(fleet, 1), Saved(fleet, 1));
        Shop.Press("Button_LevelUp", PowerUp, SupportUp, "ButtonConfirm");
        Assert.Equal((true, false), (Game.Shows($"Lack_{fleet.Stone}"), Game.Shows("Lack_gem")));
        // The levels must differ here, or the final check that they were restored would prove
        // nothing.
        Assert.NotEqual(before.Item1, Levels(fleet, 1));

        // A swipe that was under way, or any other way round the blocker, finds the shop busy.
        var shop = Game.Get<ShopManager>();
        shop.NextWeapon();
        shop.GameStart();
        shop.GotoLobby();

        if (wayOut == "back key") Game.Back().Wait(Shopper.Pause);
        else Shop.Press(wayOut);
        // After a reset no steps are left, so confirming merely closes the popup.
        if (wayOut == "ButtonReset") Shop.Press("ButtonConfirm");
        Shop.Start();
        Assert.Equal((before, 50_000, 1), ((Levels(fleet, 1), Saved(fleet, 1)), gemSum, fleet.Selected));
    }

    [Fact]
    public void TheShopperBuysAndUpgradesWhatItCanAfford()
    {
        var record = Economy.Escorts(["", ""])[1];
        // The gems cover the ship and one first step exactly, so the Power step and the fighter
        // that follow must fail.
        Visit(Rich.WithFunds(cash: 0, gems: record.Price + record.costGem[0], stones: 500));
        bool[] outcomes =
        [
            Shop.TryBuy(Fleet.Escorts, 9), Shop.TryBuy(Fleet.Escorts, 2), Shop.TryUpgrade(Fleet.Escorts, Upgrade.Support),
            Shop.TryUpgrade(Fleet.Escorts, Upgrade.Power), Shop.TryBuy(Fleet.Fighters, 2),
        ];
        Assert.Equal([false, true, true, false, false], outcomes);
        // An escort's Support step raises its level, the first saved number, so the text is 2&1
        // and not 1&2.
        Assert.Equal(("2&1", 0), (Saved(Fleet.Escorts, 2), gemSum));
    }
}
