namespace Asterism.Game;

/// <summary>Passes the presses of its buttons on to the shop.</summary>
public abstract class ShopRelay : Component
{
    private SceneObject? gameManager;

    protected override void OnFirstFrame() => gameManager = Scenes.FindTagged(Tags.GameController);

    protected void Relay(string message) => gameManager.Send(message);

    protected void Relay(string message, int argument) => gameManager.Send(message, argument);
}

/// <summary>A page mark of the strip.</summary>
public sealed class ButtonSelectWeapon : ShopRelay
{
    public int takenWeaponNo { get; private set; } = 1;

    public void SetWeaponNo(int number) => takenWeaponNo = number;

    public void SelectWeapon() => Relay(nameof(ShopManager.SelectWeaponNo), takenWeaponNo);
}
