/*
 * Samples the object's position in late frames, at most about 30 times a second, and paints
 * streaks that join neighbouring samples, newest first.
 */
namespace Asterism.Engine;

/// <summary>A fading line of light along the way that its object has come in the last moments.</summary>
public sealed class Trail(Picture picture, float width, Colour colour, int points = 12) : Visual
{
    private const float SecondsPerPoint = 1f / 30;

    private readonly Vector3[] past = new Vector3[points];
    private int count;
    private double nextPoint;

    public Colour Colour { get; set; } = colour;
    public DrawOrder Order { get; init; } = DrawOrder.Under;

    /// <summary>
    /// A zero count hides the positions left in the array, so no streak reaches back to where the
    /// object was before.
    /// </summary>
    protected override void OnSwitchOn() => (count, nextPoint) = (0, 0);

    protected override void OnLateFrame()
    {
        if (Time.Game < nextPoint) return;
        // The tolerance lets a frame that lands a hair early still take its sample.
        nextPoint = Time.Game + SecondsPerPoint - Time.Tolerance;
        Array.Copy(past, 0, past, 1, past.Length - 1);
        past[0] = Transform.Position;
        count = Math.Min(count + 1, past.Length);
    }

    protected internal override void Paint(Brush brush)
    {
        var newer = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            // With 12 points, i = 6 gives 0.5: a quarter of the alpha and 0.7 of the width.
            float left = 1 - (float)i / past.Length;
            var older = brush.FromWorld(past[i]);
            brush.Streak(new Ink(picture, Colour.WithAlpha(Colour.A * left * left), Additive: true, Order), older, newer, width * (0.4f + 0.6f * left));
            newer = older;
        }
    }
}
