/*
 * Defines the tough round enemies and the three behaviours they are built from. Fuse makes a bomb
 * that heats the body's colour, Bumper makes a ship that shots push back, and Pulsing hangs a
 * growing shock wave on a ship. Those that need the visible body get it through WithBody, which
 * hands it over once Ship has made it. RedHot must stay above the species, because Fuse reads it
 * while their static initialisers run.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>Slow, round and tough: things to be shot away or steered round.</summary>
internal static class Mines
{
    /// <summary>
    /// The radius sets both the wave's collider and, times 2.2, the width of the wave and of the
    /// faint warning ring: 17.6 for a reach of 16 across. The time sets both the growth and the
    /// life of a pulse. Keeping them shared keeps the warning honest.
    /// </summary>
    private const float PulseRadius = 8, PulseTime = 1.3f;

    /// <summary>Multiplies a mine's colours as it nears its end.</summary>
    private static readonly Colour RedHot = new(2.6f, 1.5f, 0.7f);

    public static readonly Species Mine = new(nameof(Mine), "Drifts down, glowing hotter as it is hit.",
        Hp: 800, Amount: (1, 3), RangeX: 14, Interval: 1,
        Ship(Red, radius: 2.5f, points: 600, new Model()
            .Around(6, m => m.Bar(Bright, (0, 1.4), (0, 2.6), 0.6f, 0.35f).Polygon(Red.Blade, sides: 4, 0.5f, z: 2.65f))
            .Ball(Palette.Gunmetal.Shaded(1.4f), radius: 1.95f)
            .Around(6, m => m.Hull(Red.Shell with { Y = 1.5f, Rise = 0.5f }, (0, 1.95), (0.7, 1.45), (0.3, 0.65), (0, 0.6)))
            .Lamp(0, 0, 1.2f, Palette.Orange, y: 2))
        .WithBody(body => Fuse(body, speed: 8)).Whirling(35)
        .DyingAs(Explosions.Large, Glows.Large, ExplosionSounds.Crunch));

    /// <summary>
    /// The push of 24 is more than twice the speed of 11, so hits can drive it well back; compare
    /// Anvil.
    /// </summary>
    public static readonly Species Puck = new(nameof(Puck),
        "Is knocked back by shots; blows up behind the squad if it gets through.",
        Hp: 700, Amount: (2, 4), RangeX: 12, Interval: 0.9f,
        Bumper(speed: 11, push: 24, Ship(Orange, radius: 2.4f, points: 500, new Model()
            .Around(3, m => m
                .Bar(Bright, (0, -1.2), (0, -2), 1.1f).Bar(Frame with { Y = 0.1f }, (-1.2, -2.1), (1.2, -2.1), 0.55f)
                .Hull(Orange.Shell with { Y = 0.2f, Top = 0.5f }, (0, 2.95), (0.75, 2.7), (1.7, 0.95), (0, 0))
                .Bar(Vent with { Y = 1 }, (-0.6, 1.85), (0.6, 1.85), 0.28f))
            .Hub(1.15f))));

    /// <summary>
    /// The times interlock: it stops at 1.9 s, fires from 2.2 s, ceases at 7.5 s and leaves at
    /// speed 15 after 8 s. An interval of 2.1 fits rings at 2.2, 4.3 and 6.4 s. Ten muzzles 36
    /// degrees apart close the full circle.
    /// </summary>
    public static readonly Species Urchin = new(nameof(Urchin),
        "Anchors high on the field and throws rings of shots, then moves on.",
        Hp: 1200, Amount: (1, 2), RangeX: 12, Interval: 1.5f,
        Ship(Magenta, radius: 2.7f, points: 1000, new Model()
            .Around(10, m => m.Bar(Magenta.Blade, (0, 1.2), (0, 3.6), 0.95f, 0)
                .Bar(Bright with { Y = -0.3f }, Model.Polar(18, 1.4f), Model.Polar(18, 2.8f), 0.5f, 0))
            .Ball(Palette.Gunmetal.Shaded(1.3f), radius: 1.7f)
            .Around(5, m => m.Bar(Magenta.Blade with { Y = 1.5f }, (0, 0.4), (0, 1.8), 0.65f, 0))
            .Lamp(0, 0, 1.4f, Palette.HotPink, y: 2))
        .WithBody(body => Fuse(body, speed: 12, stopTime: 1.9f)).Whirling(24)
        .With(new EnemyChangeSpeed { colStart = 0.9f, speedFirst = 0, speedSecond = 0, finishTime = 8, speedFinal = 15 })
        .Armed(new() { bullet = EnemyShots.Plain(14), fireStart = 2.2f, fireInterval = 2.1f, stopFire = 7.5f },
            Fan(10, apart: 36, radius: 3)));

    /// <summary>
    /// The push is only 1.3 times the speed, against 2.2 times for Puck. The vents are added in a
    /// loop that drops what Bar returns, which works because Bar changes the model in place.
    /// </summary>
    public static readonly Species Anvil = new(nameof(Anvil), "A heavy puck that gives little ground.",
        Hp: 1500, Amount: (1, 3), RangeX: 13, Interval: 1.3f,
        Bumper(speed: 10, push: 13, Ship(Red, radius: 3, points: 1000, new Model()
            .Around(2, m => m.Bar(Bright, (-1.1, 2), (1.1, 2), 0.9f).Bar(Frame, (0, 0), (0, 1.9), 1.5f))
            .Hull(Frame, (0, 1.4), (2.2, 1.1), (2.2, -1.1), (0, -1.4))
            .Pair(Red.Shell with { Top = 0.6f }, (1.45, 2.7), (2.6, 2.7), (3.3, 1.6), (3.3, -1.6), (2.6, -2.7), (1.45, -2.7))
            .Mirrored(m => Array.ForEach([1f, 0, -1], z => m.Bar(Vent, (2, z + 0.25), (2.75, z - 0.25), 0.28f)))
            .Hub(1.3f, sides: 8))));

    /// <summary>
    /// A spacing of 18 just exceeds the 17.6 width of the warning ring, so the rings of neighbours
    /// in a line do not overlap.
    /// </summary>
    public static readonly Species Pulsar = new(nameof(Pulsar), "Sends out a slow shock wave as far as the faint ring round it.",
        Hp: 1000, Amount: (1, 2), RangeX: -18, Interval: 1.2f,
        Ship(Magenta, radius: 2.4f, points: 800, new Model()
            .Around(3, m => m
                .Bar(Bright, (0, 0.8), (0, 2.2), 0.6f)
                .Pair(Magenta.Shell with { Y = 0.1f, Top = 0.2f }, (0, 2.5), (0.9, 2.6), (1.75, 3.3), (1.3, 1.95), (0, 1.5))
                .Lamp(0, 3, 0.7f, Palette.HotPink))
            .Ball(Palette.Gunmetal.Shaded(1.4f), radius: 1.45f)
            .Lamp(0, 0, 1.3f, Palette.HotPink, y: 1.6f)
            .Decal(EnemyEffects.Glow(Lights.Ring, 2.2f * PulseRadius, Palette.HotPink.WithAlpha(0.22f))))
        .WithBody(body => Fuse(body, speed: 7)).Whirling(-50).Pulsing()
        .DyingAs(Explosions.Electric, Glows.Magenta, ExplosionSounds.Energy));

    /// <summary>
    /// RedHot multiplies red by 2.6 and blue by 0.7, so a dark body shifts toward orange. Only
    /// Urchin passes a stopTime; the others keep 0.
    /// </summary>
    private static EnemyBomb Fuse(SceneObject body, float speed, float stopTime = 0) =>
        new() { changeColorObject = body, explosionColor = RedHot, speed = speed, stopTime = stopTime, colStart = 0.9f };

    /// <summary>
    /// The recoil gets the body's Transform rather than the ship's, so what it rotates is the model
    /// and not the root that EnemyStraight moves.
    /// </summary>
    private static SceneObject Bumper(float speed, float push, SceneObject ship) => ship
        .With(new EnemyStraight { speed = speed, colStart = 0.8f })
        .WithBody(body => new EnemyBackStep { rotateObject = body.Transform, speedBackStep = push, enemyBomb = EnemyEffects.Blast });

    private static SceneObject Pulsing(this SceneObject ship)
    {
        // Drawn in the order of enemy shots, because unlike the faint ring this one hurts.
        var wave = Piece("Wave", Mesh.Of(
            EnemyEffects.Glow(Lights.Wave, 2.2f * PulseRadius, Palette.HotPink) with { Order = DrawOrder.EnemyShots }));
        // Grows from a fifth of full size, a radius of 1.6, to the full 8 at PulseTime.
        var swell = new MotionClip("Swell", new Track("", Animated.Scale, new Key(0, 0.2f), new Key(PulseTime, 1)));
        EnemyEffects.Harmful(wave, new SphereCollider { Radius = PulseRadius }, damage: 20, again: 0.1f)
            .With(new ClipPlayer(swell) { PlaysAtOnce = true });
        // Lives exactly as long as the growth lasts, so the wave goes once it has reached full
        // size.
        var pulse = EnemyEffects.Timed("Pulse", PulseTime).Holding(wave);
        // The weapon is the very pulse held as a child, so both calls must get the same object.
        // Pulses fall at 1.5, 3.9, 6.3 and 8.7 s; the interval of 2.4 must stay above PulseTime,
        // or one would be due before the last had ended.
        return ship.Holding(pulse).With(new EnemyFireChildWeapon
        {
            weapon = pulse,
            fireStart = 1.5f,
            fireInterval = 2.4f,
            stopFire = 10,
        });
    }
}
