namespace Asterism.Game;

/// <summary>Acts on the back key, and then ignores it for a pause, so that a held key acts once to a pause.</summary>
public abstract class BackKeyHandler(float pause) : Component
{
    private bool enableEsc = true;

    protected abstract void GoBack();

    /// <summary>A popup that is already closing is not asked to close again.</summary>
    protected static void Dismiss(SceneObject? popup, SceneObject? receiver, string message)
    {
        if (popup is { IsActive: true, IgnoresTouches: false }) receiver.Send(message);
    }

    protected override void OnFrame()
    {
        if (!enableEsc || !Input.BackHeld) return;
        enableEsc = false;
        After(pause, nameof(EnableEsc));
        GoBack();
    }

    private void EnableEsc() => enableEsc = true;
}
