/*
 * Averages the frame rate over spans of real time and rewrites the label every frame with the
 * latest average and the time since the scene loaded.
 */
namespace Asterism.Game;

/// <summary>A developer's display of the frame rate and the scene's time, with controls for the time scale.</summary>
public sealed class FpsCheck : Component
{
    public float updateInterval = 0.5f;
    public Label label;

    private double lastInterval, fps;
    private int frames;

    public void TempTimeScaleDown() => Time.Scale -= 0.2f;

    public void TempTimeScaleUp() => Time.Scale += 0.2f;

    public void TempTimeScaleOne() => Time.Scale = 1;

    protected override void OnFirstFrame() => (label.FontSize, label.Colour) = (30, new Colour(1, 0, 0));

    protected override void OnFrame()
    {
        frames++;
        // The right side is worked out before anything is assigned, so the rate uses the old count
        // and start time: 30 frames in 0.5 seconds give 60.
        if (Time.Real > lastInterval + updateInterval) (fps, frames, lastInterval) = (frames / (Time.Real - lastInterval), 0, Time.Real);
        float time = Time.SinceSceneLoad;
        label.Text = FormattableString.Invariant($"\n\nFPS: {fps:f2}\n{MathF.Floor(time / 60):00}:{MathF.Round(time % 60):00}");
    }
}
