namespace Asterism.LocalServices;

/// <summary>Runs an advert on the overlay, and tells how it ended: true when it was watched to its end.</summary>
public sealed class AdvertScreen(Action<bool> ended) : Component
{
    /// <summary>The length of a video. A card has none, and stays until it is closed.</summary>
    public float seconds = float.PositiveInfinity;

    public Label? countdown;
    public ProgressBar? progress;

    private float elapsed;
    private bool backKeyWentDown, isAway, isOver;

    public void Close() => End(watched: false);

    protected override void OnBackground(bool away) => isAway = away;

    protected override void OnFrame()
    {
        if (!isAway) elapsed += Time.RealFrame;
        countdown?.Text = Formats.Plain((int)MathF.Ceiling(seconds - elapsed));
        progress?.Value = elapsed / seconds;

        // The back key acts as it comes up, so that the scene underneath never finds it held.
        backKeyWentDown |= Input.BackPressed;
        if (elapsed >= seconds) End(watched: true);
        else if (backKeyWentDown && !Input.BackHeld) Close();
    }

    private void End(bool watched)
    {
        if (isOver) return;
        isOver = true;
        Owner.Remove();
        ended(watched);
    }
}
