namespace Asterism.Engine;

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    private const float FlashSeconds = 0.12f;

    private Material material = material ?? new Material();
    private bool ownsMaterial = material is null;
    private double flashEnd = double.MinValue;
    private float phase;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material as it is, perhaps shared with other objects.</summary>
    public Material Material
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>A material for this object alone, copied from the shared one at the first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial) (material, ownsMaterial) = (material.Copy(), true);
            return material;
        }
    }

    /// <summary>From 0 to 1. A large body under constant fire wants a faint flash, or it would stay white.</summary>
    public float FlashStrength { get; set; } = 1;

    /// <summary>Lights the facets up for a moment, to show a hit.</summary>
    public void Flash() => flashEnd = Time.Game + FlashSeconds;

    protected override void OnCreate() => phase = new Scatter(ParticleEmitter.NextSeed()).Next() * 10;

    protected internal override void OnCopied()
    {
        if (ownsMaterial) material = material.Copy();
    }

    protected internal override void Paint(Brush brush)
    {
        var colour = material.Colour.Shaded(material.Gain);
        if (material.Texture is { } texture) brush.Skin(Mesh.Skin, texture, material, colour * material.Tint);
        brush.Facets(Mesh.Facets, colour, flash: FlashStrength * Maths.Clamp01((float)(flashEnd - Time.Game) / FlashSeconds));

        float time = (float)(Time.Game % 3600) + phase;
        var tint = material.Tint.Shaded(material.Gain);
        foreach (var decal in Mesh.Decals)
        {
            var size = decal.Size;
            if (decal.Pulse != 0) size *= 1 + decal.Pulse * MathF.Sin(time * 5);
            if (decal.Flicker != 0) size.Y *= 1 + decal.Flicker * MathF.Sin(time * 47 + decal.Centre.X * 3) * MathF.Sin(time * 29);
            var shade = decal.Colour * (decal.Tinted ? tint : Colour.White.WithAlpha(tint.A));
            var ink = new Ink(decal.Picture, shade.WithAlpha(shade.A * colour.A), decal.Additive, decal.Order);
            float angle = decal.Angle + decal.Spin * time;
            if (decal.FacesCamera) brush.Billboard(ink, decal.Centre, size, angle);
            else brush.Flat(ink, decal.Centre, size, angle);
        }
    }
}
