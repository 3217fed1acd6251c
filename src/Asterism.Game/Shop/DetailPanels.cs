/*
 * The shop shows one panel for fighters and one for escorts. Selecting a ship switches on its
 * description through Describe, and the buttons hand Relay the name of the ShopManager method to
 * run. No ship number goes with that name.
 */
namespace Asterism.Game;

/// <summary>The panel that describes the selected ship.</summary>
public abstract class DetailPanel : ShopRelay
{
    /// <summary>A label for each ship, since a translated label cannot change its text.</summary>
    public SceneObject[] descriptions;

    protected void Describe(int number)
    {
        // Ships count from 1 and the array from 0, so number 3 shows descriptions[2] and hides the
        // rest. A number outside the array hides them all.
        for (int i = 0; i < descriptions.Length; i++) descriptions[i].SetOn(i == number - 1);
    }
}

public sealed class FighterPanel : DetailPanel
{
    public void SetFighterNo(int number) => Describe(number);

    public void PopupUnlockFighter() => Relay(nameof(ShopManager.PopupUnlockFighter));

    public void PopupPurchaseFighter() => Relay(nameof(ShopManager.PopupPurchaseFighter));

    public void PopupRentFighter() => Relay(nameof(ShopManager.PopupRentFighter));

    public void PopupUpgradeFighter() => Relay(nameof(ShopManager.PopupUpgradeFighter));
}

public sealed class EscortPanel : DetailPanel
{
    public void SetEscortNo(int number) => Describe(number);

    public void PopupUnlockEscort() => Relay(nameof(ShopManager.PopupUnlockEscort));

    public void PopupPurchaseEscort() => Relay(nameof(ShopManager.PopupPurchaseEscort));

    public void PopupRentEscort() => Relay(nameof(ShopManager.PopupRentEscort));

    public void PopupLevelUpEscort() => Relay(nameof(ShopManager.PopupLevelUpEscort));
}
