/*
 * Defines six hunting enemies, each a hull from Ship with one movement script that steers it. Gnat
 * uses EnemySmall; Hornet, Shrike and Mastiff share EnemyTracker and differ by its settings;
 * Sickle and Glaive share EnemyBoomerang. The first four end with Banking, while the two thrown
 * blades leave it out and pass their body to the script through WithBody. The values are built
 * once, when the class is initialised, so a change here alters the species itself and not a single
 * enemy.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Enemies that come for the squad. They have jaws and blades, and no guns.</summary>
internal static class Trackers
{
    /// <summary>
    /// Made to come in numbers: the lowest Hp and the largest Amount of these species. Its colStart
    /// of 0.45 comes before its startTracking of 0.9, an order that every species here setting both
    /// values keeps.
    /// </summary>
    public static readonly Species Gnat = new(nameof(Gnat), "Swarms in and dives once at the squad.",
        Hp: 70, Amount: (6, 12), RangeX: 9, Interval: 0.22f,
        Ship(Red, radius: 1.6f, points: 120, new Model()
            .Pair(Red.Fin, (0.2, -0.3), (1.1, -1.1), (0.9, -1.8), (0.2, -1))
            .Pair(Red.Blade, (0.2, 0.5), (1.3, 0.75), (1.9, -0.3), (0.3, -0.4))
            .Bar(Bright, (0, 0.8), (0, 2.1), 0.35f, 0)
            .Hull(Fuselage, (0, 1.3), (0.6, 0.4), (0.4, -0.9), (0, -1.3))
            .Eye(0.3f, 0.32f).Jet(0, -1.2f, 0.55f))
        .With(new EnemySmall { speed = 19, colStart = 0.45f, startTracking = 0.9f }).Banking());

    /// <summary>
    /// Sets both stopTrackingPosZ and lastDirectionBottom, which together decide how the chase
    /// ends: where it stops following, and which way it goes from there. Mastiff uses the same pair
    /// with a lower position, 16 against 22.
    /// </summary>
    public static readonly Species Hornet = new(nameof(Hornet), "Follows the squad until it is level with it.",
        Hp: 160, Amount: (4, 8), RangeX: 7, Interval: 0.4f,
        Ship(Orange, radius: 2, points: 200, new Model()
            .Mirrored(m => m.Bar(Bright, (0.6, 1.2), (0.95, 2), 0.45f, 0.35f).Bar(Bright, (0.95, 1.9), (0.25, 2.7), 0.35f, 0))
            .Pair(Orange.Fin, (0.3, 0), (1.7, -0.7), (2.1, -1.7), (1, -1.1))
            .Pair(Orange.Blade, (0.3, 0.5), (1.7, 1.2), (2.9, 0.7), (1.7, -0.1))
            .Pair(Stripe, (1, 0.55), (1.7, 0.75), (2.3, 0.65))
            .Hull(Orange.Shell with { Y = 0.2f }, (0, -0.2), (0.85, -1), (0.65, -2), (0, -3.1))
            .Bar(Frame with { Y = 0.8f }, (-0.7, -1.1), (0.7, -1.1), 0.3f)
            .Bar(Frame with { Y = 0.8f }, (-0.55, -1.8), (0.55, -1.8), 0.3f)
            .Hull(Fuselage, (0, 1.7), (0.75, 1.1), (0.55, -0.1), (0, -0.5))
            .Eye(0.75f, 0.34f).Jets(1.2f, -1.1f, 0.45f))
        .With(new EnemyTracker
        {
            speed = 16,
            rotSpeed = 1.8f,
            colStart = 0.55f,
            startTracking = 0.6f,
            stopTrackingPosZ = 22,
            lastDirectionBottom = true,
        })
        .Banking());

    /// <summary>
    /// The highest speed and rotSpeed of the three EnemyTracker species, 25 and 2.6 against
    /// Hornet's 16 and 1.8. Raising speed alone would widen its turns, so the two are best tuned
    /// together. It sets randmRangeX and leaves lastDirectionBottom at its default.
    /// </summary>
    public static readonly Species Shrike = new(nameof(Shrike), "A fast hunter that turns late and hard.",
        Hp: 170, Amount: (3, 7), RangeX: 12, Interval: 0.45f,
        Ship(Magenta, radius: 2, points: 300, new Model()
            .Pair(Magenta.Fin, (0.2, -0.6), (1.2, -2.9), (0.2, -1.9))
            .Pair(Frame, (0.2, -0.2), (1.9, -1), (1.9, -1.7), (0.2, -1.2))
            .Pair(Magenta.Blade, (1.5, -1.2), (2.75, 1.9), (2.6, -0.9), (1.9, -2.1))
            .Pair(Stripe, (2.5, 0.8), (2.35, -0.8), (2, -1.3))
            .Bar(Bright, (0, 1), (0, 3.4), 0.5f, 0)
            .Hull(Fuselage, (0, 1.9), (0.5, 0.3), (0.5, -1.3), (0, -2))
            .Eye(0.2f, 0.3f).Jet(0, -1.9f, 0.9f))
        .With(new EnemyTracker
        {
            speed = 25,
            rotSpeed = 2.6f,
            colStart = 0.35f,
            startTracking = 0.5f,
            stopTrackingPosZ = 20,
            randmRangeX = 1.5f,
        })
        .Banking());

    /// <summary>
    /// EnemyBoomerang takes the body object itself as meshObject, where EnemyZigzag takes a
    /// transform. WithBody is needed because the body does not exist until Ship has run. The Bright
    /// plate lies 0.2 below zero and reaches further out than the Orange blade, so it shows as a
    /// rim round the edge.
    /// </summary>
    public static readonly Species Sickle = new(nameof(Sickle), "A thrown blade: slow at the top, very fast at the bottom.",
        Hp: 180, Amount: (3, 6), RangeX: 10, Interval: 0.55f,
        Ship(Orange, radius: 2.1f, points: 250, new Model()
            .Pair(Bright with { Y = -0.2f }, (0, 1.8), (1.9, 0.7), (2.9, -1.9), (1.2, 0))
            .Pair(Orange.Blade, (0, 1.45), (1.6, 0.5), (2.6, -1.6), (0, 0))
            .Pair(Stripe, (0.8, 0.6), (1.45, 0.25), (1.95, -0.75))
            .Hub(0.8f, sides: 4, z: 0.55f))
        .WithBody(body => new EnemyBoomerang
        {
            meshObject = body,
            speed = 8,
            speedChangeRatio = 0.5f,
            colStart = 0.9f,
            startTracking = 1.2f,
        }));

    /// <summary>
    /// No separate shield script is added. What protects its followers is bulk: a radius of 3 and
    /// 1200 Hp, where the others here have at most 2.5 and 380. Reducing either weakens that role.
    /// It leaves startTracking at the script's default, unlike Hornet and Shrike.
    /// </summary>
    public static readonly Species Mastiff = new(nameof(Mastiff), "A slow, armoured hunter that shields whatever follows it.",
        Hp: 1200, Amount: (1, 3), RangeX: 12, Interval: 1.2f,
        Ship(Red, radius: 3, points: 800, new Model()
            .Mirrored(m => m.Bar(Bright, (1.9, 1.3), (0.5, 1.7), 0.7f, 0).Bar(Bright, (1.9, 2.2), (0.55, 2.7), 0.6f, 0))
            .Pair(Red.Fin, (1.2, -0.8), (3.5, -1.2), (3, -2.9), (1.2, -2))
            .Hull(Frame, (0, 0.8), (2.4, 0.4), (2, -2.2), (0, -2.5))
            .Pair(Red.Shell, (1.45, 0.2), (1.4, 3.5), (2.8, 2.1), (3.1, -0.2), (2.1, -1.4))
            .Pair(Vent, (2, 2), (2.4, 1.4), (2.4, -0.1), (2.1, 0.3))
            .Hull(Fuselage, (0, 1.1), (1.15, 0.5), (1.25, -1.5), (0.6, -2.6), (0, -2.6))
            .Eye(-0.3f, 0.5f).Jets(1.1f, -2.4f, 0.9f))
        .With(new EnemyTracker
        {
            speed = 10,
            rotSpeed = 1.3f,
            colStart = 0.9f,
            stopTrackingPosZ = 16,
            lastDirectionBottom = true,
        }).Banking());

    /// <summary>
    /// Shares its script with Sickle, so compare the two when tuning: speed 10 against 8,
    /// speedChangeRatio 0.65 against 0.5, and startTracking 1.4 against 1.2. Its collider starts
    /// earlier, at 0.7 against 0.9, which leaves a longer stretch in which it can be touched but
    /// has not yet taken aim. One blade is drawn and Around repeats it three times, so an edit to
    /// the plates changes all three.
    /// </summary>
    public static readonly Species Glaive = new(nameof(Glaive), "A heavier, faster thrown blade that aims late.",
        Hp: 380, Amount: (3, 5), RangeX: 16, Interval: 0.6f,
        Ship(Red, radius: 2.5f, points: 400, new Model()
            .Around(3, m => m
                .Bar(Frame, (0, 0), (0, 2.3), 1.1f, 0.7f)
                .Plate(Bright with { Y = -0.2f }, (-0.6, 2.7), (0.9, 3.1), (2.9, 1.5), (0.8, 2))
                .Plate(Red.Blade, (-0.8, 1.6), (-0.5, 2.6), (0.8, 2.75), (2.3, 1.65), (0.5, 1.6)))
            .Hub(1.1f))
        .WithBody(body => new EnemyBoomerang
        {
            meshObject = body,
            speed = 10,
            speedChangeRatio = 0.65f,
            colStart = 0.7f,
            startTracking = 1.4f,
        }));
}
