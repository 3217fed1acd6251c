namespace Asterism.Engine;

/// <summary>Red, green, blue and alpha, where 1 is full. A multiplier may go above 1 to brighten.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float share) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share)));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales all four components.</summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.ToVector() * factor);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales red, green and blue, and keeps the alpha.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    private static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
