/*
 * Defines rocks and the enemies whose numbers or places change in play, with the builders they
 * need. Rock makes a core with several hidden models and is shared with the gem meteor among the
 * prizes; the caller adds the mover. Carrier assembles the Hive from six complete ships under one
 * group component. Sinking gives Amoeba and Halo a plain descent, with a startTracking of 600 s
 * that in practice puts tracking off for good.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Rocks, and enemies that appear from nowhere, scatter or multiply.</summary>
internal static class Oddities
{
    /// <summary>
    /// Sets both the number of cells and their angle, 60 degrees here.
    /// </summary>
    private const int HiveCells = 6;
    /// <summary>
    /// With six cells the distance between neighbours equals this radius, 4.2, which leaves room
    /// for ships of radius 1.6. Eight cells would stand only 3.2 apart and touch, so change the two
    /// constants together.
    /// </summary>
    private const float HiveRadius = 4.2f;

    /// <summary>
    /// A null vein leaves bare stone, without crystals or halo. Rock marks it uncounted, which
    /// leaves the counting to EnemyMeteor.
    /// </summary>
    public static readonly Species Meteor = new(nameof(Meteor), "A rock. It counts as destroyed unless it hits the squad.",
        Hp: 600, Amount: (4, 8), RangeX: 20, Interval: 0.55f,
        Rock(radius: 1.9f, points: 100, Colour.Hex(0xB8A498), vein: null)
        .With(new EnemyMeteor { speed = 14, sizeMax = 1.7f, getPoint = 50, colStart = 0.65f }));

    /// <summary>
    /// Differs from Meteor by its vein, its trail and randomDirection, which gives it the slanting
    /// course.
    /// </summary>
    public static readonly Species Cinder = new(nameof(Cinder), "A fast, burning rock that crosses at a slant.",
        Hp: 350, Amount: (5, 10), RangeX: 16, Interval: 0.4f,
        Rock(radius: 1.6f, points: 100, Colour.Hex(0xB0583A), vein: Colour.Hex(0xFFA040))
        .With(new EnemyMeteor { speed = 22, sizeMax = 1.3f, getPoint = 80, colStart = 0.4f, randomDirection = true })
        .With(new Trail(Lights.Beam, width: 4.5f, Palette.Orange.WithAlpha(0.6f))));

    /// <summary>
    /// Holding must come before With, since its arguments assign the line that EnemyBow takes as
    /// its warning. The arc is a separate piece under EnemyBow.ArcName, so keep that name. It grows
    /// to full size by 0.5 s, has colStart at 1 s and fires at 2.8 s, which leaves the player time
    /// to read the line.
    /// </summary>
    public static readonly Species Bow = new(nameof(Bow), "Appears anywhere, shows its line, and dashes along it; posX is ignored.",
        Hp: 260, Amount: (2, 4), RangeX: 0, Interval: 0.8f,
        Ship(Magenta, radius: 2, points: 400, new Model()
            .Bar(Bright with { Y = 0.5f }, (0, -2.2), (0, 1.6), 0.4f)
            .Pair(Magenta.Blade with { Y = 0.5f }, (0, -1.3), (0.7, -2), (0.7, -2.8), (0, -2.2))
            .Hull(Fuselage with { Y = 0.6f, Top = 0 }, (0, 3.1), (0.8, 1), (0, 0.3))
            .Eye(1.3f, 0.28f, y: 1.4f))
        .Holding(
            Piece(EnemyBow.ArcName, new Model()
                .Pair(Magenta.Shell with { Y = 0, Rise = 0.45f, Top = 0.5f }, (0, 1.5), (1.8, 1.2), (2.8, -0.3),
                    (1.3, -0.1), (0, 0.1))
                .Mirrored(m => m.Bar(Magenta.Blade, (2.45, 0), (3.4, -0.8), 0.5f, 0)
                    .Bar(Relief.Trim(Ember, y: 0), (2.7, -0.3), (0, -1.9), 0.14f))),
            EnemyEffects.WarpIn(),
            EnemyEffects.SightLine(length: 80).At(0, 0, 3).As(out var line))
        .With(
            new EnemyBow
            {
                effectFire = EnemyEffects.Launch,
                warning = line,
                speed = 12,
                rotSpeed = 5,
                fireTime = 2.8f,
                startTracking = 0.4f,
                colStart = 1,
            },
            new ScaleTween { From = new Vector3(0.05f), To = Vector3.One, Duration = 0.5f, Ease = Ease.Out }));

    public static readonly Species Hive = new(nameof(Hive), "Six cells fly in as a ring, light up, and scatter to hunt.",
        Hp: 190, Amount: (1, 2), RangeX: -18, Interval: 1.2f,
        Carrier(new Model()
            .Pair(Bright with { Y = -0.2f }, (0.6, 0.5), (1.7, 0), (0.6, -0.5))
            .Hull(Red.Shell with { Y = 0, Rise = 0.9f, Top = 0.35f }, (0, 2.1), (1.25, 0), (0, -1.7))
            .Eye(0, 0.34f, y: 0.95f)));

    /// <summary>
    /// Hp 480 is the table's value and firstHp 700 a separate one on the cloning component, so
    /// retuning one leaves the other as it was.
    /// </summary>
    public static readonly Species Amoeba = new(nameof(Amoeba), "Buds a chain of three more unless it is killed or slowed first.",
        Hp: 480, Amount: (1, 3), RangeX: 10, Interval: 1.2f,
        Ship(Magenta, radius: 2.1f, points: 300, new Model()
            .Around(5, m => m
                .Plate(Magenta.Blade, (-0.7, 1), (-0.5, 2.1), (0.9, 3), (0.4, 1.9), (0.7, 1))
                .Placed(0, 1.25f, bud => bud.Ball(Palette.Magenta, radius: 0.8f).Lamp(0, 0, 0.3f, Ember), y: 0.3f))
            .Placed(0, 0, m => m.Ball(Fuselage.Colour, radius: 0.95f).Lamp(0, 0, 0.9f, Ember), y: 0.7f))
        .With(new EnemyClone { cloneTime = 1.3f, cloneFirstSpeed = 32, firstHp = 700 }, Sinking(speed: 7)).Whirling(60));

    /// <summary>
    /// One ring, then two, then four make the seven. Uncounted keeps the usual count off them, and
    /// the hp of 500 on the component is separate from the table's 800.
    /// </summary>
    public static readonly Species Halo = new(nameof(Halo), "Splits in two when it dies, and those again: seven rings in all.",
        Hp: 800, Amount: (1, 2), RangeX: 10, Interval: 1.8f,
        Ship(Orange, radius: 2.9f, points: 200, new Model()
            .Arc(Orange.Shell with { Y = 0.1f, Rise = 0.35f, Top = 0.7f }, inner: 2, outer: 3.1f, segments: 10)
            .Arc(Relief.Trim(Ember, y: 0), inner: 1.75f, outer: 2, segments: 10)
            .Around(2, m => m.Hull(Fuselage, (0, 3.7), (0.7, 2.6), (0, 1.4)).Eye(2.6f, 0.25f))
            .Decal(EnemyEffects.Glow(Lights.Dot, 6, Palette.Orange.WithAlpha(0.3f))))
        .Uncounted().Whirling(110)
        .With(new EnemyCloneRing { hp = 500, lastScale = 0.5f, expSpeed = 11 }, Sinking(speed: 7.5f))
        // The halves of a frozen ring are born frozen, with nothing else to end them.
        .With(new SelfDestroy { destoryTime = EnemyHabits.FrozenLife }));

    /// <summary>A rock with its four hidden models, whose death its own mover counts, if anything does.</summary>
    public static SceneObject Rock(float radius, int points, Colour stone, Colour? vein) =>
        Core(Orange, radius, points).Uncounted().DyingAs(Explosions.Rock, Glows.None, ExplosionSounds.Rock).Holding(
            Enumerable.Range(1, TumblingRock.Models).Select(number =>
                Piece(TumblingRock.ModelName(number), RockModel(radius, number, stone, vein)).SwitchedOff()));

    /// <summary>
    /// The seed is the model's number, so each of a rock's models gets its own surface and its own
    /// arrangement of lumps.
    /// </summary>
    private static Model RockModel(float radius, int seed, Colour stone, Colour? vein)
    {
        var model = new Model().Ball(stone, radius, roughness: 0.2f, seed);
        for (int i = 0; i < 3; i++)
        {
            // The inner Placed moves a lump out along x and the outer one swings it round the
            // centre; for seed 1 the yaws are 40, 165 and 290. A lump spans 0.05 to 1.15 of the
            // radius, so it stays sunk in the main ball and still bulges from it.
            model.Placed(0, 0, m => m.Placed(radius * 0.6f, 0,
                lump => lump.Ball(stone.Shaded(0.8f), radius * 0.55f, roughness: 0.25f, seed + 7)),
                yaw: 125 * i + 40 * seed, roll: 50 * (i - 1));
        }
        if (vein is not { } colour) return model;
        var crystal = new Relief(colour, Rise: 0.4f, Top: 0, Glow: 0.55f);
        // Successive yaws of 137.5 degrees, the golden angle, spread nine crystals without lining
        // any up, while the rolls step from -60 to 60.
        for (int i = 0; i < 9; i++)
        {
            // Starts at 0.6 of the radius, inside the stone, so that no gap shows at the root, and
            // tapers to a point at 1.4.
            model.Placed(0, 0, m => m.Bar(crystal, (radius * 0.6f, 0), (radius * 1.4f, 0), radius * 0.6f, 0),
                yaw: 137.5f * i + 30 * seed, roll: 15 * (i - 4));
        }
        // Faces the camera because a flat glow would turn edge-on as the rock tumbles.
        var halo = EnemyEffects.Glow(Lights.Dot, radius * 5, colour.WithAlpha(0.5f));
        return model.Decal(halo with { FacesCamera = true, Order = DrawOrder.Under });
    }

    /// <summary>Turns down the screen from whatever heading it was born with, and never bends again.</summary>
    private static Enemy Sinking(float speed) => new() { speed = speed, rotateSpeed = 2.5f, colStart = 0.6f, startTracking = 600 };

    /// <summary>
    /// The six cells share one mesh, but each is a ship with its own mover and points.
    /// </summary>
    private static SceneObject Carrier(Mesh cell)
    {
        SceneObject Cell(int number)
        {
            // The ring is shifted back by its radius, so cell 0 stands on the carrier's origin and
            // cell 3 is 8.4 behind it. The turn uses the same angle as the place, which points
            // each cell outward, ready to scatter.
            var place = Model.Polar(360f * number / HiveCells, HiveRadius);
            var member = Ship(Red, radius: 1.6f, points: 180, cell).Named("Cell").At(place.X, 0, place.Z - HiveRadius)
                .Turned(y: 360f * number / HiveCells);
            // Throbs the body alone, so the cell's root keeps its scale.
            member.Body.With(new ScaleTween
            {
                From = Vector3.One,
                To = new Vector3(1.25f),
                Duration = 0.16f,
                Style = TweenStyle.PingPong,
            });
            return member.With(new EnemyRhombus { speed = 17, rotSpeed = 2.6f, startTracking = 0.5f, stopTrackingPosZ = 16 });
        }

        // Made into an array at once because it is read three times below. A lazy query would
        // build new cells on each reading, and the group would then steer ships that are not its
        // children.
        SceneObject[] cells = [.. Enumerable.Range(0, HiveCells).Select(Cell)];
        var tether = Piece("Tether", new Model()
            .Decal(EnemyEffects.Glow(Lights.Ring, 2.3f * HiveRadius, Palette.Orange) with { Order = DrawOrder.Under, Pulse = 0.05f })
            .Lamp(0, 0, 1.6f, Palette.Orange));
        // Both arrays follow the order of the cells, so an index means the same cell in each. The
        // ring flies in for 0.7 s at speed 26, about 18 units, and scatters at 2 s.
        return new SceneObject("Carrier").Holding([.. cells, tether.At(0, 0, -HiveRadius)]).With(new EnemyRhombusGroup
        {
            enemy = cells,
            enemyMesh = [.. cells.Select(member => member.Body)],
            speedFirst = 26,
            stopTime = 0.7f,
            fireTime = 2,
            firstColor = new Colour(0.8f, 0.75f, 0.85f),
            attackColor = new Colour(1.5f, 1.4f, 1),
        });
    }
}
