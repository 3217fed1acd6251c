/*
 * Models four spinning fortresses and assembles each into a template for the mid-boss spawn group.
 * The meshes are static and shared, while each call of Build makes new scene objects. Build pairs
 * a hull with a shot and the muzzles from Guns; Fortress adds the common housing, heart and glare,
 * then points the EnemyBase and BossA components at these pieces. A fortress's number, its place
 * in Build's array and its row in BossTuning.MidBosses have to agree.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>Spinning fortresses that bar the way in the middle of a stage, each with more guns than the last.</summary>
internal static class MidBosses
{
    /// <summary>
    /// Radius is the collider's and is less than the reach of the hulls, whose cannons end at 7 or
    /// beyond, so their tips lie outside it. Glide is in seconds and sets the speed as well as both
    /// delays in Fortress.
    /// </summary>
    private const float Radius = 5.4f, Glide = 1.5f, StationZ = 42;

    private static readonly Mesh Triskelion = new Model()
        .Around(3, m => m
            .Cannon((0, 2), (0, 7), 1.1f)
            .Placed(0, 0, yaw: 42, build: arm => arm
                .Horn(Ridge(Orange) with { Y = 0 }, Rust, 2.9f, 0.05f, Bend((0, 1.5), (-0.6, 8), (5.4, 5.4), segments: 6))
                .Blade(Low(Bone), (0.4, 2), (3.6, 3.8), 1.3f)))
        .Polygon(Deck(Iron), sides: 6, radius: 3.7f)
        .Around(3, m => m.Vents((0, 2.5), (0, 0.5), count: 2, length: 1.3f));

    private static readonly Mesh Bastion = new Model()
        .Polygon(Low(Dark), sides: 8, radius: 5.2f)
        .Around(4, m => m
            .Mirrored(side => side.Cannon((0.75, 3), (1.2, 7), 0.75f))
            .Hull(Deck(Iron), (0, 5), (1.7, 4.6), (1.5, 1.5), (0, 1))
            .Placed(0, 0, yaw: 45, build: corner => corner
                .Hull(Ridge(Red) with { Top = 0.3f }, (0, 8), (2, 5.4), (1.1, 2.6), (0, 2.2))
                .Blade(Light(2), (0, 3.8), (0, 6.8), 0.4f)));

    /// <summary>
    /// The sepals are turned by 36 degrees, half of the 72 between petals, so their cannons lie in
    /// the gaps. Build passes the same 36 to Guns as its offset; change one alone and the shots
    /// leave from the petals.
    /// </summary>
    private static readonly Mesh Nightshade = new Model()
        .Around(5, m => m
            .LitBlade(Ridge(Magenta) with { Y = 0 }, (0, 1), (0, 7.8), 3.7f)
            .Placed(0, 0, yaw: 36, build: sepal =>
                sepal.Blade(Low(Plum) with { Y = -1.4f }, (0, 1), (0, 6), 3.6f).Cannon((0, 2), (0, 6.8), 0.7f)))
        .Around(10, m => m.Blade(Ridge(Bone), (0, 1), (0, 3.7), 0.9f));

    /// <summary>
    /// Each of the six rim plates spans 44 of its 60 degrees, which leaves gaps of 16 for the rays
    /// at 30.
    /// </summary>
    private static readonly Mesh Corona = new Model()
        .Around(6, m => m
            .Bar(Low(Dark), (0, 1), (0, 5), 1.1f)
            .Cannon((0, 4), (0, 7.6), 0.9f)
            .Arc(Ridge(Iron) with { Top = 0.5f, Rise = 0.9f }, 3.9f, 5.7f, segments: 2, from: -22, to: 22)
            .Arc(Light(1.6f), 4.7f, 4.95f, segments: 2, from: -15, to: 15)
            .Placed(0, 0, yaw: 30, build: ray => ray
                .Blade(Low(Wine), (-0.4, 3), (1.8, 7.4), 2)
                .LitBlade(Ridge(Orange), (0, 2.8), (0, 8.2), 1.7f)));

    /// <summary>
    /// The inner edge of 1.7 clears the Heart, whose radius is 1.5, so the ball can turn inside
    /// this ring.
    /// </summary>
    private static readonly Mesh Housing = new Model().Arc(Dome(Dark) with { Y = 1.4f, Rise = 0.8f }, 1.7f, 2.6f, segments: 8);

    private static readonly Mesh Heart = new Model().Ball(Palette.Amber, 1.5f, glow: 0.45f);

    private static readonly Mesh Glare = Mesh.Of(new Decal(Lights.Dot, new(0, 3, 0), new(8), Colour.White.WithAlpha(0.55f)));

    /// <summary>
    /// The count given to Guns matches the number of times the hull repeats its cannons: 3, 4, 5
    /// and 6. A further fortress needs a row in BossTuning.MidBosses too, or the lookup throws.
    /// </summary>
    public static Template[] Build() =>
    [
        Fortress(0, nameof(Triskelion), Triskelion, spin: 46, Plain(13), Guns(3, fan: 2, apart: 22)),
        Fortress(1, nameof(Bastion), Bastion, spin: 34, Plain(12, size: 1.35f), Guns(4, fan: 2, apart: 20)),
        Fortress(2, nameof(Nightshade), Nightshade, spin: 40, Plain(14), Guns(5, fan: 2, apart: 24, offset: 36)),
        Fortress(3, nameof(Corona), Corona, spin: 28, Plain(16), Guns(6, fan: 2, apart: 22)),
    ];

    /// <summary>
    /// Spaces the guns evenly round a circle of radius 7 and centres each fan on its gun's yaw.
    /// With 5 guns, a fan of 2, 24 apart and an offset of 36, the first gun sits at 36 and its
    /// shots head for 24 and 48.
    /// </summary>
    private static SceneObject[] Guns(int count, int fan, float apart, float offset = 0) =>
    [
        .. from gun in Enumerable.Range(0, count)
           let yaw = offset + 360f * gun / count
           let mouth = Model.Polar(yaw, 7)
           from shot in Enumerable.Range(0, fan)
           select EnemyKit.Muzzle(mouth.X, mouth.Z, yaw + (shot - (fan - 1) / 2f) * apart),
    ];

    private static SceneObject Plating(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshView(mesh) { FlashStrength = 0.18f });

    /// <summary>
    /// The muzzles come as a finished array because they are used twice, as children and as BossA's
    /// bulletPos. A lazy query would make a second set of muzzles that belongs to no fortress.
    /// </summary>
    private static Template Fortress(int variant, string name, Mesh hull, float spin, Template shot, SceneObject[] muzzles)
    {
        var (hitPoints, points) = BossTuning.MidBosses[variant];
        var body = Plating("Body", hull);
        var sparks = Effects.ArmourSparks(radius: 3).SwitchedOff();
        // The speed is the distance from BossFrame.SpawnZ to StationZ over Glide, so the trip
        // takes 1.5 seconds. Damage starts as it ends, and attacks 1.5 seconds later, at 3.
        return new SceneObject(name).Tagged(Tags.Enemy).OnLayer(Layers.Enemy)
            .Holding(muzzles)
            .Holding(
                body,
                sparks,
                Plating("Housing", Housing),
                EnemyKit.Piece("Heart", Heart).At(0, 2).With(new RotateRandom { speedRotation = 1.5f }),
                EnemyKit.Piece("Glare", Glare)
                    .With(new ColorChange { random = true, startColor = Palette.Amber, finishColor = Palette.Orange }))
            .With(
                new SphereCollider { Radius = Radius },
                new EnemyBase
                {
                    hp = hitPoints,
                    getPoint = points,
                    damage = 60,
                    soundLarge = true,
                    soundDestroy = LargeExplosionSounds.Shatter,
                    explosionNo = Explosions.MidBoss,
                    glowNo = Glows.Large,
                    pointMakrNo = PointMarks.For(points),
                },
                new BossA
                {
                    speed = (BossFrame.SpawnZ - StationZ) / Glide,
                    damageStart = Glide,
                    attackStart = Glide + 1.5f,
                    rotateSpeed = spin,
                    bullet = shot,
                    bulletPos = [.. muzzles.Select(muzzle => muzzle.Transform)],
                    effectHit = sparks,
                    changeColorObject = body.Get<MeshView>(),
                    explosionColor = new Colour(2, 1.1f, 0.55f),
                });
    }
}
