using System.Runtime.InteropServices;

namespace Asterism.Engine;

/// <param name="Position">In clip space.</param>
/// <param name="Colour">Premultiplied RGBA bytes; an alpha of 0 adds light, so both kinds of blending share a batch.</param>
/// <param name="Sharpness">0 for a picture; for a glyph, how steeply its distance field turns into ink.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector4 Position, Vector2 Uv, uint Colour, float Sharpness = 0);

/// <summary>A rectangle in clip space, where the screen runs from -1 to 1 both ways.</summary>
public readonly record struct Box(Vector2 Low, Vector2 High)
{
    public static Box Everything => new(-Vector2.One, Vector2.One);

    public Box Within(Box other) => new(Vector2.Max(Low, other.Low), Vector2.Min(High, other.High));
}

/// <summary>A run of triangles that one draw call can take.</summary>
public readonly record struct Batch(int Texture, Box Clip, int Start);

/// <summary>Triangles in drawing order, gathered into as few batches as that order allows.</summary>
/// <param name="capacity">Vertices enough for the busiest battle, so that the list does not grow in the middle of one.</param>
public sealed class TriangleList(int capacity = TriangleList.UsualCapacity)
{
    public const int UsualCapacity = 8192;

    private readonly List<Batch> batches = new(capacity: 256);
    private Vertex[] vertices = new Vertex[capacity];
    private int count;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, count);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public Span<Vertex> Append(int length, int texture, in Box clip)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != clip) batches.Add(new Batch(texture, clip, count));
        if (count + length > vertices.Length) Array.Resize(ref vertices, 2 * (count + length));
        count += length;
        return vertices.AsSpan(count - length, length);
    }

    public void Clear()
    {
        count = 0;
        batches.Clear();
    }
}

/// <summary>One frame, ready for a renderer.</summary>
public sealed class DrawList
{
    /// <summary>One list for each <see cref="DrawOrder"/>.</summary>
    public TriangleList[] World { get; } =
        [.. Enum.GetValues<DrawOrder>().Select(order => new TriangleList(order == DrawOrder.Solid ? 4 * TriangleList.UsualCapacity : TriangleList.UsualCapacity))];

    public TriangleList Ui { get; } = new();

    /// <summary>Where the solid meshes are, so that a renderer can smooth their edges there alone.</summary>
    public List<Box> SolidAreas { get; } = new(capacity: 1024);

    public bool Bloom { get; internal set; }

    internal void Clear()
    {
        foreach (var list in World) list.Clear();
        Ui.Clear();
        SolidAreas.Clear();
    }
}
