/*
 * Draws a picture across a widget's rectangle, stretched whole or cut into nine parts when Border
 * is set. Paint passes the sprite's own picture and bounds to PaintSliced, which subclasses call
 * with other pictures and rectangles. Border, Additive and Gradient are read inside PaintSliced,
 * so they apply to those as well.
 */
namespace Asterism.Engine;

/// <summary>A picture in the interface, from an icon to a full-screen texture.</summary>
public class Sprite(Picture picture) : Widget
{
    public Picture Picture { get; set; } = picture;

    /// <summary>The rim, in the picture's pixels, that keeps its size while the middle stretches.</summary>
    public float Border { get; set; }

    public bool Additive { get; set; }

    /// <summary>Multiplies the colour toward the lower edge.</summary>
    public Colour Gradient { get; set; } = Colour.White;

    protected internal override void Paint(Brush brush) => PaintSliced(brush, Picture, Colour, Low, High);

    protected void PaintSliced(Brush brush, Picture shown, Colour colour, Vector2 low, Vector2 high)
    {
        if (Border == 0)
        {
            brush.Rectangle(new Ink(shown, colour, Additive), low, high, new Vector4(0, 0, 1, 1), colour * Gradient);
            return;
        }
        // Capped at half the rectangle so that opposite rims meet instead of crossing: a width of
        // 12 with a Border of 10 gives a rim of 6.
        var rim = Vector2.Min(new Vector2(Border), (high - low) / 2);
        var cut = new Vector2(Border) / shown.Size;
        ReadOnlySpan<float> xs = [low.X, low.X + rim.X, high.X - rim.X, high.X], ys = [high.Y, high.Y - rim.Y, low.Y + rim.Y, low.Y];
        ReadOnlySpan<float> us = [0, cut.X, 1 - cut.X, 1], vs = [0, cut.Y, 1 - cut.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            // Both shades come from the row's height in the whole rectangle, so the gradient runs
            // on unbroken from one row to the next.
            var top = Colour.Lerp(colour * Gradient, colour, (ys[row] - low.Y) / (high.Y - low.Y));
            var bottom = Colour.Lerp(colour * Gradient, colour, (ys[row + 1] - low.Y) / (high.Y - low.Y));
            for (int column = 0; column < 3; column++)
            {
                var part = new Vector4(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                brush.Rectangle(new Ink(shown, top, Additive), new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]), part, bottom);
            }
        }
    }
}
