/*
 * Builds seven enemy species as static values, each pairing spawn figures with a scene tree of
 * hull, movement script and, for some, guns. Ship makes the hull from a Model, and the chained
 * calls then hang scripts and muzzles on it. Two species need more than one ship object: Orbiting
 * wraps a moon in a parent that carries it round, and Pair joins two pods and a Lightning bar
 * under one wheel. Maced adds harmful objects to a ship already built. Sizes in the drawing and in
 * the colliders or muzzles are separate numbers, so they have to be changed together.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Enemies that spin, orbit or wheel about each other.</summary>
internal static class Spinners
{
    /// <summary>
    /// Shared by drawing and collision. FlailReach places both the drawn maces and their colliders;
    /// DynamoReach places the pods and also sets the length of the lightning between them.
    /// </summary>
    private const float DynamoReach = 6.5f, FlailReach = 6;

    /// <summary>
    /// WithBody passes in the body Ship has just made, which the script needs as its rotateObject.
    /// The "with" expression copies the shared Bright style before changing Y, so other models that
    /// use Bright are unaffected.
    /// </summary>
    public static readonly Species Shuriken = new(nameof(Shuriken), "Zigzags across the middle of the field, wherever it starts.",
        Hp: 150, Amount: (4, 8), RangeX: 0, Interval: 0.45f,
        Ship(Red, radius: 2, points: 200, new Model()
            .Around(4, m => m
                .Plate(Bright with { Y = -0.1f }, (0, 0), (0, 2.7), (-0.75, 0.75))
                .Plate(Red.Blade, (-0.1, 0), (0, 2.7), (0.95, 0.85)))
            .Hub(0.8f, sides: 4))
        .WithBody(body => new EnemyZigzag
        {
            rotateObject = body.Transform,
            speed = 10,
            speedZigzag = 1.3f,
            rangeX = 15,
            speedRotate = 420,
            colStart = 0.9f,
        }));

    /// <summary>
    /// The muzzles sit at 2.9 and -2.9, where the two barrels end, and the second is yawed 180 so
    /// that it fires away from the first. Whirling turns the ship between shots, which winds the
    /// two streams into spirals.
    /// </summary>
    public static readonly Species Pinwheel = new(nameof(Pinwheel), "Drifts down, spraying a slow double spiral.",
        Hp: 600, Amount: (1, 2), RangeX: -20, Interval: 0.8f,
        Ship(Orange, radius: 2.4f, points: 600, new Model()
            .Around(2, m => m
                .Barrel((0, 0.6), (0, 2.9), 0.6f)
                .Plate(Orange.Fin, (0.4, -0.4), (2.7, 0.3), (2.4, -1.5), (1.3, -2.2))
                .Plate(Orange.Shell with { Y = 0.15f, Top = 0.15f }, (0.3, 0.2), (0.6, 2.2), (2.1, 1.7), (2.9, 0.1), (1.3, 0.4))
                .Plate(Vent with { Y = 0.95f }, (0.95, 1.6), (1.8, 1.3), (2.2, 0.6)))
            .Hub(1.15f))
        .With(new EnemyStraight { speed = 7.5f, colStart = 1 }).Whirling(85)
        .Armed(new() { bullet = EnemyShots.Plain(15), fireStart = 1, fireInterval = 0.45f, stopFire = 5 }, Muzzle(0, 2.9f),
            Muzzle(0, -2.9f, yaw: 180)));

    /// <summary>
    /// The species' root is the "Orbit" object that Orbiting returns, with the ship as its child.
    /// </summary>
    public static readonly Species Moon = new(nameof(Moon), "Loops round its own path, and speeds up low on the field.",
        Hp: 190, Amount: (4, 7), RangeX: 4, Interval: 0.55f,
        Orbiting(Ship(Magenta, radius: 2, points: 250, new Model()
            .Bar(Frame, (0, 0.3), (0, -1.4), 0.5f)
            .Pair(Magenta.Shell with { Y = 0.1f, Top = 0.1f }, (0, -0.95), (1.2, -0.5), (2, -1), (1.2, -1.9), (0, -2.2))
            .Pair(Magenta.Shell with { Y = 0.1f, Top = 0.1f }, (1.1, -0.6), (1.5, 0.6), (1, 2.1), (2.2, 0.7), (2.05, -1))
            .Placed(0, 0.45f, m => m.Ball(Bright.Colour, radius: 0.95f).Lamp(0, 0, 0.8f, Ember)))));

    /// <summary>
    /// The lamp at z 1.5 marks where the lightning meets the pod, so moving it means changing the 3
    /// taken off the length in Pair.
    /// </summary>
    public static readonly Species Dynamo = new(nameof(Dynamo), "Two pods wheeling round a bar of lightning; kill either end.",
        Hp: 520, Amount: (1, 3), RangeX: 10, Interval: 1.6f,
        Pair(new Model()
            .Mirrored(m => m.Bar(Bright, (0.9, 0.3), (1.1, 1.5), 0.5f, 0.4f).Bar(Bright, (1.15, 1.4), (0.45, 2.2), 0.4f, 0))
            .Pair(Orange.Fin, (0.6, 0), (2.1, -0.6), (1.5, -1.7), (0.4, -1.2))
            .Hull(Orange.Shell, (0, 0.9), (1.3, 0.6), (1.2, -0.8), (0, -1.9))
            .Bar(Vent, (-0.7, -0.1), (0.7, -0.1), 0.22f).Bar(Vent, (-0.55, -0.6), (0.55, -0.6), 0.22f)
            .Lamp(0, 1.5f, 1.3f, Palette.HotPink)));

    /// <summary>
    /// Three muzzles 120 apart close the circle, one for each of the three lamps, and their radius
    /// of 3.2 lies just beyond the lamps at 3.1. The negative speedRotate spins it the opposite way
    /// to Shuriken.
    /// </summary>
    public static readonly Species Buzzsaw = new(nameof(Buzzsaw),
        "A heavy saw that slashes from side to side, flinging shots from its three glowing teeth.",
        Hp: 900, Amount: (2, 3), RangeX: 0, Interval: 1.1f,
        Ship(Red, radius: 3, points: 800, new Model()
            .Around(12, m => m.Plate(Bright, (-0.8, 2.1), (0.7, 3.5), (0.65, 2.1)))
            .Polygon(Bright with { Top = 0.8f }, sides: 12, 2.5f)
            .Around(3, m => m
                .Plate(Red.Shell with { Y = 0.4f, Rise = 0.5f }, (0, 0.5), (-0.6, 2.1), (0.8, 2.2), (1.9, 1.2))
                .Lamp(0.1f, 3.1f, 0.75f, Palette.HotPink, y: 0.5f))
            .Hub(1.1f))
        .WithBody(body => new EnemyZigzag
        {
            rotateObject = body.Transform,
            speed = 7.5f,
            speedZigzag = 1.5f,
            rangeX = 19,
            speedRotate = -520,
            colStart = 1,
        })
        .Armed(new() { bullet = EnemyShots.Plain(13), fireStart = 1.6f, fireInterval = 1.3f, stopFire = 7 },
            Fan(3, apart: 120, radius: 3.2f)));

    /// <summary>
    /// Four muzzles 90 apart cover the full 360, and Whirling bends their streams into arms. Firing
    /// stops at 7, before the 7.5 seconds of lingering are over.
    /// </summary>
    public static readonly Species Carousel = new(nameof(Carousel),
        "Holds the top of the field and fills it with a four-armed spiral.",
        Hp: 1100, Amount: (1, 1), RangeX: 0, Interval: 2,
        Ship(Red, radius: 3.2f, points: 1500, new Model()
            .Arc(Frame, inner: 2, outer: 2.7f, segments: 12)
            .Around(4, m => m
                .Barrel((0, 0.8), (0, 4), 0.6f)
                .Polygon(Red.Shell, sides: 6, 1.1f, z: 2.35f)
                .Polygon(Vent, sides: 4, 0.3f, z: 2.35f, stretch: 1.6f)
                .Bar(Red.Fin, Model.Polar(45, 2.3f), Model.Polar(45, 3.6f), 1, 0))
            .Hub(1.3f, sides: 8))
        .With(Lingering(seconds: 7.5f)).Whirling(-48)
        .Armed(new() { bullet = EnemyShots.Plain(15), fireStart = 1.2f, fireInterval = 0.5f, stopFire = 7 },
            Fan(4, apart: 90, radius: 4)));

    /// <summary>
    /// Ship's radius of 2.2 covers the hub and leaves the maces, 6 units out, beyond it; Maced
    /// gives those their own colliders. The chain links are drawn through Array.ForEach, which
    /// drops what Polygon returns, so they appear only because Polygon changes m itself.
    /// </summary>
    public static readonly Species Flail = new(nameof(Flail), "Swings two maces that shots pass through; only its hub can be hurt.",
        Hp: 900, Amount: (1, 2), RangeX: -20, Interval: 1,
        Ship(Magenta, radius: 2.2f, points: 800, new Model()
            .Around(2, m => Array.ForEach([2.2f, 3.1f, 4], z => m.Polygon(Bright, sides: 4, 0.34f, z: z, stretch: 1.6f)))
            .Around(2, m => m
                .Placed(0, FlailReach, mace => mace
                    .Around(7, spike => spike.Bar(Bright, (0, 0.6), (0, 1.75), 0.6f, 0))
                    .Ball(Palette.HotPink, radius: 1.05f, glow: 0.3f)
                    .Decal(EnemyEffects.Glow(Lights.Dot, 5, Palette.HotPink.WithAlpha(0.5f))))
                .Plate(Magenta.Shell with { Y = 0.2f }, (0.4, 1.7), (1.7, 1.2), (2.3, 0), (1.7, -1.2), (0.4, -1.7)))
            .Hub(1.15f))
        .With(new EnemyStraight { speed = 8, colStart = 1 }).Whirling(130).Maced());

    /// <summary>
    /// Puts the moon 4 units off the centre of a parent, between the radiusMin of 3.5 and the
    /// radiusMax of 6.5. EnemyRevolution sits on the parent and is given the moon and its body's
    /// transform, while EnemyRevolutionEvent sits on the moon itself.
    /// </summary>
    private static SceneObject Orbiting(SceneObject moon) => new SceneObject("Orbit")
        .Holding(moon.Named("Moon").At(0, 0, -4).With(new EnemyRevolutionEvent()))
        .With(new EnemyRevolution
        {
            enemyMain = moon,
            meshObject = moon.Body.Transform,
            speedFirst = 18,
            speedSecond = 8,
            speedFinal = 16,
            radiusMin = 3.5f,
            radiusMax = 6.5f,
            speedRotate = 900,
        });

    /// <summary>
    /// Builds a wheel holding two pods and the lightning, then a root that holds the wheel and
    /// carries the script. The one pod mesh serves both ends.
    /// </summary>
    private static SceneObject Pair(Mesh pod)
    {
        // Made first because the pods and the lightning each take a reference to it. Its own
        // references to them are filled in below, once they exist.
        var pair = new EnemyThunter
        {
            speed = 9,
            rotSpeed = 65,
            damage = 30,
            colliderStart = 0.7f,
            explosionNo = Explosions.Electric,
        };
        // side is 1 or -1, giving x 6.5 with a yaw of -90, or x -6.5 with a yaw of 90, so the two
        // noses face each other. The pod's collider begins disabled; the delay, colliderStart, is
        // set on the shared pair script.
        SceneObject End(float side) => Ship(Orange, radius: 2, points: 400, pod).Named("Pod")
            .At(side * DynamoReach, 0, 0).Turned(y: -90 * side)
            .DyingAs(Explosions.Electric, Glows.Magenta, ExplosionSounds.Energy)
            .Tune<SphereCollider>(collider => collider.Enabled = false)
            .With(new EnemyThunterPart { pair = pair });

        // The scripts count a pair as one enemy.
        (pair.objectFirst, pair.objectSecond) = (End(1), End(-1).Uncounted());
        // 2 * 6.5 - 3 = 10, so the bar runs from -5 to 5 and stops 1.5 short of each pod's centre,
        // at its lamp.
        pair.thunder = Lightning(length: 2 * DynamoReach - 3).With(new EnemyThunterPart { pair = pair });
        // The three parts must be assigned before this line, since Holding reads them from the
        // script. Turning this one transform carries both pods and the bar round together.
        pair.rotateObject = new SceneObject("Wheel").At(0, 0, -2)
            .Holding(pair.objectFirst, pair.objectSecond, pair.thunder).Transform;
        // The script keeps the wheel's transform, so Owner is used to get back the scene object to
        // hold.
        return new SceneObject("Pair").Holding(pair.rotateObject.Owner).With(pair);
    }

    /// <summary>
    /// Makes a harmful bar centred on its own origin and lying along x, with length as its full
    /// extent.
    /// </summary>
    private static SceneObject Lightning(float length)
    {
        // The length is the second component of the size, so the quarter turn in Angle lays the
        // beam along x.
        Decal Bar(float width, Colour colour) =>
            new(Lights.Beam, Vector3.Zero, new Vector2(width, length), colour) { Angle = 90, Order = DrawOrder.EnemyShots };

        // The sparks' area is kept inside the ends of the bar: a length of 10 gives an x of 4,
        // against a half-length of 5. Headings from 55 to 125 centre on 90.
        var crackle = new ParticleLayer(Lights.Spark)
        {
            Count = 16,
            Life = 0.09f,
            Area = new Vector3(length / 2 - 1, 0, 0.3f),
            Heading = (55, 125),
            Size = 0.45f,
            Stretch = 7,
            FadeOut = 0.2f,
            Order = DrawOrder.EnemyShots,
        };
        // A white core 0.4 wide is laid over a pink glow 3 wide. The collider is 0.8 deep, nearer
        // to the core than to the glow, so touching the outer glow does no harm.
        return Piece("Lightning", Mesh.Of(Bar(3, Palette.HotPink), Bar(0.4f, Colour.White))).OnLayer(Layers.EnemyShot)
            .With(new ParticleEmitter(crackle) { Looping = true }, new BoxCollider { Size = new Vector3(length, 2, 0.8f) });
    }

    /// <summary>
    /// Expects a ship whose model draws maces at FlailReach, and returns the same ship so that the
    /// chain can go on.
    /// </summary>
    private static SceneObject Maced(this SceneObject ship)
    {
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (float z in (float[])[FlailReach, -FlailReach])
        {
            // Added to the body, not to the ship, so that the collider travels with the drawn mace
            // as the body turns.
            var mace = ship.Body.Add(new SceneObject("Mace").At(0, 0, z));
            // The radius of 1.2 lies between the ball's 1.05 and the spike tips at 1.75, so the
            // tips reach past what hurts.
            EnemyEffects.Harmful(mace, new SphereCollider { Radius = 1.2f }, damage: 25, again: 0.2f);
        }
        return ship;
    }
}
