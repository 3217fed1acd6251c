namespace Asterism.Game;

/// <summary>One offer of the currency shop: an amount of stones for a price in coins.</summary>
public sealed record StoneOffer(string Id, string Type, string Name, string DisplayAmount, int Amount, string Discount, int Price)
{
    public const string NoDiscount = "0%";

    /// <summary>What a row of the list is handed.</summary>
    public string ProductInfo => string.Join('|', Type, Name, DisplayAmount, Discount, Formats.Plain(Amount), Formats.Plain(Price));

    public static List<StoneOffer> ReadAll() =>
    [
        .. CSVReader.Read("DataTable/purchaseList")
            .Where(row => row.Text("type") is Tokens.EscortStone or Tokens.FighterStone)
            .Select(row => new StoneOffer(
                row.Text("productId"), row.Text("type"), row.Text("itemName"), row.Text("displayAmount"),
                row.Int("amount"), row.Text("discount"), Formats.ParseInt(row.Text("price0").Split('&')[0]))),
    ];
}
