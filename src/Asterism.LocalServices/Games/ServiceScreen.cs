namespace Asterism.LocalServices;

/// <summary>A screen of the services over the game, which its close button or the back key takes away.</summary>
internal sealed class ServiceScreen : Component
{
    private bool backKeyWentDown;

    public void Close() => Owner.Remove();

    protected override void OnFrame()
    {
        // The back key acts as it comes up, so that the scene underneath never finds it held.
        backKeyWentDown |= Input.BackPressed;
        if (backKeyWentDown && !Input.BackHeld) Close();
    }
}
