using static Asterism.Content.EnemyKit;

namespace Asterism.Content;

/// <summary>The warnings, beams and blasts of ordinary enemies.</summary>
internal static class EnemyEffects
{
    private const float BeamLength = 80, BeamWidth = 1.5f, BeamTime = 0.8f, BeamWarning = 1;

    /// <summary>A beam hurts as far as the squad can fly, and stops short of the wall that would remove it.</summary>
    private const float BeamReach = 58;

    private const float BlastRadius = 7.5f;

    /// <summary>Left behind by something that sets off at speed.</summary>
    public static readonly Template Launch = Effects.Once("Launch",
        new ParticleLayer(Lights.Wave) { Life = 0.35f, Size = 3, Growth = 3, Colour = Palette.Orange },
        new ParticleLayer(Lights.Spark)
        {
            Count = 9,
            Life = (0.2f, 0.4f),
            Speed = (14, 28),
            Size = 0.35f,
            Stretch = 7,
            Colour = Ember,
        });

    public static readonly Template Scorch = Effects.Once("Scorch",
        new ParticleLayer(Lights.Flare) { Life = 0.25f, Size = 5, Growth = 1.6f, Colour = Palette.HotPink },
        new ParticleLayer(Lights.Core) { Life = 0.15f, Size = 3 });

    /// <summary>A blast that hurts for its first moments, out to the edge of its ring.</summary>
    public static readonly Template Blast = Effects.Once("Blast",
        new ParticleLayer(Lights.Core) { Life = 0.25f, Size = 9, Growth = 1.6f },
        new ParticleLayer(Lights.Wave) { Life = 0.45f, Size = BlastRadius, Growth = 2.2f, Colour = Palette.HotPink },
        new ParticleLayer(Lights.Puff)
        {
            Count = 9,
            Life = (0.4f, 0.7f),
            Speed = (8, 20),
            Drag = 4,
            Size = (3, 5),
            Growth = 1.6f,
            Angle = (0, 360),
            Colour = Palette.Orange,
            EndColour = Palette.Red,
        },
        new ParticleLayer(Lights.Spark)
        {
            Count = 16,
            Life = (0.3f, 0.5f),
            Speed = (20, 36),
            Drag = 3,
            Size = 0.4f,
            Stretch = 8,
            Colour = Ember,
        })
        .Holding(Harmful(new SceneObject("Harm"), new SphereCollider { Radius = BlastRadius }, damage: 40, again: 0)
            .With(new SelfSetActiveOff { offTime = 0.2f }));

    public static Decal Glow(Picture picture, float size, Colour colour, float z = 0) =>
        new(picture, new Vector3(0, 0, z), new Vector2(size), colour);

    /// <summary>Makes a part hurt the squad when it touches it.</summary>
    public static SceneObject Harmful(SceneObject part, Collider collider, int damage, float again) =>
        part.OnLayer(Layers.EnemyShot).With(collider, new EnemyWeapon { damage = damage, damageAgain = again, explosion = Scorch });

    /// <summary>Light that closes in on where an enemy appears.</summary>
    public static SceneObject WarpIn() => new SceneObject("WarpIn").With(new ParticleEmitter(
        new ParticleLayer(Lights.Ring)
        {
            Count = 2,
            Delay = (0, 0.3f),
            Life = 0.6f,
            Size = 16,
            Growth = 0.3f,
            FadeIn = 0.2f,
            Colour = Palette.Magenta,
        },
        new ParticleLayer(Lights.Flare) { Life = 0.7f, Size = 10, Growth = 0.4f, Spin = 200, Colour = Ember }));

    /// <summary>A thin line along which something is about to come, and light gathering at its start.</summary>
    public static SceneObject SightLine(float length) =>
        Piece("Warning", new Model()
            .Decal(Line(0.35f, length, Palette.HotPink.WithAlpha(0.9f)))
            .Decal(Line(2.6f, length, Palette.HotPink.WithAlpha(0.16f)) with { Pulse = 0.02f })
            .Lamp(0, 0, 1.6f, Palette.HotPink))
        .With(new ParticleEmitter(new ParticleLayer(Lights.Spark)
        {
            Count = 10,
            Life = 0.3f,
            Radius = 4,
            Speed = -13,
            Size = 0.25f,
            Stretch = 6,
            FadeIn = 0.4f,
            FadeOut = 0.2f,
            Colour = Palette.HotPink,
        })
        { Looping = true })
        .SwitchedOff();

    /// <summary>Fits beams that fire together, each along a line that it has shown for a second.</summary>
    public static SceneObject WithBeams(this SceneObject ship, float first, float until, float z, params float[] xs)
    {
        var warning = Timed("Warnings", BeamWarning).Holding(xs.Select(x => SightLine(BeamLength).At(x, 0, z)));
        foreach (var line in warning.Children) line.SwitchOn();
        var beams = Timed("Beams", BeamTime).Holding(xs.Select(x => Beam().At(x, 0, z)));
        return ship.Holding(warning, beams).With(new EnemyFireChildWeapon
        {
            weapon = beams,
            preEffect = warning,
            waitTimePreEffect = BeamWarning,
            randomFire = true,
            fireStart = first,
            fireInterval = 3.2f,
            stopFire = until,
            soundReady = EtcSounds.BeamCharge,
            soundFire = EtcSounds.BeamFire,
        });
    }

    /// <summary>A part that is off until something switches it on, and then on for a time.</summary>
    public static SceneObject Timed(string name, float seconds) =>
        new SceneObject(name).With(new SelfSetActiveOff { offTime = seconds }).SwitchedOff();

    private static SceneObject Beam() => Harmful(
        Piece("Beam", new Model()
            .Decal(Line(BeamWidth * 3.4f, BeamLength, Palette.HotPink))
            .Decal(Line(BeamWidth * 1.6f, BeamLength, Palette.HotPink) with { Additive = false })
            .Decal(Line(BeamWidth * 0.9f, BeamLength, Colour.White))
            .Decal(Glow(Lights.Flare, 10, Palette.HotPink) with { Order = DrawOrder.EnemyShots, Spin = 300 })
            .Decal(Glow(Lights.Core, 4, Colour.White) with { Order = DrawOrder.EnemyShots })),
        new BoxCollider { Size = new Vector3(BeamWidth, 2, BeamReach), Centre = new Vector3(0, 0, BeamReach / 2) },
        damage: 20, again: 0.25f);

    private static Decal Line(float width, float length, Colour colour) =>
        new(Lights.Beam, new Vector3(0, 0, length / 2), new Vector2(width, length), colour) { Order = DrawOrder.EnemyShots };
}
