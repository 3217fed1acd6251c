namespace Asterism.Engine;

/// <summary>What is drawn over what in the world. Within one order, older objects are drawn first.</summary>
public enum DrawOrder
{
    Backdrop,
    Scenery,

    /// <summary>Just under the ships: flames and auras.</summary>
    Under,

    /// <summary>Opaque facets, which hide each other by distance.</summary>
    Solid,

    /// <summary>Just over the ships: lamps and shields.</summary>
    Over,
    Shots,
    Effects,
    Pickups,
    EnemyShots,
    Marks,
}

/// <summary>A flat, lit triangle, seen from the side that (B − A) × (C − A) points to.</summary>
/// <param name="Shade">A brightness for each corner, which gives a large face a gradient.</param>
/// <param name="Emission">0 takes the light, 1 shines by itself.</param>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Colour Colour, Vector3 Shade, float Emission = 0);

/// <summary>A picture that belongs to a mesh, such as a flame, a lamp or the whole of a shot. It lies in the xz plane.</summary>
public sealed record Decal(Picture Picture, Vector3 Centre, Vector2 Size, Colour Colour)
{
    public DrawOrder Order { get; init; } = DrawOrder.Over;

    /// <summary>Adds light; when false it covers what is behind it.</summary>
    public bool Additive { get; init; } = true;

    /// <summary>Takes the material's tint. A white core does not.</summary>
    public bool Tinted { get; init; } = true;

    /// <summary>Stays upright on the screen, however the object turns.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which its length wavers, like a flame's.</summary>
    public float Flicker { get; init; }

    /// <summary>The share by which it slowly swells and shrinks.</summary>
    public float Pulse { get; init; }
}

/// <summary>A corner of a triangle that shows the material's texture; v runs up the picture.</summary>
public readonly record struct SkinPoint(Vector3 Position, Vector2 Uv, float Alpha = 1);

/// <summary>A model: lit facets, decals, and textured skin in threes of points. Any of them may be empty.</summary>
public sealed class Mesh(Facet[] facets, Decal[] decals, SkinPoint[] skin) : Asset
{
    public Facet[] Facets { get; } = facets;
    public Decal[] Decals { get; } = decals;
    public SkinPoint[] Skin { get; } = skin;

    public static Mesh Of(params Decal[] decals) => new([], decals, []);

    /// <summary>A textured rectangle in the xz plane, over which the texture repeats so many times.</summary>
    public static Mesh Sheet(float width, float length, float repeatsU = 1, float repeatsV = 1)
    {
        SkinPoint Corner(float u, float v) => new(new((u - 0.5f) * width, 0, (v - 0.5f) * length), new(u * repeatsU, v * repeatsV));
        return new Mesh([], [], [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(1, 0)]);
    }
}
