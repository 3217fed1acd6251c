namespace Asterism.Content;

/// <summary>The colours and shapes that bosses are modelled from. Amber is kept for their weak points.</summary>
internal static class Armour
{
    public static readonly Colour Dark = Colour.Hex(0x453E54), Iron = Colour.Hex(0x746C86);
    public static readonly Colour Ash = Colour.Hex(0xA39AB2), Bone = Colour.Hex(0xEBD9CB);
    public static readonly Colour Orange = Palette.Orange, Red = Palette.Red, Magenta = Palette.Magenta;
    public static readonly Colour Rust = Colour.Hex(0xB84E2E), Wine = Colour.Hex(0x96284A), Plum = Colour.Hex(0x86307E);

    private static readonly Colour Seam = Colour.Hex(0xFFB9A0), Exhaust = Colour.Hex(0xFF5A40);

    /// <summary>Whatever lies under the body: struts, fins and legs.</summary>
    public static Relief Low(Colour colour) => new(colour, Y: -1, Rise: 0.8f, Top: 0.15f);

    /// <summary>A broad plate that others can lie on.</summary>
    public static Relief Deck(Colour colour) => new(colour, Y: -0.2f, Rise: 1.1f, Top: 0.62f);

    /// <summary>A thick plate with a ridge.</summary>
    public static Relief Ridge(Colour colour) => new(colour, Y: 0.6f, Rise: 1.3f, Top: 0.08f);

    /// <summary>A domed plate over the deck.</summary>
    public static Relief Dome(Colour colour) => new(colour, Y: 0.8f, Rise: 1.5f, Top: 0.45f);

    /// <summary>A small plate over all others.</summary>
    public static Relief Crest(Colour colour) => new(colour, Y: 2, Rise: 0.7f, Top: 0.05f);

    public static Relief Light(float y = 2.4f) => Relief.Trim(Seam, y);

    /// <summary>Points along a curve, from a share of 0 to one of 1.</summary>
    public static Point[] Trace(int segments, Func<float, Point> curve) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => curve((float)i / segments))];

    /// <summary>A curve between two points that is drawn toward a third.</summary>
    public static Point[] Bend(Point from, Point toward, Point to, int segments) =>
        Trace(segments, t => Between(Between(from, toward, t), Between(toward, to, t), t));

    private static Point Between(Point from, Point to, float share) => Vector2.Lerp(from.Vector, to.Vector, share).Point;

    extension(Point point)
    {
        private Vector2 Vector => new(point.X, point.Z);
    }

    extension(Vector2 vector)
    {
        private Point Point => new(vector.X, vector.Y);

        private Vector2 Across => Vector2.Normalize(new Vector2(vector.Y, -vector.X));
    }

    extension(Model model)
    {
        /// <summary>
        /// A pointed leaf, widest a third of the way along: a feather, a spike or a fin. It may bulge to one side.
        /// </summary>
        public Model Blade(Relief relief, Point root, Point tip, float width, float bulge = 0)
        {
            var (start, along) = (root.Vector, tip.Vector - root.Vector);
            Point Edge(float share, float side) => (start + along * share + along.Across * (side * width / 2 + bulge)).Point;
            return model.Plate(relief, root, Edge(0.3f, 1), Edge(0.62f, 0.72f), tip, Edge(0.62f, -0.72f), Edge(0.3f, -1));
        }

        /// <summary>A blade with a line of light along it.</summary>
        public Model LitBlade(Relief relief, Point root, Point tip, float width, float bulge = 0) => model
            .Blade(relief, root, tip, width, bulge)
            .Blade(Light(relief.Y + relief.Rise), Between(root, tip, 0.28f), Between(root, tip, 0.82f), 0.14f * width, 0.6f * bulge);

        /// <summary>A tapering run of joints along a spine, every other one in a second colour: a horn, a leg or a cord.</summary>
        public Model Horn(Relief relief, Colour band, float width, float endWidth, params Point[] spine)
        {
            int last = spine.Length - 1;
            Point Edge(int i, float side)
            {
                var across = (spine[Math.Min(i + 1, last)].Vector - spine[Math.Max(i - 1, 0)].Vector).Across;
                float here = Maths.Lerp(width, endWidth, MathF.Pow((float)i / last, 1.5f));
                return (spine[i].Vector + across * (side * here / 2)).Point;
            }

            for (int i = 0; i < last; i++)
            {
                model.Tube(i % 2 == 0 ? relief : relief with { Colour = band },
                    Edge(i, -1), Edge(i, 1), Edge(i + 1, -1), Edge(i + 1, 1));
            }
            return model;
        }

        /// <summary>A gun barrel with a collar and a glowing mouth.</summary>
        public Model Cannon(Point from, Point to, float width, float y = -0.4f)
        {
            Point Along(float share) => Between(from, to, share);
            return model
                .Horn(new(Ash, y, Rise: 0.5f * width), Ash, width, 0.8f * width, from, to)
                .Bar(new(Dark, y + 0.2f, Rise: 0.6f * width, Top: 0.5f), Along(0.62f), Along(0.86f), 1.4f * width)
                .Bar(Relief.Trim(Palette.HotPink, y + 0.5f * width), Along(0.9f), Along(1.02f), 0.7f * width);
        }

        /// <summary>A pair of slanted, burning eyes.</summary>
        public Model Eyes(float x, float z, float size, float y = 2.4f) => model.Mirrored(m => m
            .Plate(Relief.Trim(Bone.Shaded(1.2f), y), (x - 0.6 * size, z + 0.6 * size),
                (x + 0.3 * size, z + 0.25 * size), (x + 0.8 * size, z - 0.7 * size))
            .Decal(new Decal(Lights.Dot, new(x, y, z), new(3.4f * size), Red.WithAlpha(0.7f))));

        /// <summary>A row of slits of light, each a step from the last.</summary>
        public Model Vents(Point first, Point step, int count, float length, float y = 1)
        {
            for (int i = 0; i < count; i++)
            {
                var (middle, half) = (first.Vector + i * step.Vector, step.Vector.Across * (length / 2));
                model.Bar(Light(y), (middle - half).Point, (middle + half).Point, 0.24f);
            }
            return model;
        }

        /// <summary>A nozzle whose mouth is at z, and its flame.</summary>
        public Model Engine(float x, float z, float width) => model
            .Bar(new(Dark, Y: -0.6f, Rise: 0.8f, Top: 0.4f), (x, z + 2.2 * width), (x, z), 1.6f * width, 1.15f * width)
            .Flame(x, z, width, 2.8f * width, Exhaust);

        public Model Engines(float x, float z, float width) => model.Mirrored(m => m.Engine(x, z, width));

        /// <summary>Builds something for each of so many places, given as a share from 0 to 1.</summary>
        public Model Row(int count, Action<Model, float> build)
        {
            for (int i = 0; i < count; i++) build(model, i / (count - 1f));
            return model;
        }
    }

    /// <summary>A mesh's mirror image, for the other one of a pair of limbs.</summary>
    public static Mesh Flipped(this Mesh mesh)
    {
        static Vector3 Flip(Vector3 point) => point with { X = -point.X };
        return new Mesh(
            [.. mesh.Facets.Select(f =>
                f with { A = Flip(f.A), B = Flip(f.C), C = Flip(f.B), Shade = new(f.Shade.X, f.Shade.Z, f.Shade.Y) })],
            [.. mesh.Decals.Select(decal => decal with { Centre = Flip(decal.Centre), Angle = -decal.Angle })],
            []);
    }
}
