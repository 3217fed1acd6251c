namespace Asterism.Workshop;

/// <summary>Gradient noise that repeats, so that what is made from it scrolls without a seam.</summary>
internal static class Noise
{
    /// <summary>About -1 to 1. It repeats after 1 across and 2 up, with so many lumps to a unit in the first octave.</summary>
    public static float Clouds(Vector2 point, int lumps, int octaves, int seed, float roughness = 0.5f)
    {
        float sum = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++, lumps *= 2, weight *= roughness) sum += weight * At(point * lumps, lumps, seed + 31 * octave);
        return sum;
    }

    private static float At(Vector2 point, int period, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);

        float Corner(int dx, int dy)
        {
            int column = ((x + dx) % period + period) % period, row = ((y + dy) % (2 * period) + 2 * period) % (2 * period);
            var scatter = new Scatter(column * 7349 + row * 91771 + seed * 1299709);
            var slope = new Vector2(scatter.Between(-1, 1), scatter.Between(-1, 1));
            return Vector2.Dot(slope, within - new Vector2(dx, dy));
        }

        var fade = within * within * within * (within * (within * 6 - new Vector2(15)) + new Vector2(10));
        return 1.6f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), fade.X), float.Lerp(Corner(0, 1), Corner(1, 1), fade.X), fade.Y);
    }

    /// <summary>0 up to one edge and 1 from the other, with a smooth slope between.</summary>
    public static float Ramp(float from, float to, float value) => Ease.InOut.At(Maths.Clamp01((value - from) / (to - from)));
}
