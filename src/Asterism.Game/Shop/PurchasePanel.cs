/*
 * Shows one stone offer and passes clicks on its button to the shop. PurchaseManager sets the
 * managers and the product info first and the id last, since setting the id draws the row. The
 * price here is display text; the shop charges the price of its own offer.
 */
namespace Asterism.Game;

/// <summary>One row of the currency shop.</summary>
public sealed class PurchasePanel : Component
{
    /// <summary>The row stays put after a purchase, so a second click this soon is taken for half of a double click.</summary>
    private const float DoubleClickSeconds = 0.4f;

    private SceneObject? purchaseManager, languageManager;
    private string id = "", itemName = "", displayAmount = "", type = "", discount = "", price = "";
    private int amount;
    private double readyAt = double.MinValue;

    public void SetPerchaseManager(SceneObject manager) => purchaseManager = manager;

    public void SetLanguageManager(SceneObject manager) => languageManager = manager;

    public void SetProductInfo(string info)
    {
        // Six fields are expected, in the order type, name, display amount, discount, amount,
        // price; fewer would throw.
        string[] parts = info.Split('|');
        (type, itemName, displayAmount, discount) = (parts[0], parts[1], parts[2], parts[3]);
        (amount, price) = (Formats.ParseInt(parts[4]), parts[5]);
    }

    public void SetProductId(string productId)
    {
        id = productId;
        var name = Owner.Child("LabelItemName");
        name.SetText(itemName);
        languageManager.Send(nameof(LanguageManager.ChangeLabelToSpriteLarge), name);
        Owner.Child("LabelDisplayAmount").SetText(displayAmount);
        string bonus = discount == StoneOffer.NoDiscount ? "" : $"[FF00FF](+{discount})[-] ";
        Owner.Child("LabelAmount").SetText(bonus + Formats.Count(amount));
        // The type doubles as the name of the child to switch on, so token names and the row
        // template must agree.
        Owner.Child("LabelAmount/" + type).SwitchOn();
        Owner.Child("ButtonPurchase/LabelPrice").SetText(price);
        Owner.Child("ButtonPurchase/iconCoin").SwitchOn();
    }

    public void PurchaseProduct()
    {
        // After a click at 10.0 s, one at 10.3 s is dropped and one at 10.5 s goes through. A
        // dropped click does not extend the wait.
        if (Time.Real < readyAt) return;
        readyAt = Time.Real + DoubleClickSeconds;
        purchaseManager.Send(nameof(PurchaseManager.PurchaseStone), id);
    }
}
