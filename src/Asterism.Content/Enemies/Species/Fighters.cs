/*
 * Defines the unarmed species as static data: a table row of group sizes and spacing, and a
 * template made of a model and one mover. Ship wraps the model, With adds the mover that steers
 * it, and Banking is added to those that lean into their turns. Phalanx and Skein go one step
 * further and hand a complete member to Formation, whose root then stands for the whole group.
 * Sweep is shared with the armed Raider, so a change to its timing alters that enemy's firing
 * pattern as well.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Unarmed flyers that keep to their own course: the fodder of a stage.</summary>
internal static class Fighters
{
    /// <summary>
    /// RangeX 0 starts the group at one x, and the interval alone keeps its members apart: speed 17
    /// times 0.32 s leaves about 5.4 units between wasps roughly 4 long. Raise the speed or the
    /// interval and the file stretches.
    /// </summary>
    public static readonly Species Wasp = new(nameof(Wasp), "Flies in file toward the target x.",
        Hp: 80, Amount: (5, 10), RangeX: 0, Interval: 0.32f,
        Ship(Orange, radius: 2, points: 150, new Model()
            .Pair(Frame, (0.2, 0.2), (1.2, 0.2), (1.2, -0.7), (0.2, -0.6))
            .Pair(Orange.Shell with { Y = 0.1f, Top = 0.1f }, (0.75, -0.4), (1.3, 2.2), (2.15, 0), (1.7, -1.3), (1.1, -1.2))
            .Hull(Fuselage, (0, 1.5), (0.6, 0), (0.4, -1.2), (0, -1.7))
            .Eye(0, 0.36f).Jet(0, -1.6f))
        .With(new Enemy { speed = 17, rotateSpeed = 1.6f, colStart = 0.55f, startTracking = 0.9f }).Banking());

    /// <summary>
    /// The negative RangeX sets neighbours 4.5 apart in a line instead of scattering them. With 0.2
    /// s between starts at speed 29, each also trails the last by 5.8 units, which gives the line
    /// its slant.
    /// </summary>
    public static readonly Species Dart = new(nameof(Dart), "Falls straight and fast; best as a line that sweeps across.",
        Hp: 80, Amount: (5, 9), RangeX: -4.5f, Interval: 0.2f,
        Ship(Red, radius: 1.7f, points: 150, new Model()
            .Pair(Red.Fin, (0.1, -0.9), (1.15, -2), (1.15, -2.9), (0.1, -2.1))
            .Hull(Fuselage with { Y = 0 }, (0, 1), (0.42, 0.5), (0.42, -2.2), (0, -2.4))
            .Pair(Red.Blade with { Y = 0.4f }, (0, 3), (1.6, -0.5), (0, 0.35))
            .Eye(1, 0.26f, y: 1).Jet(0, -2.3f, 0.9f))
        .With(new EnemyStraight { speed = 29, colStart = 0.3f }));

    /// <summary>
    /// The members follow one winding path only while they sway alike, hence random = false and
    /// RangeX 0. At speed 14 and 0.36 s they are about 5 units apart.
    /// </summary>
    public static readonly Species Manta = new(nameof(Manta), "Sways down in a winding file.",
        Hp: 150, Amount: (5, 9), RangeX: 0, Interval: 0.36f,
        Ship(Magenta, radius: 2.1f, points: 180, new Model()
            .Bar(Magenta.Fin, (0, -0.8), (0, -3.2), 0.6f, 0)
            .Pair(Bright, (0.35, 1), (0.55, 2), (0.9, 0.9))
            .Pair(Magenta.Blade with { Top = 0.3f }, (0.2, 1.2), (1.5, 1), (2.9, -0.5), (1.3, -0.55), (0.2, -1.3))
            .Pair(Stripe, (1, 0.65), (1.5, 0.6), (2.2, -0.2))
            .Hull(Fuselage, (0, 1.3), (0.7, 0.7), (0.5, -0.7), (0, -1.5))
            .Eye(0.3f, 0.33f).Jets(0.8f, -0.9f, 0.45f))
        .With(new EnemyMoveS { speed = 14, moveValue = 16, frequencyV = 2.2f, colStart = 0.65f, random = false }).Banking());

    /// <summary>
    /// Sweep turns from 0.9 s to 1.9 s at 66 degrees a second, so 66 degrees in all. At speed 22
    /// the ship dives nearly 20 units before the turn begins. Its startTracking of 3 lies well
    /// after the turn has ended.
    /// </summary>
    public static readonly Species Swift = new(nameof(Swift),
        "Dives at one side and sweeps across to the other; start it near an edge.",
        Hp: 90, Amount: (5, 9), RangeX: 0, Interval: 0.26f,
        Ship(Orange, radius: 1.9f, points: 180, new Model()
            .Pair(Orange.Fin, (0, -0.5), (0.45, -0.9), (0.85, -2.7), (0, -1.4))
            .Pair(Orange.Blade, (0.2, 1.3), (1.6, 1), (1.5, 0.1), (0.2, 0.1))
            .Pair(Orange.Blade, (1.35, 1.05), (2.35, 0), (2.6, -1.9), (1.3, 0.1))
            .Pair(Stripe, (1.55, 0.6), (2.1, -0.05), (2.25, -0.8))
            .Hull(Fuselage, (0, 2.2), (0.5, 1.1), (0.4, -0.5), (0, -1.3))
            .Eye(0.85f, 0.28f).Jet(0, -1.2f, 0.55f))
        .With(Sweep(speed: 22)).Banking());

    /// <summary>
    /// Amount is fixed at one because a single entry already brings eight ships. Seven gaps of 5.2
    /// make a front 36.4 wide, measured between the outer centres. The 120 points belong to each
    /// member, and so does the EnemyStraight, which is added before the ship is passed to
    /// Formation.
    /// </summary>
    public static readonly Species Phalanx = new(nameof(Phalanx),
        "Eight abreast across the whole field, in a random shape; posX is ignored.",
        Hp: 90, Amount: (1, 1), RangeX: 0, Interval: 1.6f,
        Formation(count: 8, apart: 5.2f, step: 1.4f, Ship(Red, radius: 1.9f, points: 120, new Model()
            .Pair(Frame, (0.2, 0.4), (1.3, 0.3), (1.1, -1.4), (0.5, -1.4))
            .Hull(Fuselage with { Y = 0.1f }, (0, 0.5), (0.65, 0), (0.45, -1.1), (0, -1.3))
            .Pair(Red.Shell, (0, 1.8), (1.85, 0.9), (1.85, -0.2), (0, 0.5))
            .Pair(Vent, (0.3, 1.2), (1.4, 0.7), (1.4, 0.45), (0.3, 0.95))
            .Eye(-0.35f, 0.3f, y: 1).Jets(0.85f, -1.3f, 0.45f))
            .With(new EnemyStraight { speed = 12, colStart = 0.9f })));

    /// <summary>
    /// Uses the same mover class as Wasp, but with random flight switched on in place of a set
    /// rotateSpeed. The two ranges are separate settings: RangeX 13 scatters the starts of the
    /// group, while rangeX 10 belongs to each moth's own mover.
    /// </summary>
    public static readonly Species Moth = new(nameof(Moth), "Flutters toward the target x in fits and starts.",
        Hp: 200, Amount: (5, 10), RangeX: 13, Interval: 0.3f,
        Ship(Magenta, radius: 2.1f, points: 200, new Model()
            .Mirrored(m => m.Bar(Bright, (0.1, 0.8), (0.7, 2.3), 0.25f, 0.05f))
            .Pair(Magenta.Fin, (0.2, 0), (1.8, -0.6), (1.9, -1.7), (1, -2.2), (0.2, -0.8))
            .Pair(Magenta.Blade with { Top = 0.45f }, (0.2, 0.5), (1.5, 1.8), (2.5, 1.7), (2.3, 0.3), (0.2, -0.3))
            .Mirrored(m => m.Polygon(Stripe, sides: 6, 0.36f, x: 1.6f, z: 0.95f))
            .Hull(Fuselage, (0, 1.2), (0.48, 0.6), (0.42, -0.8), (0, -1.7))
            .Eye(0.4f, 0.27f).Jet(0, -1.5f, 0.45f))
        .With(new Enemy { speed = 16, random = true, randomSpeed = 13, rangeX = 10, colStart = 0.55f }).Banking());

    /// <summary>
    /// Tune comes after Formation has returned, because EnemyStraightGroup sits on the formation's
    /// root and not on the member. Without formationV the group would lack the arrowhead setting,
    /// as Phalanx does on purpose.
    /// </summary>
    public static readonly Species Skein = new(nameof(Skein), "Seven in a fast arrowhead down the middle; posX is ignored.",
        Hp: 170, Amount: (1, 2), RangeX: 0, Interval: 1.3f,
        Formation(count: 7, apart: 5, step: 3, Ship(Orange, radius: 2, points: 180, new Model()
            // A goose of the flock: a long neck and broad wings swept far back.
            .Pair(Frame, (0.3, 0.1), (2.5, -1.5), (2.75, -2.05), (0.3, -0.8))
            .Pair(Orange.Blade with { Y = 0.25f, Top = 0.3f }, (0.25, 0.75), (1.25, 0.05), (2.95, -1.65), (2.65, -2.05),
                (1.1, -1.05), (0.25, -0.55))
            .Pair(Stripe with { Y = 0.85f }, (0.55, 0.45), (1.25, -0.05), (2.4, -1.3), (1.25, -0.5))
            .Pair(Orange.Fin, (0.15, -1.1), (0.85, -2.35), (0.15, -1.95))
            .Hull(Fuselage, (0, 2.7), (0.2, 2.1), (0.22, 1.4), (0.46, 0.5), (0.4, -1.2), (0, -1.9))
            .Eye(2, 0.2f).Jet(0, -1.8f))
            .With(new EnemyStraight { speed = 19, colStart = 0.9f }))
        .Tune<EnemyStraightGroup>(group => group.formationV = true));

    /// <summary>
    /// The shield is an arc centred 2.6 behind the ship, so its outer edge of 5.1 ends 2.5 in
    /// front. Reaching 48 degrees to each side makes it about 7.6 wide, and with neighbours 10
    /// apart a gap of some 2.4 stays open between two of them.
    /// </summary>
    public static readonly Species Bulwark = new(nameof(Bulwark), "A slow wall of armour that soaks up fire.",
        Hp: 1300, Amount: (2, 3), RangeX: -10, Interval: 0.5f,
        Ship(Orange, radius: 3.1f, points: 800, new Model()
            .Hull(Frame, (0, 1.2), (2.9, 0.6), (2.3, -2.1), (0, -1.6))
            .Pair(Fuselage with { Y = 0.1f, Top = 0.6f }, (1.3, 0.2), (2.4, 0.2), (2.3, -2.6), (1.4, -2.6))
            .Hull(Fuselage, (0, 0.9), (1, 0.4), (0.9, -1.5), (0, -2.1))
            .Placed(0, -2.6f, m => m
                .Arc(Orange.Shell with { Rise = 0.5f, Top = 0.7f }, inner: 3.4f, outer: 5.1f, segments: 5, from: -48, to: 48)
                .Arc(Vent with { Y = 1 }, inner: 4.1f, outer: 4.35f, segments: 3, from: -26, to: 26))
            .Eye(-0.5f, 0.45f).Jets(1.85f, -2.5f, 0.8f))
        .With(new EnemyStraight { speed = 8.5f, colStart = 1 }));

    /// <summary>Dives for a second and then swings some 70 degrees toward the middle.</summary>
    public static EnemyTurn Sweep(float speed) =>
        new() { speed = speed, colStart = 0.45f, startTracking = 3, turnStart = 0.9f, turnStop = 1.9f, turnSpeed = 66 };

    /// <summary>
    /// The group keeps one member as a pattern plus a count, unlike the Hive, which holds real
    /// children. The member must therefore arrive complete with its own mover. The root's name here
    /// is provisional, as Species renames the root of its template.
    /// </summary>
    private static SceneObject Formation(int count, float apart, float step, SceneObject member) => new SceneObject("Formation")
        .With(new EnemyStraightGroup { enemy = member.Named("Ranker"), amoutEnemy = count, distanceX = apart, distanceZ = step });
}
