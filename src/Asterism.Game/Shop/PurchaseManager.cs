/*
 * Sells escort and fighter stones for the wallet's cash. Opening the popup rebuilds its rows from
 * the offers, escort stones first, and gives each row a product id. A row's button sends that id
 * back to PurchaseStone, which looks it up among the offers read during the last rebuild, so rows
 * must exist before a purchase can go through. Changes of balance and of the blocker are reported
 * to mainManager by message.
 */
namespace Asterism.Game;

/// <summary>The currency shop: a popup, in the lobby and in the loadout shop, that sells stones for coins.</summary>
public sealed class PurchaseManager : Component
{
    public const string RowTag = "Respawn";

    /// <summary>How far the loadout shop's blocker drops, so that the totals stay bright.</summary>
    public const float BlockerDrop = 258;

    public SceneObject mainManager, languageManager, popupPurchase, tabItem, panelGroup, effectLackCoin;
    public Template itemPurchase;
    public float spacingPanel = 160;
    public Colour panelColorFStone;

    private List<StoneOffer> offers = [];
    private float panelPosY;
    private bool isOpen;

    public void PopupOpenPurchaseStone()
    {
        if (!ProjectData.buttonClick) return;
        PopupOpenPurchaser();
        SelectTabItems();
        Sound.UiSoundPopup("openNormal");
    }

    public void PopupClosePurchaser()
    {
        // A close with no matching open does nothing; otherwise it would release a blocker that
        // another popup may still need.
        if (!isOpen) return;
        isOpen = false;
        popupPurchase.Close();
        mainManager.Send(nameof(StageManager.PopupCloseAmountCash));
        ColliderOff();
        Sound.UiSoundPopup("closeNormal");
    }

    public void SelectTabItems()
    {
        DeleteBeforePanel();
        panelPosY = 0;
        CreatePurchasePanel(Tokens.EscortStone);
        CreatePurchasePanel(Tokens.FighterStone);
        popupPurchase.Child("SelectionTab").At(tabItem.Transform.LocalPosition);
        Sound.UiSoundScreenControl("selectTab");
    }

    public void PurchaseStone(string productId)
    {
        // An id that no offer has is ignored, and if two offers share an id the later one is sold.
        if (offers.FindLast(offer => offer.Id == productId) is not { } bought) return;
        // Funds are checked before either balance changes, so a refusal leaves the wallet as it
        // was.
        if (!Wallet.Covers(Tokens.Cash, bought.Price))
        {
            effectLackCoin.SwitchOn();
            Sound.UiSoundPurchase("lack");
            return;
        }
        SaveAssets(Tokens.Cash, -bought.Price);
        SaveAssets(bought.Type, bought.Amount);
        AnalyticsBootstrap.instanceAnalytics.PurchaseStoneEvent(bought.Type, bought.Amount);
        Sound.UiSoundReward("getReward");
    }

    public void ColliderOn() => ReportBlocker(raised: true);

    public void ColliderOff() => ReportBlocker(raised: false);

    private static void DeleteBeforePanel()
    {
        foreach (var row in Scenes.AllTagged(RowTag)) row.Remove();
    }

    private void PopupOpenPurchaser()
    {
        isOpen = true;
        popupPurchase.Open();
        mainManager.Send(nameof(StageManager.PopupOpenAmountCash));
        ColliderOn();
    }

    private void CreatePurchasePanel(string type)
    {
        offers = StoneOffer.ReadAll();
        foreach (var offer in offers.Where(offer => offer.Type == type))
        {
            var row = itemPurchase.CopyUnder(panelGroup).Scaled(1).At(0, -panelPosY);
            var background = row.Get<Sprite>();
            if (type == Tokens.FighterStone) background.Colour = panelColorFStone;
            // With a spacing of 160 and backgrounds 100 high, rows sit at 0, -260 and -520. The
            // offset carries on into the second stone type.
            panelPosY += spacingPanel + background.Height;

            var panel = row.Get<PurchasePanel>();
            panel.SetPerchaseManager(Owner);
            panel.SetLanguageManager(languageManager);
            // The info must go in before the id, because SetProductId fills the labels from what
            // SetProductInfo parsed.
            panel.SetProductInfo(offer.ProductInfo);
            panel.SetProductId(offer.Id);
        }
    }

    private void SaveAssets(string token, int amount)
    {
        Wallet.Add(token, amount);
        // The sign picks the word: -50 sends "subtract" and 50 sends "add", while zero counts as
        // "subtract".
        mainManager.Send(nameof(ShopManager.RefleshAssets), Formats.Join(token, amount < 1 ? "subtract" : "add"));
    }

    private void ReportBlocker(bool raised)
    {
        mainManager.Send(nameof(ShopManager.PopupCollider), raised);
        // A main manager without a ShopManager, as in the lobby, gets the message but has no
        // blocker to move.
        mainManager.Find<ShopManager>()?.popupCollider.At(0, raised ? -BlockerDrop : 0);
    }
}
