/*
 * Checks buying stones with coins in the shop and in the lobby, and the list of offers. Expected
 * amounts come from StoneOffer.ReadAll, so the tests follow a change of price or amount.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class CurrencyShopTests : ShopTest
{
    [Theory]
    [InlineData(1.0, true)]
    [InlineData(2.0, true)]
    [InlineData(0.99, false)]
    public void ADoubleClickBuysOneOfferIfTheCoinsSuffice(double coinsOverPrice, bool sold)
    {
        var offer = StoneOffer.ReadAll()[0];
        // At 2.0 the coins would pay for two purchases, so a double click that bought twice would
        // leave 0 coins instead of one price. The cast cuts off the fraction, which keeps 0.99
        // below the price.
        int coins = (int)(offer.Price * coinsOverPrice), stones = sold ? offer.Amount : 0;
        Visit(Rich.WithFunds(coins, gems: 0, stones: 0)).Press("ButtonStoneShop");
        DoubleClick("ButtonPurchase");
        Assert.Equal((!sold, $"{stones}"), (Game.Shows("Not enough coins"), TextOf("Total_eStone/Value")));
        Game.Relaunch();
        Assert.Equal((sold ? coins - offer.Price : coins, stones, 0), (cashSum, eStoneSum, fStoneSum));
    }

    [Fact]
    public void TheLobbySellsTheSameOffers()
    {
        using var game = Playtest.InLobby(Rich).Tap("ButtonStoneShop").Wait(Shopper.Pause).Tap("ButtonPurchase");
        Assert.Equal(500 + StoneOffer.ReadAll()[0].Amount, Vault.GetInt(VaultKeys.EStoneSum));
    }

    [Fact]
    public void AnUnknownOfferBuysNothing()
    {
        Visit(Rich).Press("ButtonStoneShop").Game.Get<PurchaseManager>().PurchaseStone("nothing");
        Assert.Equal((5_000, 500, 500), (cashSum, eStoneSum, fStoneSum));
    }

    [Fact]
    public void EachOfferIsListedOnceUnderItsTranslatableName()
    {
        // Opening the popup a second time must not add the panels again.
        Visit(Rich).Press("ButtonStoneShop", "ButtonClose", "ButtonStoneShop");
        var offers = StoneOffer.ReadAll();
        Assert.Equal(offers.Count, Scenes.All<PurchasePanel>().Count());
        Assert.All(offers.Select(offer => offer.Name).Append(ShopManager.InfinityTitle),
            name => Assert.Equal(Texts.Of(name.Split('&')[0]), name));
    }
}
