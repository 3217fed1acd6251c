using System.Buffers.Binary;

namespace Asterism.Engine;

/// <summary>A packaged PNG, or a region of one.</summary>
public sealed class Picture : Asset
{
    private static readonly Dictionary<string, Picture> Known = [];

    private Picture(string path, Picture? sheet, Vector2 size, Vector4 area) => (Path, Sheet, Size, Area) = (path, sheet ?? this, size, area);

    public string Path { get; }

    /// <summary>The whole picture that this is a region of; itself when it is whole.</summary>
    public Picture Sheet { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Left, top, width and height within the sheet, from 0 to 1.</summary>
    public Vector4 Area { get; }

    /// <summary>Where the renderer has put the sheet for drawing it whole or in regions.</summary>
    internal Placement? Placement { get; set; }

    /// <summary>Where the renderer has put the sheet for repeating it across a skin: always a texture of its own.</summary>
    internal Placement? Tiled { get; set; }

    /// <summary>A picture under "Pictures/", such as "Kit/panel".</summary>
    public static Picture Named(string name) => Load($"Pictures/{name}.png");

    public static Picture Load(string path)
    {
        path = Resources.Redirect(path);
        if (Known.TryGetValue(path, out var known)) return known;
        Span<byte> header = stackalloc byte[24];
        using (var file = Resources.Open(path)) file.ReadExactly(header);
        var size = new Vector2(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
        return Known[path] = new Picture(path, null, size, new Vector4(0, 0, 1, 1));
    }

    /// <summary>A part of the sheet, in pixels from its top left.</summary>
    public Picture Region(float x, float y, float width, float height) =>
        new(Path, Sheet, new Vector2(width, height), new Vector4(x, y, width, height) / new Vector4(Sheet.Size, Sheet.Size.X, Sheet.Size.Y));
}

/// <summary>A texture of the renderer, and the left, top, width and height of a picture within it.</summary>
public readonly record struct Placement(int Texture, Vector4 Area);

/// <summary>The renderer's store of textures. A picture is placed once, when it is first drawn.</summary>
public interface IPictureStore
{
    /// <summary>A spot that is plain white, for faces without a picture.</summary>
    Placement White { get; }

    /// <summary>A picture that <paramref name="repeats"/> needs a texture to itself.</summary>
    Placement Place(Picture sheet, bool repeats);
}
