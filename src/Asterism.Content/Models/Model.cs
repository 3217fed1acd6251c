namespace Asterism.Content;

/// <summary>A point of an outline seen from above: x across, z toward the nose.</summary>
public readonly record struct Point(float X, float Z)
{
    public static implicit operator Point((double X, double Z) pair) => new((float)pair.X, (float)pair.Z);
}

/// <summary>How an outline is raised into a bevelled plate.</summary>
/// <param name="Y">The height of its rim. Higher plates lie over lower ones.</param>
/// <param name="Rise">From the rim to the top.</param>
/// <param name="Top">The size of the flat top: 0 is a sharp ridge, 0.8 a slab with a narrow bevel.</param>
/// <param name="Glow">0 takes the light, 1 shines by itself.</param>
public readonly record struct Relief(Colour Colour, float Y = 0, float Rise = 0.5f, float Top = 0.3f, float Glow = 0)
{
    /// <summary>A flat strip or pane that shines, lying at a height.</summary>
    public static Relief Trim(Colour colour, float y) => new(colour, y, Rise: 0.12f, Top: 0.3f, Glow: 0.85f);
}

/// <summary>
/// Builds a faceted mesh from plates and lights, nose toward +z. Every point of an outline must be in sight of its
/// middle, so a deeply hooked shape takes several plates. Build each mesh once and keep it.
/// </summary>
public sealed partial class Model
{
    private readonly List<Facet> facets = [];
    private readonly List<Decal> decals = [];
    private Matrix4x4 placing = Matrix4x4.Identity;

    public static implicit operator Mesh(Model model) => new([.. model.facets], [.. model.decals], []);

    /// <summary>One symmetric plate, from its right half listed nose to tail.</summary>
    public Model Hull(Relief relief, params Point[] rightHalf) =>
        Plate(relief, [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(p => p.X != 0).Select(p => p with { X = -p.X })]);

    /// <summary>A plate and its mirror image.</summary>
    public Model Pair(Relief relief, params Point[] outline) => Mirrored(m => m.Plate(relief, outline));

    /// <summary>A regular plate with a corner toward the nose: a pod, a turret, a crystal.</summary>
    public Model Polygon(Relief relief, int sides, float radius, float x = 0, float z = 0, float stretch = 1) =>
        Plate(relief, [.. Enumerable.Range(0, sides).Select(i => Polar(360f * i / sides, radius)).Select(p => new Point(x + p.X, z + p.Z * stretch))]);

    /// <summary>A bar from one point to another, which may taper: a barrel, a strut, a horn's joint.</summary>
    public Model Bar(Relief relief, Point from, Point to, float width, float? endWidth = null)
    {
        var side = Vector2.Normalize(new Vector2(to.Z - from.Z, from.X - to.X)) / 2;
        var (a, b) = (side * width, side * MathF.Max(endWidth ?? width, 0.01f));
        return Plate(relief, (from.X + a.X, from.Z + a.Y), (to.X + b.X, to.Z + b.Y), (to.X - b.X, to.Z - b.Y), (from.X - a.X, from.Z - a.Y));
    }

    /// <summary>A ring or part of one round the origin, in degrees from the nose toward +x.</summary>
    public Model Arc(Relief relief, float inner, float outer, int segments, float from = 0, float to = 360)
    {
        for (int i = 0; i < segments; i++)
        {
            var (a, b) = (from + (to - from) * i / segments, from + (to - from) * (i + 1) / segments);
            Plate(relief, Polar(a, inner), Polar(a, outer), Polar(b, outer), Polar(b, inner));
        }
        return this;
    }

    /// <summary>An engine flame that trails from a nozzle toward -z.</summary>
    public Model Flame(float x, float z, float width, float length, Colour colour) => this
        .Decal(new Decal(Lights.Flame, new(x, 0, z - length * 0.36f), new(width * 2, length * 1.3f), colour) { Order = DrawOrder.Under, Flicker = 0.14f })
        .Decal(new Decal(Lights.Flame, new(x, 0, z - length * 0.2f), new(width, length * 0.7f), Colour.White) { Order = DrawOrder.Under, Flicker = 0.1f });

    /// <summary>A pulsing light with a white core, over the plates.</summary>
    public Model Lamp(float x, float z, float size, Colour colour, float y = 1) => this
        .Decal(new Decal(Lights.Dot, new(x, y, z), new(size * 2), colour) { FacesCamera = true, Pulse = 0.1f })
        .Decal(new Decal(Lights.Core, new(x, y, z), new(size * 0.7f), Colour.White) { FacesCamera = true, Tinted = false });

    public Model Decal(Decal decal)
    {
        var up = Vector3.TransformNormal(Rotations.Yaw(decal.Angle).Turn(Vector3.UnitZ), placing);
        decals.Add(decal with
        {
            Centre = Vector3.Transform(decal.Centre, placing),
            Size = decal.Size * up.Length(),
            Angle = MathF.Atan2(up.X, up.Z) / Maths.RadiansPerDegree,
        });
        return this;
    }

    /// <summary>Builds something and its mirror image.</summary>
    public Model Mirrored(Action<Model> build)
    {
        build(this);
        return Flipped(build);
    }

    /// <summary>Builds only the mirror image of something.</summary>
    public Model Flipped(Action<Model> build) => Under(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>Builds something so many times, evenly round the origin.</summary>
    public Model Around(int count, Action<Model> build)
    {
        for (int i = 0; i < count; i++) Placed(0, 0, build, yaw: 360f * i / count);
        return this;
    }

    /// <summary>Builds something scaled, rolled about z, turned about y and then moved.</summary>
    public Model Placed(float x, float z, Action<Model> build, float yaw = 0, float roll = 0, float scale = 1, float y = 0) => Under(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(0, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z),
        build);

    /// <summary>The point at an angle in degrees from the nose toward +x.</summary>
    public static Point Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return new Point(sin * radius, cos * radius);
    }

    private Model Under(Matrix4x4 transform, Action<Model> build)
    {
        var outer = placing;
        placing = transform * outer;
        build(this);
        placing = outer;
        return this;
    }
}
