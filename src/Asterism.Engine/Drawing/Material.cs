namespace Asterism.Engine;

/// <summary>How a mesh is coloured. Objects that share a material change together.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies facets and skin. Below full alpha, facets are see-through.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies decals and skin.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Scales the brightness of both colours: at 2, a mid grey leaves the mesh as it is.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>The repeating picture on the skin.</summary>
    public Picture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Where the skin is drawn.</summary>
    public DrawOrder Order { get; init; } = DrawOrder.Backdrop;

    /// <summary>The skin adds light.</summary>
    public bool Additive { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
