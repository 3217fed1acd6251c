/*
 * Defines the armed species, each a ship with a mover and a weapon. For most, With adds the mover
 * and Armed the weapon, one set of firing times shared by the muzzles listed after it. Squid has
 * its torpedoes inside the mover that Creeping builds, and Kraken combines both ways. Muzzle
 * positions repeat the barrel ends of the model by hand, so whoever moves a barrel must move its
 * muzzle too. The stopFire times depend on speed: a faster ship reaches the squad sooner and needs
 * an earlier one.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Enemies that fire as they fly. Each holds its fire once it is level with the squad.</summary>
internal static class Shooters
{
    /// <summary>
    /// Shots fall at 0.8, 2.3 and 3.8 s, the last just inside the stopFire of 3.9. By then the ship
    /// has flown about 42 units at speed 11. The bullet's 24 keeps it well ahead of the ship that
    /// fired it.
    /// </summary>
    public static readonly Species Stinger = new(nameof(Stinger), "Flies straight and fires straight ahead.",
        Hp: 170, Amount: (3, 5), RangeX: -8, Interval: 0.45f,
        Ship(Magenta, radius: 2, points: 250, new Model()
            .Barrel((0, 0.5), (0, 2.7), 0.6f)
            .Pair(Magenta.Fin, (0.3, -0.9), (1.3, -1.3), (1.2, -2.3), (0.3, -1.6))
            .Pair(Magenta.Shell with { Y = 0.1f, Top = 0.25f }, (0.4, 1.2), (2.3, -0.1), (2.3, -1.1), (0.4, -1.1))
            .Pair(Vent with { Y = 0.9f }, (1.05, 0.15), (1.85, -0.35), (1.85, -0.6), (1.05, -0.2))
            .Polygon(Fuselage, sides: 6, 0.9f, z: -0.2f, stretch: 1.6f)
            .Eye(-0.2f, 0.34f).Jet(0, -1.6f))
        .With(new EnemyStraight { speed = 11, colStart = 0.8f })
        .Armed(new() { bullet = EnemyShots.Plain(24), fireStart = 0.8f, fireInterval = 1.5f, stopFire = 3.9f }, Muzzle(0, 2.7f)));

    /// <summary>
    /// Mirrored draws the second barrel, but the weapon knows nothing of that, so both muzzles are
    /// listed, at 1.1 and -1.1. Volleys at 1, 2.4 and 3.8 s make six shots. The mover's rangeX of 4
    /// is its own setting, apart from the group's scatter of 9.
    /// </summary>
    public static readonly Species Scarab = new(nameof(Scarab), "Bends toward the target x, firing twin shots ahead.",
        Hp: 380, Amount: (2, 4), RangeX: 9, Interval: 0.8f,
        Ship(Orange, radius: 2.4f, points: 350, new Model()
            .Mirrored(m => m.Barrel((1.1, 0.6), (1.1, 2.7), 0.5f)
                .Bar(Frame, (1.4, 0.2), (2.9, 0.9), 0.55f, 0.1f).Bar(Frame, (1.4, -0.5), (3, -0.9), 0.55f, 0.1f)
                .Bar(Frame, (1.2, -1.2), (2.4, -2.4), 0.55f, 0.1f))
            .Pair(Orange.Shell, (0.06, 0.6), (1.6, 0.8), (2.05, -0.4), (1.4, -1.8), (0.06, -2.4))
            .Pair(Vent, (0.8, 0), (1.15, -0.3), (0.75, -1.3))
            .Hull(Fuselage with { Y = 0.6f }, (0, 1.9), (0.75, 1.5), (0.95, 0.6), (0, 0.1))
            .Eye(1.05f, 0.3f, y: 1.45f).Jet(0, -2.2f))
        .With(new Enemy { speed = 10, rotateSpeed = 1.2f, rangeX = 4, colStart = 0.9f }).Banking()
        .Armed(new() { bullet = EnemyShots.Plain(23), fireStart = 1, fireInterval = 1.4f, stopFire = 4 }, Muzzle(1.1f, 2.7f),
            Muzzle(-1.1f, 2.7f)));

    /// <summary>
    /// The firing window, from 1 to 3.2 s, is shorter than the interval of 2.6, so a regular rhythm
    /// would allow one shot only. With randomFire the moments vary, and the shots of a group do not
    /// come all at once. The bullets are aimed, so the single muzzle needs no yaw.
    /// </summary>
    public static readonly Species Viper = new(nameof(Viper), "Sways widely and fires aimed shots at odd moments.",
        Hp: 260, Amount: (3, 5), RangeX: 5, Interval: 0.7f,
        Ship(Red, radius: 2.2f, points: 350, new Model()
            .Barrel((0, 1.6), (0, 3), 0.5f)
            .Polygon(Red.Fin, sides: 4, 0.5f, z: -2.9f, stretch: 1.6f).Polygon(Red.Blade, sides: 4, 0.75f, z: -1.9f, stretch: 1.2f)
            .Pair(Red.Blade with { Top = 0.35f }, (0.2, 1.7), (1.6, 1.6), (2.3, 0.6), (1.5, -0.6), (0.2, -1.5))
            .Pair(Stripe, (1.1, 1.1), (1.7, 0.6), (0.9, -0.4), (1.25, 0.55))
            .Hull(Fuselage, (0, 2.3), (0.7, 1.4), (0.45, -0.4), (0, -1.4))
            .Eye(1.1f, 0.3f).Jets(1.1f, -0.8f, 0.45f))
        .With(new EnemyMoveS { speed = 11, randomSpeed = 1.5f, moveValue = 14, frequencyV = 1.6f, colStart = 0.8f }).Banking()
        .Armed(new() { bullet = EnemyShots.Aimed(21), randomFire = true, fireStart = 1, fireInterval = 2.6f, stopFire = 3.2f },
            Muzzle(0, 3)));

    /// <summary>
    /// The outer muzzles are turned by 18 degrees to match their barrels, which run 0.75 sideways
    /// over 2.4 forward, about 17 degrees. Volleys at 1.1, 2.6 and 4.1 s make nine shots. At speed
    /// 8 it is the slowest straight flyer here, which allows the late stopFire of 4.5.
    /// </summary>
    public static readonly Species Trident = new(nameof(Trident), "Advances slowly behind a three-way fan.",
        Hp: 750, Amount: (1, 3), RangeX: -14, Interval: 0.8f,
        Ship(Magenta, radius: 2.7f, points: 600, new Model()
            .Barrel((0, 0.5), (0, 3.4), 0.65f).Mirrored(m => m.Barrel((1.75, 0.3), (2.5, 2.7), 0.55f))
            .Pair(Magenta.Fin, (0.3, -1), (1.6, -2.1), (1.4, -3.1), (0.3, -2.3))
            .Pair(Magenta.Shell with { Y = 0.2f }, (0.3, 0.3), (1.5, 0.9), (2.7, 1.2), (2.3, -0.5), (0.3, -1.4))
            .Pair(Vent with { Y = 1 }, (1, 0), (2.05, 0.5), (1.85, -0.1), (1, -0.45))
            .Hull(Fuselage with { Y = 0.6f }, (0, 1.5), (0.75, 0.5), (0.6, -2.2), (0, -2.7))
            .Eye(-0.2f, 0.38f, y: 1.45f).Jet(0, -2.6f, 0.9f))
        .With(new EnemyStraight { speed = 8, colStart = 1 })
        .Armed(new() { bullet = EnemyShots.Plain(20), fireStart = 1.1f, fireInterval = 1.5f, stopFire = 4.5f },
            Muzzle(0, 3.4f), Muzzle(2.5f, 2.7f, yaw: 18), Muzzle(-2.5f, 2.7f, yaw: -18)));

    /// <summary>
    /// There is no Armed call, because the EnemyHelix from Creeping both steers and fires.
    /// Torpedoes come every 1.9 s from 1.2 s on, so at 1.2, 3.1 and 5 s, and at speed 17 they are
    /// slow enough to be shot down.
    /// </summary>
    public static readonly Species Squid = new(nameof(Squid), "Creeps after the squad, firing torpedoes that can be shot down.",
        Hp: 520, Amount: (2, 3), RangeX: 14, Interval: 0.9f,
        Ship(Orange, radius: 2.3f, points: 500, new Model()
            .Mirrored(m => m.Bar(Orange.Fin, (0.4, 0.4), (0.75, 3), 0.6f, 0).Bar(Orange.Fin, (0.8, 0.2), (1.9, 1.3), 0.6f, 0.45f)
                .Bar(Orange.Fin, (1.85, 1.1), (1.8, 2.7), 0.5f, 0))
            .Pair(Orange.Blade, (0.2, -1), (2.1, -2), (0, -3.2))
            .Hull(Orange.Shell, (0, 0.2), (1.15, 0), (0.9, -1.6), (0, -2.9))
            .Hub(1.05f, z: 0.35f).Lamp(0, 1.7f, 0.8f, Palette.HotPink).Jets(0.9f, -2.4f, 0.45f))
        .With(Creeping(EnemyShots.Shootable(17), every: 1.9f, speed: 5.5f)).Banking());

    /// <summary>
    /// The firing times are fitted to Sweep, which turns the ship from 0.9 to 1.9 s. Shots at 0.8
    /// and 2 s fall just before and just after the turn, and stopFire at 2.4 cuts off a third at
    /// 3.2. Retiming Sweep for the fighters would upset this.
    /// </summary>
    public static readonly Species Raider = new(nameof(Raider), "Sweeps across from an edge, firing aimed shots.",
        Hp: 240, Amount: (3, 6), RangeX: 0, Interval: 0.5f,
        Ship(Red, radius: 2.2f, points: 350, new Model()
            .Barrel((0, 1), (0, 2.6), 0.5f)
            .Hull(Red.Fin, (0, -1.9), (1.7, -1.9), (1.7, -2.6), (0, -2.4))
            .Pair(Red.Blade with { Top = 0.3f }, (0.2, 1), (3, 0.7), (2.7, -0.1), (0.2, -0.4))
            .Pair(Stripe, (1.9, 0.55), (2.7, 0.5), (2.55, 0.2), (1.9, 0.2))
            .Pair(Fuselage with { Rise = 0.5f }, (1.35, 1.7), (1.75, 0.6), (1.55, -2.7), (1.15, -2.7), (0.95, 0.6))
            .Hull(Fuselage, (0, 1.7), (0.55, 0.8), (0.45, -0.4), (0, -0.9))
            .Eye(0.5f, 0.3f).Jets(1.35f, -2.6f, 0.5f))
        .With(Fighters.Sweep(speed: 18)).Banking()
        .Armed(new() { bullet = EnemyShots.Aimed(24), fireStart = 0.8f, fireInterval = 1.2f, stopFire = 2.4f }, Muzzle(0, 2.6f)));

    /// <summary>
    /// Two weapons run side by side on separate clocks. The mover launches torpedoes at 1.2, 3.4
    /// and 5.6 s, each with 500 hit points and 1.35 times the size, while Armed fires to both sides
    /// at 2.2, 3.3, 4.4 and 5.5 s. Only the side guns obey the stopFire of 6.5. That can be so late
    /// because the ship creeps: some 39 units in that time.
    /// </summary>
    public static readonly Species Kraken = new(nameof(Kraken), "A heavy creeper with tough torpedoes and shots to both sides.",
        Hp: 1500, Amount: (1, 2), RangeX: 14, Interval: 1.6f,
        Ship(Magenta, radius: 3.2f, points: 1500, new Model()
            .Mirrored(m => m
                .Bar(Magenta.Fin, (0.5, 0.6), (1.3, 2.3), 0.9f, 0.7f).Bar(Magenta.Blade, (1.3, 2.1), (0.7, 4), 0.75f, 0)
                .Bar(Magenta.Fin, (1, 0), (3.1, -0.5), 1, 0.7f).Bar(Magenta.Blade, (3, -0.7), (4, 1.2), 0.8f, 0)
                .Barrel((1, 0.3), (2.5, 2.5), 0.6f))
            .Hull(Magenta.Shell, (0, 0.2), (1.5, -0.1), (2.05, -1.6), (1.3, -3.1), (0, -3.7))
            .Pair(Vent, (0.6, -1.1), (1.1, -1.6), (0.55, -2.6))
            .Hub(1.45f, sides: 8, z: 0.3f).Lamp(0, 2.1f, 1, Palette.HotPink).Jets(1, -3.1f, 0.7f))
        .With(Creeping(EnemyShots.Shootable(15, hp: 500, size: 1.35f), every: 2.2f, speed: 4.5f)).Banking()
        .Armed(new() { bullet = EnemyShots.Plain(18), fireStart = 2.2f, fireInterval = 1.1f, stopFire = 6.5f },
            Muzzle(2.5f, 2.5f, yaw: 28), Muzzle(-2.5f, 2.5f, yaw: -28)));

    /// <summary>
    /// Rushes in at speed 20 and drops to the given speed after 0.6 s, about 12 units in, so that a
    /// slow enemy does not linger at the edge. Tracking starts at that same moment, and the first
    /// torpedo follows at 1.2 s, once the ship has slowed. No stopFire is set here; the limit given
    /// is a position, stopTrackingPosZ. Squid and Kraken share these times, so a change moves both.
    /// </summary>
    private static EnemyHelix Creeping(Template bullet, float every, float speed) => new()
    {
        bullet = bullet,
        fireStart = 1.2f,
        fireInterval = every,
        speedStart = 20,
        speedSlow = speed,
        timeChangeSpeed = 0.6f,
        colStart = 0.45f,
        startTracking = 0.6f,
        stopTrackingPosZ = 28,
    };
}
