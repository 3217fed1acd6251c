namespace Asterism.Workshop;

/// <summary>The streaks of light that line the bonus stage's tunnel. The picture repeats both ways.</summary>
internal sealed class WarpRecipe : IRecipe
{
    private const int Lanes = 44;

    public void Bake(Oven oven) => oven.Shade("Squad/warp", 512, 256, point =>
    {
        float across = (point.X + 1) / 2 * Lanes;
        var lane = new Scatter((int)across + 1);
        var (start, length, width, strength) = (lane.Next(), lane.Between(0.15f, 0.55f), lane.Between(0.08f, 0.2f), lane.Between(0.3f, 1));

        // Brightest at the end that leads toward the camera.
        float along = ((point.Y + 1) / 2 + start) % 1 / length, offCentre = (across % 1 - 0.5f) / width;
        float profile = along < 1 ? MathF.Min(along * 12, 1) * (1 - along) : 0;
        return Colour.White.WithAlpha(1.3f * strength * profile * MathF.Exp(-offCentre * offCentre));
    });
}
