using static Asterism.Workshop.Noise;

namespace Asterism.Workshop;

/// <summary>One passing star with its tail above it, and much empty way before the picture repeats.</summary>
internal sealed class StreakRecipe : IRecipe
{
    public void Bake(Oven oven) => oven.Shade("Battle/streak", 16, 512, point =>
        Colour.White.WithAlpha(Ramp(1, 0.1f, MathF.Abs(point.X)) * Ramp(-0.02f, 0, point.Y) * MathF.Pow(Ramp(0.3f, 0, point.Y), 2)));
}
