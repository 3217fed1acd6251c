namespace Asterism.Content;

/// <summary>White shapes of light that only the squad's weapons use. All point up.</summary>
public static class ShotLights
{
    public static Picture Crescent => Picture.Named("Shots/crescent");
    public static Picture Chevron => Picture.Named("Shots/chevron");
    public static Picture Lightning => Picture.Named("Shots/lightning");

    /// <summary>Three curved arms round a hub.</summary>
    public static Picture Whirl => Picture.Named("Shots/whirl");

    /// <summary>Wavy strands that repeat from top to bottom.</summary>
    public static Picture Strands => Picture.Named("Shots/strands");
}

/// <summary>The words that the squad's shots are drawn in.</summary>
internal static class Shots
{
    /// <summary>Beneath every ship, so that however thick the fire, neither the fighter nor an enemy is lost in it.</summary>
    public const DrawOrder Order = DrawOrder.Under;

    /// <summary>Hues that no enemy and no enemy shot has, beside the palette's own.</summary>
    public static readonly Colour Azure = Colour.Hex(0x4F9BFF), Ice = Colour.Hex(0x80CCFF), Teal = Colour.Hex(0x2FF5D0);

    /// <inheritdoc cref="Azure"/>
    public static readonly Colour Lime = Colour.Hex(0xB4FF4A), Indigo = Colour.Hex(0x8470FF);

    /// <summary>A colour for each level, deeper each time: larger shots overlap more, and would add up to white.</summary>
    public static Colour[] Deepening(Colour colour, int levels) =>
        [.. Enumerable.Range(0, levels).Select(step => Colour.Lerp(colour, (colour * colour).Shaded(0.7f), 0.2f + 0.8f * step / levels))];

    /// <summary>Anything that the squad sends up the field. The shop clears its preview by the tag.</summary>
    /// <param name="layer">On <see cref="Layers.Bomb"/> it meets enemy shots too.</param>
    public static SceneObject Projectile(string name, int layer = Layers.PlayerShot) =>
        new SceneObject(name).Tagged(Tags.Bullet).OnLayer(layer);

    /// <summary>Holds the pieces of a weapon together, and goes when the last of them is sure to have gone.</summary>
    public static SceneObject Cradle(float seconds) => Projectile("Cradle").With(new SelfDestroy { destoryTime = seconds });

    public static Collider Round(float radius) => new SphereCollider { Radius = radius };

    public static Collider Oblong(float width, float length, float z = 0) =>
        new BoxCollider { Size = new Vector3(width, 4, length), Centre = new Vector3(0, 0, z) };

    /// <summary>A flat light in the material's tint.</summary>
    public static Decal Light(Picture picture, float width, float length, float x = 0, float z = 0, float alpha = 1) =>
        new(picture, new Vector3(x, 0, z), new Vector2(width, length), Colour.White.WithAlpha(alpha)) { Order = Order };

    /// <summary>An oval of metal, which keeps its colour whatever the tint.</summary>
    public static Decal Solid(Colour colour, float width, float length) =>
        Light(Lights.Disc, width, length) with { Colour = colour, Tinted = false, Additive = false };

    /// <summary>A view of a mesh in a tint of its own.</summary>
    public static MeshView Tinted(Mesh mesh, Colour tint)
    {
        var view = new MeshView(mesh);
        view.Material.Tint = tint;
        return view;
    }

    extension(Model model)
    {
        /// <summary>A soft glow in the material's tint.</summary>
        public Model Haze(float width, float length, float alpha = 0.6f, float x = 0, float z = 0) =>
            model.Decal(Light(Lights.Dot, width, length, x, z, alpha));

        /// <summary>A light with a white copy of itself for a core.</summary>
        public Model Cored(Decal light, float core = 0.5f, float whiteness = 0.7f) => model
            .Decal(light)
            .Decal(light with { Size = light.Size * core, Colour = Colour.White.WithAlpha(whiteness), Tinted = false });

        /// <summary>A round head with a tail.</summary>
        public Model Bolt(float width, float length, float x = 0, float z = 0) => model
            .Haze(width * 1.7f, length * 1.1f, 0.4f, x, z)
            .Decal(Light(Lights.Flame, width, length, x, z))
            .Decal(Light(Lights.Flame, width * 0.55f, length * 0.62f, x, z + length * 0.1f) with { Tinted = false });

        /// <summary>Builds something only from a grade up.</summary>
        public Model From(int least, int grade, Action<Model> build) => grade >= least ? model.Placed(0, 0, build) : model;

        /// <summary>Its lights over the ships, for a weapon so brief that it would never be seen from under a boss.</summary>
        public Mesh Overhead() => Mesh.Of([.. ((Mesh)model).Decals.Select(decal => decal with { Order = DrawOrder.Shots })]);

        /// <summary>A mesh of lights alone, at another size.</summary>
        public Mesh Enlarged(float scale)
        {
            Mesh mesh = model;
            return scale == 1 ? mesh : Mesh.Of([.. mesh.Decals.Select(d => d with { Centre = d.Centre * scale, Size = d.Size * scale })]);
        }
    }

    extension(Mesh mesh)
    {
        public Mesh Moved(Vector3 by) => new(
            [.. mesh.Facets.Select(facet => facet with { A = facet.A + by, B = facet.B + by, C = facet.C + by })],
            [.. mesh.Decals.Select(decal => decal with { Centre = decal.Centre + by })],
            []);
    }

    extension(SceneObject shot)
    {
        /// <summary>Flies on through what it hits.</summary>
        public SceneObject Piercing() => shot.Tune<BulletObjectFull>(bullet => bullet.hitDestory = false);

        public SceneObject Burning() => shot.Tune<BulletObjectFull>(bullet => bullet.dotDamage = true);

        /// <summary>Adds something that acts on each hit.</summary>
        public SceneObject OnHit(Component addOn) => shot.Tune<BulletObjectFull>(bullet => bullet.selfMessage = true).With(addOn);
    }
}
