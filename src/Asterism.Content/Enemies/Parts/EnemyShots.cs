namespace Asterism.Content;

/// <summary>What enemies and bosses fire, at speeds in units per second: hot pink with a white core and a dark rim.</summary>
public static class EnemyShots
{
    private const float Width = 1.3f;

    /// <summary>A shot hurts over less than it shows, so that a graze is a miss.</summary>
    private const float HitRadius = 0.45f;

    private static readonly Colour Rim = Colour.Hex(0x24020F);

    private static readonly Mesh Pellet = Orb(new Model(), Width);

    private static readonly Mesh Comet = Orb(new Model().Decal(Light(Lights.Flame, 2, 4.4f, Palette.HotPink, z: -1.2f)), Width);

    private static readonly Mesh Torpedo = Orb(
        new Model()
            .Decal(Light(Lights.Flame, 2, 4.6f, Palette.Orange, z: -1.9f) with { Flicker = 0.2f })
            .Mirrored(m => m.Placed(0.8f, -0.9f, yaw: -38, build: fin => fin
                .Decal(Paint(1, Rim) with { Size = new(1, 2.4f) })
                .Decal(Paint(1, Palette.HotPink) with { Size = new(0.55f, 1.95f) }))),
        Width * 1.2f);

    /// <summary>Flies straight.</summary>
    public static Template Plain(float speed, float size = 1) =>
        Shot("Shot", Pellet, HitRadius).Scaled(size).With(Bullet(speed));

    /// <summary>Has a tail, and bends toward where the player was just after it was fired.</summary>
    public static Template Aimed(float speed, float size = 1) => Shot("AimedShot", Comet, HitRadius).Scaled(size)
        .With(Bullet(speed)).Tune<EnemyBullet>(bullet => (bullet.trackingPlayer, bullet.rotSpeed) = (true, 9));

    /// <summary>Has fins and a flame, and can be shot down.</summary>
    public static Template Shootable(float speed, int hp = 100, float size = 1) => Shot("Torpedo", Torpedo, radius: 1).Scaled(size)
        .OnLayer(Layers.ShootableShot)
        .With(new EnemyHelixBullet
        {
            speed = speed * Time.FixedStep,
            hp = hp,
            damage = 20,
            destoryTime = 0,
            colStart = 0.15f,
            explosionNo = Explosions.SmallMagenta,
            soundDestroy = ExplosionSounds.Pop,
        });

    private static EnemyBullet Bullet(float speed) => new() { speed = speed * Time.FixedStep, explosionNo = Explosions.Shot };

    private static SceneObject Shot(string name, Mesh mesh, float radius) =>
        new SceneObject(name).OnLayer(Layers.EnemyShot).With(new MeshView(mesh), new SphereCollider { Radius = radius });

    private static Model Orb(Model model, float width) => model
        .Decal(Light(Lights.Dot, width * 3, width * 3, Palette.HotPink.WithAlpha(0.8f)))
        .Decal(Paint(width * 1.32f, Rim))
        .Decal(Paint(width * 1.04f, Palette.HotPink))
        .Decal(Paint(width * 0.56f, Colour.White));

    private static Decal Light(Picture picture, float width, float length, Colour colour, float z = 0) =>
        new(picture, new Vector3(0, 0, z), new Vector2(width, length), colour) { Order = DrawOrder.EnemyShots };

    private static Decal Paint(float width, Colour colour) => Light(Lights.Disc, width, width, colour) with { Additive = false };
}
