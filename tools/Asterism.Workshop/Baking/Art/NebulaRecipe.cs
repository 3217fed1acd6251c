/*
 * Shades one tall background for each row of Nebulae. Bake turns a picture point into cloud space,
 * and Nebula.At layers noise there into two clouds, veins and dust, compresses the light and adds
 * the stars from Star. Everything random derives from the row's Seed, so a row gives the same
 * picture at each bake.
 */
using static Asterism.Workshop.Noise;

namespace Asterism.Workshop;

/// <summary>The backgrounds: two clouds of warped noise with bright filaments, dust lanes and far stars.</summary>
internal sealed class NebulaRecipe : IRecipe
{
    private const int Width = 512, Height = 1024;

    private static readonly Nebula[] Nebulae =
    [
        new("Title", 0x4A30B8, 0x1470C8, 0x7FE4FF, Seed: 12, Cover: 0.2f, Warp: 0.16f, Veins: 0.5f),
        new("Aries", 0x40309C, 0x175A9E, 0x6FA8FF, Seed: 3),
        new("Taurus", 0x0F6A62, 0x27448F, 0x7FF0C8, Seed: 21, Dust: 0.9f),
        new("Gemini", 0x1D58B8, 0x7A2E9A, 0xB9A0FF, Seed: 33, Warp: 0.24f),
        new("Cancer", 0x13557F, 0x0E7A78, 0x9FE8FF, Seed: 47, Lumps: 3, Veins: 0.8f),
        new("Leo", 0x85501A, 0x3A2678, 0xFFC878, Seed: 52, Veins: 0.45f),
        new("Virgo", 0x2A7440, 0x184E80, 0xC0F0A0, Seed: 68, Warp: 0.08f, Cover: 0.08f),
        new("Libra", 0x5646A8, 0x34608C, 0xD8D0FF, Seed: 74, Lumps: 1, Warp: 0.3f),
        new("Scorpio", 0x781C34, 0x38207C, 0xFF8A68, Seed: 89, Dust: 1, Warp: 0.2f),
        new("Ophiuchus", 0x3E6C20, 0x47247F, 0x9CFF9A, Seed: 95, Warp: 0.34f, Veins: 0.7f),
        new("Sagittarius", 0x7C3C58, 0x6A5424, 0xFFD8A8, Seed: 106, Dust: 1, Lumps: 3, Stars: 0.5f),
        new("Capricorn", 0x36506E, 0x1E3C88, 0xC8E8FF, Seed: 117, Cover: -0.04f, Veins: 0.9f, Stars: 0.4f),
        new("Aquarius", 0x0C58B0, 0x0A7C9C, 0x8FF0FF, Seed: 128, Warp: 0.28f, Cover: 0.1f),
        new("Pisces", 0x106C78, 0x66307F, 0xFFB0D8, Seed: 139, Lumps: 3, Warp: 0.2f),
        new("Orion", 0x80245F, 0x1D4AA8, 0xFFB8A0, Seed: 150, Cover: 0.14f, Dust: 1, Veins: 0.6f),
    ];

    public void Bake(Oven oven)
    {
        // Maps -1 to 1 onto 0 to 1 across and 0 to 2 down the long side, so that units stay square
        // in a picture twice as tall as wide.
        foreach (var nebula in Nebulae) oven.Shade($"Nebulae/{nebula.Name}", Width, Height, point => nebula.At(new Vector2(point.X / 2 + 0.5f, point.Y + 1)));
    }

    private sealed record Nebula(string Name, uint First, uint Second, uint Highlight, int Seed,
        int Lumps = 2, float Cover = 0.03f, float Warp = 0.14f, float Veins = 0.3f, float Dust = 0.6f, float Stars = 0.25f)
    {
        public Colour At(Vector2 point)
        {
            // Both clouds, the veins and the dust are read at this one shifted point, so they bend
            // together.
            var warped = point + Warp * 0.45f * new Vector2(Clouds(point, 2, 6, Seed + 1, 0.55f), Clouds(point, 2, 6, Seed + 2, 0.55f));
            float first = Ramp(-0.35f, 1.25f, Clouds(warped, Lumps, 7, Seed + 3, 0.6f) + Cover);
            float second = Ramp(-0.3f, 1.3f, Clouds(warped, Lumps, 7, Seed + 4, 0.6f) + Cover);
            // Peaks where the noise crosses zero and falls off fast: a noise of 0.1 leaves 0.9 to
            // the seventh, about 0.48. The factor of both clouds keeps veins out of empty sky.
            float vein = MathF.Pow(1 - MathF.Min(1, MathF.Abs(Clouds(warped, 3, 5, Seed + 5))), 7) * (first + second);
            // Dust of 1 can take at most 0.8 of the light, the default of 0.6 at most 0.48.
            float clear = 1 - Dust * 0.8f * Ramp(-0.05f, 0.85f, Clouds(warped, 4, 5, Seed + 6, 0.6f));

            var light = Rgb(First) * (0.07f + first * 0.85f) + Rgb(Second) * (0.03f + second * 0.85f)
                + Rgb(Highlight) * (vein * Veins * 0.26f + first * second * 0.22f);
            // Added after the dust, so that even the darkest lane keeps a faint blue.
            light = light * clear + new Vector3(0.010f, 0.012f, 0.034f);

            // Compressed toward a ceiling, so that the brightest cloud is still dark enough to play on.
            light /= 1 + 0.75f * MathF.Max(light.X, MathF.Max(light.Y, light.Z));
            // Added after the compression, which would otherwise dim the stars along with the
            // clouds; dust still covers them.
            light += new Vector3(0.8f, 0.86f, 1) * Star(point) * clear;
            return new Colour(light.X, light.Y, light.Z);
        }

        private static Vector3 Rgb(uint hex) => Colour.Hex(hex).ToVector().AsVector3();

        private float Star(Vector2 point)
        {
            const int Cell = 16;
            var pixel = point * Width;
            var (column, row) = ((int)(pixel.X / Cell), (int)(pixel.Y / Cell));
            // Seeded by cell and not by pixel, so that all pixels of a cell agree on its star. The
            // order of the draws below is part of the result.
            var scatter = new Scatter(column * 131 + row * 17171 + Seed * 524287);
            if (scatter.Next() > Stars) return 0;
            // Only the pixel's own cell is searched, so the centre stays at least 2.4 pixels from
            // the cell's border, where the glow has faded to about 0.0001.
            var centre = new Vector2(column + scatter.Between(0.15f, 0.85f), row + scatter.Between(0.15f, 0.85f)) * Cell;
            // Cubing makes most stars faint: a draw of 0.5 gives 0.13, a draw of 1 gives 0.48.
            return (0.08f + 0.4f * MathF.Pow(scatter.Next(), 3)) * MathF.Exp(-1.6f * Vector2.DistanceSquared(pixel, centre));
        }
    }
}
