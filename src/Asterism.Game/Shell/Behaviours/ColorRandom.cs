/*
 * Draws the tint once, on the first frame: each colour channel between 0 and its own range, with
 * setAlpha as the alpha.
 */
namespace Asterism.Game;

/// <summary>Gives its mesh a random tint.</summary>
public sealed class ColorRandom : Component
{
    public float rangeR = 0.5f, rangeG = 0.5f, rangeB = 0.5f, setAlpha = 0.5f;

    protected override void OnFirstFrame() => Owner.Get<MeshView>().OwnMaterial.Tint =
        new Colour(Chance.Between(0, rangeR), Chance.Between(0, rangeG), Chance.Between(0, rangeB), setAlpha);
}
