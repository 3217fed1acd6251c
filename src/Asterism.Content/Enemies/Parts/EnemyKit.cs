namespace Asterism.Content;

/// <summary>What every ordinary enemy is put together from.</summary>
internal static class EnemyKit
{
    private const float MediumRadius = 2.2f, HeavyRadius = 3;

    public static readonly Colour Ember = Colour.Hex(0xFFDD55);

    private static readonly Colour Exhaust = Colour.Hex(0xFF5A30);

    /// <summary>Struts and wing roots.</summary>
    public static Relief Frame => new(Palette.Gunmetal.Shaded(1.15f), Y: -0.1f, Rise: 0.4f, Top: 0.4f);

    public static Relief Fuselage => new(Palette.Gunmetal.Shaded(1.45f), Y: 0.35f, Rise: 0.8f, Top: 0.25f);

    /// <summary>Bare metal: barrels, teeth and spikes.</summary>
    public static Relief Bright => new(Colour.Hex(0xC2B6C8), Y: 0, Rise: 0.35f, Top: 0.1f);

    /// <summary>A glowing line on a blade.</summary>
    public static Relief Stripe => Relief.Trim(Colour.Hex(0xFFC98A), y: 0.7f);

    /// <summary>A glowing line on a shell.</summary>
    public static Relief Vent => Stripe with { Y = 1.25f };

    /// <summary>An enemy that lacks only its mover and guns. The larger it is, the harder it rams and the louder it dies.</summary>
    public static SceneObject Ship(Livery livery, float radius, int points, Mesh mesh) =>
        Core(livery, radius, points).Holding(Piece("Body", mesh));

    /// <summary>An enemy with nothing to show yet.</summary>
    public static SceneObject Core(Livery livery, float radius, int points)
    {
        var (damage, explosion, sound) = radius switch
        {
            < MediumRadius => (10, livery.SmallExplosion, ExplosionSounds.Pop),
            < HeavyRadius => (20, livery.MediumExplosion, ExplosionSounds.Crunch),
            _ => (35, Explosions.Large, LargeExplosionSounds.Heavy),
        };
        return new SceneObject("Enemy").Tagged(Tags.Enemy).OnLayer(Layers.Enemy).With(
            new SphereCollider { Radius = radius },
            new EnemyBase
            {
                getPoint = points,
                damage = damage,
                explosionNo = explosion,
                glowNo = radius < HeavyRadius ? livery.Glow : Glows.Large,
                pointMakrNo = PointMarks.For(points),
                soundLarge = radius >= HeavyRadius,
                soundDestroy = sound,
            });
    }

    public static SceneObject Piece(string name, Mesh mesh) => new SceneObject(name).With(new MeshView(mesh));

    public static SceneObject Muzzle(float x, float z, float yaw = 0) => new SceneObject("Muzzle").At(x, 0, z).Turned(y: yaw);

    /// <summary>Muzzles at a distance from the centre, so many degrees apart and even about the nose.</summary>
    public static IEnumerable<SceneObject> Fan(int count, float apart, float radius) =>
        from i in Enumerable.Range(0, count)
        let yaw = (i - (count - 1) / 2f) * apart
        let place = Model.Polar(yaw, radius)
        select Muzzle(place.X, place.Z, yaw);

    /// <summary>Rushes in to about 17 units below the top of the view, creeps on, and leaves after a time.</summary>
    public static EnemyChangeSpeed Lingering(float seconds) =>
        new() { colStart = 0.3f, speedFirst = 47, speedSecond = 1, ratioSpeedChange = 2.4f, finishTime = seconds, speedFinal = 20 };

    extension(SceneObject ship)
    {
        public SceneObject Body => ship.Child("Body");

        public SceneObject Banking() => ship.With(new EnemyBanking { body = ship.Body.Transform });

        public SceneObject Whirling(float degreesPerSecond) =>
            ship.With(new RotateEnemyObject { rotateObject = ship.Body.Transform, speedRotate = degreesPerSecond });

        /// <summary>Adds a component that needs to know the ship's body.</summary>
        public SceneObject WithBody(Func<SceneObject, Component> component) => ship.With(component(ship.Body));

        /// <summary>Adds a gun, whose muzzles turn with the body if that spins.</summary>
        public SceneObject Armed(EnemyWeaponFire gun, params IEnumerable<SceneObject> muzzles)
        {
            gun.firePos = [.. muzzles];
            bool spins = ship.Has<RotateEnemyObject>() || ship.Find<EnemyZigzag>() is { speedRotate: not 0 };
            (spins ? ship.Body : ship).Holding(gun.firePos);
            return ship.With(gun);
        }

        public SceneObject DyingAs(int explosion, int glow, int sound) => ship.Tune<EnemyBase>(core =>
            (core.explosionNo, core.glowNo, core.soundDestroy, core.soundLarge) = (explosion, glow, sound, false));

        /// <summary>Its death is counted by something else, or not at all.</summary>
        public SceneObject Uncounted() => ship.Tune<EnemyBase>(core => core.countEnemy = false);
    }

    extension(Model model)
    {
        /// <summary>The glowing canopy.</summary>
        public Model Eye(float z, float size, float y = 1.25f) => model
            .Polygon(new Relief(Ember, y, Rise: 0.3f, Top: 0, Glow: 0.8f), sides: 4, size, z: z, stretch: 1.6f)
            .Decal(new Decal(Lights.Dot, new Vector3(0, y, z), new Vector2(size * 4.5f), Palette.Orange.WithAlpha(0.4f)));

        /// <summary>A round housing with a burning heart.</summary>
        public Model Hub(float radius, int sides = 6, float z = 0) => model
            .Polygon(Fuselage with { Y = 0.7f, Rise = 0.5f, Top = 0.6f }, sides, radius, z: z)
            .Polygon(new Relief(Ember, Y: 1.2f, Rise: 0.3f, Top: 0, Glow: 0.8f), sides, radius * 0.42f, z: z)
            .Decal(new Decal(Lights.Dot, new Vector3(0, 1.4f, z), new Vector2(radius * 2.2f),
                Palette.Orange.WithAlpha(0.5f))
            { Pulse = 0.15f });

        /// <summary>A gun barrel. Its pink tip tells the player that this one shoots.</summary>
        public Model Barrel(Point from, Point to, float width) => model
            .Bar(Bright with { Top = 0.3f }, from, to, width, width * 0.75f)
            .Lamp(to.X, to.Z, width * 1.3f, Palette.HotPink, y: 0.4f);

        public Model Jet(float x, float z, float width = 0.7f) => model.Flame(x, z, width, width * 3.4f, Exhaust);

        public Model Jets(float x, float z, float width = 0.6f) => model.Mirrored(m => m.Jet(x, z, width));
    }
}
