using static Asterism.Content.Armour;

namespace Asterism.Content;

/// <summary>
/// A place on a boss that parts are fixed to, or a mirrored pair of such places. Whatever is described for the first of a
/// pair is built mirrored on the second. Animations go by <see cref="BossFrame.LoopSeconds"/>, in whole cycles.
/// </summary>
internal sealed class Mount(BossFrame boss, params (SceneObject Node, int Side)[] places)
{
    private const int KeysPerLoop = 144;
    private const float CoreRadius = 2.3f;

    /// <summary>What is left when the weak point has been shot away: a glowing crater.</summary>
    private static readonly Mesh Socket = new Model()
        .Polygon(new(Dark.Shaded(0.8f), Y: 2.3f, Rise: 0.7f, Top: 0.75f), sides: 6, radius: 2.15f)
        .Polygon(new(Colour.Hex(0x14080C), Y: 3, Rise: 0.05f, Glow: 1), sides: 7, radius: 1.35f)
        .Around(5, m => m.Blade(Relief.Trim(Colour.Hex(0xC8321E), y: 3.05f), (0, 0), (0.3, 1.2), 0.3f));

    private static readonly Mesh Crystal = new Model()
        .Polygon(new(Palette.Amber, Y: 3.2f, Rise: 0.8f, Top: 0.4f, Glow: 0.3f), sides: 6, radius: 1.5f)
        .Decal(new Decal(Lights.Dot, new(0, 4, 0), new(7), Palette.Orange.WithAlpha(0.42f)) { Pulse = 0.12f })
        .Decal(new Decal(Lights.Core, new(0, 4, 0), new(1.8f), Colour.White) { Pulse = 0.15f });

    public IEnumerable<SceneObject> Nodes => places.Select(place => place.Node);

    /// <summary>One new part on each of its places.</summary>
    public Mount Part(float x, float z, Mesh? mesh = null, float yaw = 0) => Grow(places, x, z, mesh, yaw);

    /// <summary>A new part and its mirror image.</summary>
    public Mount Pair(float x, float z, Mesh? mesh = null, float yaw = 0) =>
        Grow([.. places.SelectMany(place => new[] { place, (place.Node, -place.Side) })], x, z, mesh, yaw);

    /// <summary>A weak point in its socket. What is fixed to the result is destroyed with it.</summary>
    public Mount Core(float x = 0, float z = 0)
    {
        var cores = Part(x, z, Socket).Part(0, 0);
        foreach (var core in cores.Nodes)
        {
            boss.AddWeakPoint(core.With(
                new SphereCollider { Radius = CoreRadius, Enabled = false },
                new MeshView(Crystal),
                new PingpongColor { endColor = new Colour(1.2f, 1.2f, 1.3f), pingpongSpeed = 1.6f, pingpongTime = 0.2f }));
        }
        return cores;
    }

    /// <summary>Muzzles at one spot, so many degrees apart and even about a direction.</summary>
    public Transform[] Fan(float x, float z, int count, float apart, float yaw = 0) =>
        [.. Enumerable.Range(0, count).SelectMany(i => Muzzle(x, z, yaw + (i - (count - 1) / 2f) * apart))];

    /// <summary>Muzzles that point outward all round.</summary>
    public Transform[] Ring(int count, float radius) =>
    [
        .. from i in Enumerable.Range(0, count)
           let yaw = 360f * i / count
           let spot = Model.Polar(yaw, radius)
           from muzzle in Muzzle(spot.X, spot.Z, yaw)
           select muzzle,
    ];

    public Transform[] Muzzle(float x, float z, float yaw = 0) => [.. Part(x, z, yaw: yaw).Nodes.Select(node => node.Transform)];

    /// <summary>Turns to and fro by so many degrees. The phase is a share of a cycle.</summary>
    public Mount Swinging(float degrees, int cycles, float phase = 0) => Turning(t => degrees * Wave(cycles * t + phase));

    public Mount Spinning(int turns) => Turning(t => 360 * turns * t);

    public Mount Sliding(float x, float z, int cycles, float phase = 0) =>
        Moving(t => new Vector3(x, 0, z) * Wave(cycles * t + phase));

    /// <summary>Follows an offset from its place, given for each share of the loop.</summary>
    public Mount Moving(Func<float, Vector3> offset)
    {
        foreach (var (node, side) in places)
        {
            var rest = node.Transform.LocalPosition;
            var keys = Keys(t => rest + offset(t) * new Vector3(side, 1, 1));
            boss.Animate(node.At(keys[0].Value), Animated.Position, keys);
        }
        return this;
    }

    /// <summary>Glances about at random within so many degrees, as a turret does.</summary>
    public Mount Searching(float degrees) => With(() => new RotateRange
    {
        rotationMin = new Vector3(0, -degrees, 0),
        rotationMax = new Vector3(0, degrees, 0),
        speedRotation = 1.4f,
    });

    public Mount With(Func<Component> component)
    {
        foreach (var node in Nodes) node.With(component());
        return this;
    }

    private static float Wave(float cycles) => MathF.Sin(MathF.Tau * cycles);

    private static Key[] Keys(Func<float, Vector3> value) =>
    [
        .. Enumerable.Range(0, KeysPerLoop + 1).Select(i => (float)i / KeysPerLoop)
            .Select(t => new Key(t * BossFrame.LoopSeconds, value(t), Ease.Linear)),
    ];

    private Mount Turning(Func<float, float> degrees)
    {
        foreach (var (node, side) in places)
        {
            float rest = node.Transform.LocalRotation.ToAngles().Y;
            var keys = Keys(t => new Vector3(0, rest + side * degrees(t), 0));
            boss.Animate(node.Turned(y: keys[0].Value.Y), Animated.Angles, keys);
        }
        return this;
    }

    private Mount Grow((SceneObject Node, int Side)[] parents, float x, float z, Mesh? mesh, float yaw)
    {
        List<(SceneObject, int)> grown = [];
        foreach (var (parent, side) in parents)
        {
            var part = parent.Add(new SceneObject($"Part{parent.Children.Length}").At(side * x, 0, z).Turned(y: side * yaw));
            if (mesh is not null) part.With(new MeshView(side > 0 ? mesh : mesh.Flipped(), BossGroups.Material));
            grown.Add((part, side));
        }
        return new Mount(boss, [.. grown]);
    }
}
