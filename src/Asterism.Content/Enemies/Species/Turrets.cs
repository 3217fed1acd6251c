/*
 * Defines six enemies that take up a position and attack from it. Five use Lingering to arrive,
 * wait and leave, then add guns through Armed, beams through WithBeams or, for Citadel, both;
 * Sniper has a script of its own that moves and fires. In the five, the attack is timed to end
 * before the lingering does, so lengthening one usually means lengthening the other. Muzzle and
 * beam positions repeat numbers from the model, and nothing links the two.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Enemies that stop to shoot. Keep them within 18 units of the middle, since they hold their fire out of sight.</summary>
internal static class Turrets
{
    /// <summary>
    /// The muzzle's z of 2.9 is the barrel's end, so a longer barrel needs the muzzle moved with
    /// it. Firing stops at 5.2, just within the 5.5 seconds of lingering. One leg is drawn at yaw
    /// 65 and mirrored, and a third at 180 points backwards.
    /// </summary>
    public static readonly Species Sentry = new(nameof(Sentry), "Stops near the top, fires a few aimed shots and leaves.",
        Hp: 420, Amount: (2, 3), RangeX: -12, Interval: 0.5f,
        Ship(Red, radius: 2.3f, points: 400, new Model()
            .Barrel((0, 0.5), (0, 2.9), 0.75f)
            .Mirrored(m => m.Placed(0, 0, leg => leg.Bar(Frame, (0, 0), (0, 2), 0.8f)
                .Hull(Red.Blade, (0, 2.9), (0.85, 2), (0, 1.4)), yaw: 65))
            .Placed(0, 0, leg => leg.Hull(Red.Blade, (0, 2.7), (0.85, 1.8), (0, 1.1)), yaw: 180)
            .Polygon(Red.Shell with { Y = 0.2f, Top = 0.6f }, sides: 8, 1.6f)
            .Hub(1, sides: 8).Jets(1, -1.2f, 0.5f))
        .With(Lingering(seconds: 5.5f))
        .Armed(new() { bullet = EnemyShots.Aimed(20), fireStart = 1.3f, fireInterval = 1.7f, stopFire = 5.2f }, Muzzle(0, 2.9f)));

    /// <summary>
    /// The muzzle is held by hand instead of through Armed because EnemyRandomPosFire does the
    /// firing and wants its transform. Holding has to come before With in the chain: "As" assigns
    /// the muzzle variable there, and the script's initialiser reads it afterwards. The muzzle's z
    /// of 4 matches the tip of the barrel.
    /// </summary>
    public static readonly Species Sniper = new(nameof(Sniper),
        "Darts from spot to spot, firing one fast shot at each; stays until killed.",
        Hp: 380, Amount: (1, 3), RangeX: 10, Interval: 0.9f,
        Ship(Magenta, radius: 2.1f, points: 500, new Model()
            .Barrel((0, 0), (0, 4), 0.45f).Polygon(Frame with { Y = 0.2f }, sides: 4, 0.5f, z: 2.7f)
            .Mirrored(m => m.Bar(Magenta.Blade, (0.3, -0.5), (2.4, 1), 1.1f, 0.1f)
                .Bar(Magenta.Blade, (0.3, -0.7), (2.2, -2.5), 1.1f, 0.1f))
            .Hull(Fuselage, (0, 1.4), (0.5, 0.9), (0.85, -0.6), (0.45, -1.8), (0, -1.9))
            .Eye(-0.5f, 0.4f).Jet(0, -1.8f))
        .Holding(Muzzle(0, 4).As(out var muzzle))
        .With(new EnemyRandomPosFire
        {
            bullet = EnemyShots.Plain(36),
            firePos = muzzle.Transform,
            effectFlash = EnemyEffects.Launch,
            speed = 34,
            rotateSpeed = 5,
            rangeX = 19,
            rangeYMin = 36,
            rangeYMax = 54,
        }));

    /// <summary>
    /// Five muzzles 19 apart span 4 * 19 = 76 from first to last. Changing the count without the
    /// spacing changes that width: seven would span 114. The radius of 2.2 matches the end of the
    /// middle barrel.
    /// </summary>
    public static readonly Species Crab = new(nameof(Crab), "Stops and lays down five-way fans.",
        Hp: 1100, Amount: (1, 2), RangeX: -20, Interval: 0.8f,
        Ship(Orange, radius: 3, points: 1000, new Model()
            .Mirrored(m => m
                .Bar(Frame, (1.6, -0.6), (3.6, -1.3), 0.6f, 0.1f).Bar(Frame, (1.4, -1), (2.9, -2.5), 0.6f, 0.1f)
                .Bar(Frame, (1.6, 0), (3, 0.7), 0.8f).Bar(Bright, (2.7, 1.1), (1.9, 2.3), 0.6f, 0)
                .Plate(Orange.Shell with { Y = 0.2f, Top = 0.1f }, (2.5, 0.8), (3.1, 0.1), (3.9, 1.3), (3.4, 2.6), (2.4, 3.3))
                .Barrel((0.6, 0.5), (0.95, 1.9), 0.4f))
            .Barrel((0, 0.5), (0, 2.2), 0.45f)
            .Hull(Orange.Shell with { Top = 0.5f }, (0, 1.1), (1.5, 0.9), (2.35, -0.2), (1.4, -1.6), (0, -1.9))
            .Pair(Vent, (1.05, 0.2), (1.5, -0.2), (1.05, -0.8))
            .Hub(0.85f, z: -0.25f).Jets(0.7f, -1.7f))
        .With(Lingering(seconds: 7))
        .Armed(new() { bullet = EnemyShots.Plain(18), fireStart = 1.3f, fireInterval = 1.7f, stopFire = 6.8f },
            Fan(5, apart: 19, radius: 2.2f)));

    /// <summary>
    /// One beam on the centre line, since xs holds the single value 0. The beams end at 6 while the
    /// ship lingers for 8 seconds, so its last part on the field is harmless except to touch. The
    /// Bright prongs begin 0.35 either side of the centre, leaving a slot for the beam.
    /// </summary>
    public static readonly Species Lance = new(nameof(Lance), "Stops, shows a line, and burns a beam straight down it.",
        Hp: 800, Amount: (1, 3), RangeX: -14, Interval: 0.7f,
        Ship(Red, radius: 2.4f, points: 800, new Model()
            .Pair(Red.Fin, (0.8, -0.4), (2.6, -1.7), (2.4, -2.9), (0.6, -1.9))
            .Pair(Bright, (0.35, 0.2), (0.35, 3.3), (0.7, 3), (0.8, 0.2))
            .Pair(Red.Shell with { Y = 0.2f, Top = 0.1f }, (0.6, -0.9), (0.7, 3.9), (1.5, 1.2), (1.6, -1))
            .Pair(Vent with { Y = 1 }, (0.95, 2), (1.2, 0.9), (1.1, -0.3), (0.95, 0))
            .Hull(Fuselage, (0, 0.6), (1, -0.2), (0.9, -2), (0, -2.7))
            .Eye(-1, 0.38f).Lamp(0, 1.3f, 1, Palette.HotPink).Jet(0, -2.5f, 0.8f))
        .With(Lingering(seconds: 8)).WithBeams(first: 1.2f, until: 6, z: 2.4f, xs: 0));

    /// <summary>
    /// The inner muzzles fire straight ahead and the outer two are yawed 17 outwards, so a row
    /// spreads as it travels. Their places, 1.8 and 2.75 across and 2.3 forward, are the ends of
    /// the four barrels. The vents are drawn through Array.ForEach, which discards the result of
    /// Bar, so they rely on Bar changing m itself.
    /// </summary>
    public static readonly Species Silo = new(nameof(Silo), "Stops and launches rows of torpedoes that can be shot down.",
        Hp: 1100, Amount: (1, 2), RangeX: -18, Interval: 0.9f,
        Ship(Magenta, radius: 3, points: 1000, new Model()
            .Hull(Frame, (0, 0.7), (2, 0.7), (2, -1.2), (0, -1.2))
            .Mirrored(m => m.Barrel((1.8, 1), (1.8, 2.3), 0.6f).Barrel((2.75, 1), (2.75, 2.3), 0.6f))
            .Pair(Magenta.Shell with { Y = 0.3f, Top = 0.7f }, (1.25, 1.6), (3.3, 1.6), (3.3, -1.4), (2.7, -2.2), (1.25, -2.2))
            .Mirrored(m => Array.ForEach([0.6f, -0.2f, -1], z => m.Bar(Vent with { Y = 1.1f }, (1.75, z), (2.8, z), 0.24f)))
            .Hull(Fuselage, (0, 1.7), (0.85, 0.9), (0.85, -1.2), (0, -1.8))
            .Eye(0.1f, 0.42f).Jets(2.1f, -2.1f, 0.8f))
        .With(Lingering(seconds: 7.5f))
        .Armed(new() { bullet = EnemyShots.Shootable(16, hp: 250), fireStart = 1.3f, fireInterval = 1.4f, stopFire = 7.2f },
            Muzzle(1.8f, 2.3f), Muzzle(-1.8f, 2.3f), Muzzle(2.75f, 2.3f, yaw: 17), Muzzle(-2.75f, 2.3f, yaw: -17)));

    /// <summary>
    /// The beams' x values, 3.2 and -3.2, are the centres of the two mirrored arms and must follow
    /// them if the arms move. The attacks overlap on purpose of timing: beams from 1.4 to 7.5, the
    /// aimed gun from 1.8 to 9. For the last 1.5 of that span the gun works alone, and all of it
    /// fits in the 9.5 seconds of lingering.
    /// </summary>
    public static readonly Species Citadel = new(nameof(Citadel), "The heaviest of all: twin beams and an aimed gun between them.",
        Hp: 2000, Amount: (1, 1), RangeX: 0, Interval: 2,
        Ship(Red, radius: 3.7f, points: 2000, new Model()
            .Pair(Red.Fin, (1, -1.4), (2.6, -1.8), (2.1, -4), (0.9, -2.8))
            .Hull(Frame, (0, 1.3), (3.3, 0.8), (3.3, -1.6), (0, -2.4))
            .Barrel((0, 1), (0, 3.1), 0.7f)
            .Mirrored(m => m.Placed(3.2f, 0, arm => arm
                .Pair(Bright, (0.22, 1), (0.25, 3.7), (0.75, 2.6), (0.8, 1))
                .Hull(Red.Shell, (0, 1.5), (1.05, 1.8), (1.25, -1), (0.6, -2.7), (0, -2.7))
                .Hull(Vent, (0, 0.9), (0.22, 0), (0, -1.6))
                .Lamp(0, 2.3f, 0.9f, Palette.HotPink).Jet(0, -2.6f, 0.8f)))
            .Hull(Red.Shell with { Y = 0.2f, Top = 0.6f }, (0, 2.1), (1.7, 0.9), (1.6, -1.7), (0, -3))
            .Hub(1.25f, z: -0.2f))
        .With(Lingering(seconds: 9.5f)).WithBeams(first: 1.4f, until: 7.5f, z: 3, 3.2f, -3.2f)
        .Armed(new() { bullet = EnemyShots.Aimed(21), fireStart = 1.8f, fireInterval = 1.5f, stopFire = 9 }, Muzzle(0, 3.1f)));
}
