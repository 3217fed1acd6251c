namespace Asterism.Content;

/// <summary>A ship's model: a fixed body and the parts that move on it. Parts are drawn in the ship's own coordinates.</summary>
public sealed class Airframe(Mesh body)
{
    private const float FlourishSeconds = 1.3f, RollSeconds = 0.55f, IdleSeconds = 1.8f;

    private readonly List<Part> parts = [];

    /// <summary>Every facet and light, with the parts at rest.</summary>
    public Mesh AtRest
    {
        get
        {
            Mesh[] meshes = [body, .. parts.Select(part => part.Mesh.Moved(part.Pivot))];
            return new Mesh([.. meshes.SelectMany(mesh => mesh.Facets)], [.. meshes.SelectMany(mesh => mesh.Decals)], []);
        }
    }

    /// <summary>A part on the right and its mirror image, which swing outward about a hinge and back.</summary>
    public Airframe Swinging(Point hinge, float degrees, Action<Model> build) =>
        AddPair(hinge, build, side => (Animated.Angles, new Vector3(0, side * degrees, 0)));

    /// <summary>A part on the right and its mirror image, which slide out and back.</summary>
    public Airframe Sliding(Point by, Action<Model> build) =>
        AddPair(default, build, side => (Animated.Position, new Vector3(side * by.X, 0, by.Z)));

    /// <summary>A part, drawn round the origin, that turns for ever at a place on the centre line.</summary>
    public Airframe Spinning(float z, float secondsPerTurn, Model part, Vector3? axis = null)
    {
        parts.Add(new Part(part, new Vector3(0, 0, z), Animated.Angles, (axis ?? Vector3.UnitY) * 360, secondsPerTurn));
        return this;
    }

    /// <summary>Flexes its parts and rolls once when it appears, and again on request.</summary>
    public SceneObject WithFlourish(Material material)
    {
        var roll = new Track("", Animated.Angles, new(0, Vector3.Zero), new(RollSeconds, new Vector3(0, 0, 360)));
        return Build(material, new MotionClip(Fighter.ClipName, [roll, .. Strokes(FlourishSeconds)]));
    }

    /// <summary>Rocks a little and flexes its parts, for ever.</summary>
    public SceneObject Idling(Material material)
    {
        var tilt = new Vector3(0, 0, 7);
        var rock = new Track("", Animated.Angles, new(0, tilt), new(IdleSeconds / 2, -tilt), new(IdleSeconds, tilt));
        return Build(material, new MotionClip(Fighter.ClipName, [rock, .. Strokes(IdleSeconds)]) { Loops = true });
    }

    private static string NameOf(int index) => $"Part{index}";

    private Airframe AddPair(Point pivot, Action<Model> build, Func<int, (Animated Property, Vector3 Far)> stroke)
    {
        var right = new Model().Placed(-pivot.X, -pivot.Z, build);
        var left = new Model().Flipped(m => m.Placed(-pivot.X, -pivot.Z, build));
        parts.Add(new Part(right, new Vector3(pivot.X, 0, pivot.Z), stroke(1).Property, stroke(1).Far));
        parts.Add(new Part(left, new Vector3(-pivot.X, 0, pivot.Z), stroke(-1).Property, stroke(-1).Far));
        return this;
    }

    private IEnumerable<Track> Strokes(float seconds) =>
        from part in parts.Index()
        where part.Item.SecondsPerTurn is null
        select new Track(NameOf(part.Index), part.Item.Property,
            new(0, Vector3.Zero), new(seconds * 0.45f, part.Item.Far), new(seconds, Vector3.Zero));

    private SceneObject Build(Material material, MotionClip clip)
    {
        var model = new SceneObject("Model").With(new MeshView(body, material), new ClipPlayer(clip) { PlaysAtOnce = true });
        foreach (var (index, part) in parts.Index())
        {
            var piece = model.Add(new SceneObject(NameOf(index)).At(part.Pivot).With(new MeshView(part.Mesh, material)));
            if (part.SecondsPerTurn is not { } seconds) continue;
            piece.With(new RotationTween { To = part.Far, Duration = seconds, Style = TweenStyle.Loop });
        }
        return model;
    }

    private sealed record Part(Mesh Mesh, Vector3 Pivot, Animated Property, Vector3 Far, float? SecondsPerTurn = null);
}
