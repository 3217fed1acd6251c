/*
 * Shades white pictures whose alpha comes from a formula over points that run from -1 to 1 both
 * ways. Light passes each point to a strength function, mostly sums and products of Bell for a
 * soft falloff and Edge for a fade at the border. Flame and Puff are too long for one line and
 * stand as methods; the shard alone is drawn from paths.
 */
using static System.MathF;
using static Asterism.Workshop.Noise;

namespace Asterism.Workshop;

/// <summary>The white shapes of light that every glow, shot and explosion is made from.</summary>
internal sealed class LightRecipe : IRecipe
{
    public void Bake(Oven oven)
    {
        void Light(string name, int width, int height, Func<Vector2, float> strength) =>
            oven.Shade($"Lights/{name}", width, height, point => Colour.White.WithAlpha(strength(point)));

        Light("dot", 128, 128, p => Bell(p.Length(), 0.42f) * Edge(p.Length()));
        Light("core", 64, 64, p => 1.5f * Bell(p.Length(), 0.5f) * Edge(p.Length()));
        Light("disc", 128, 128, p => Ramp(0.99f, 0.95f, p.Length()));
        Light("ring", 256, 256, p => (Bell(p.Length() - 0.84f, 0.022f) + 0.38f * Bell(p.Length() - 0.84f, 0.08f)) * Ramp(1, 0.95f, p.Length()));
        Light("wave", 256, 256, p => Ramp(0.99f, 0.94f, p.Length()) * (0.55f * Pow(p.Length() / 0.95f, 5) + 0.5f * Pow(p.Length() / 0.95f, 24)));
        // The width shrinks toward both tips but stops at 0.01 where p.Y is 1 or -1, so Bell never
        // divides by zero.
        Light("spark", 32, 64, p => 1.4f * Bell(p.X, 0.5f * (1.02f - p.Y * p.Y)) * (1 - p.Y * p.Y) * Edge(Abs(p.X)));
        Light("beam", 64, 16, p => (0.65f * Bell(p.X, 0.2f) + 0.5f * Bell(p.X, 0.55f)) * Edge(Abs(p.X)));
        Light("flare", 192, 192, p => (Spike(p.X, p.Y) + Spike(p.Y, p.X) + 1.2f * Bell(p.Length(), 0.1f) + 0.3f * Bell(p.Length(), 0.3f)) * Edge(p.Length()));
        Light("flame", 64, 128, Flame);
        Light("puff", 128, 128, Puff);
        // The cosine peaks twelve times in a full turn, which gives twelve rays.
        Light("rays", 256, 256, p => Ramp(-0.3f, 0.7f, Cos(12 * Atan2(p.Y, p.X))) * Pow(Max(0, 1 - p.Length()), 1.2f));
        oven.Icon("Lights/shard", s => s.Fill("M50 4 L80 58 L44 96 L24 46Z", Colour.White).Fill("M50 4 L80 58 L44 96Z", Colour.Hex(0x909090)), size: 48);
    }

    /// <summary>
    /// Gives 1 at distance 0 and about 0.37 where the distance equals the width; the sign of the
    /// distance does not matter.
    /// </summary>
    private static float Bell(float distance, float width) => Exp(-distance * distance / (width * width));

    /// <summary>Brings a halo to nothing at the picture's edge.</summary>
    private static float Edge(float distance) => Ramp(1, 0.7f, distance);

    /// <summary>
    /// Needs along between -1 and 1, since a fractional power of a negative number is NaN.
    /// </summary>
    private static float Spike(float along, float across) => Pow(1 - Abs(along), 1.6f) * Bell(across, 0.008f + 0.045f * Pow(1 - Abs(along), 3));

    private static float Flame(Vector2 p)
    {
        const float Head = 0.5f;
        // The head and the tail meet here without a seam: at p.Y = 0.5 tail is 1, so both sides
        // come to 1.15 * Bell(p.X, 0.5) * Edge(Abs(p.X)).
        if (p.Y > Head) return 1.15f * Bell(p.X, 0.5f) * Bell(p.Y - Head, 0.24f) * Edge(Abs(p.X)) * Ramp(1, 0.85f, p.Y);
        float tail = (p.Y + 1) / (Head + 1);
        return 1.15f * Bell(p.X, 0.16f + 0.34f * Sin(tail * PI / 2)) * Ramp(0, 1, tail) * Edge(Abs(p.X));
    }

    private static float Puff(Vector2 p)
    {
        // The noise is added to the distance from the centre, so it pushes the rim in and out;
        // Edge still clears the border.
        float lumps = Clouds(p / 2 + Vector2.One, 4, 4, seed: 5);
        return Ramp(0.95f, 0.15f, p.Length() + 0.3f * lumps) * (0.78f + 0.4f * Clouds(p / 2 + Vector2.One, 6, 3, seed: 9)) * Edge(p.Length());
    }
}
