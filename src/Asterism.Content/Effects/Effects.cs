namespace Asterism.Content;

/// <summary>The effects that ships, shots and items share.</summary>
public static partial class Effects
{
    /// <summary>The shelf that a scene needs before anything in it can be hit or destroyed.</summary>
    public static SceneObject Registry() => new SceneObject(nameof(EtcObjectManager)).With(new EtcObjectManager
    {
        effectExplosion = Shelf(Explosions.Count, Explosion),
        effectHit = Shelf(HitEffects.Count, Hit),
        effectGlow = Shelf(Glows.Count, Glow),
        pointMark = [.. PointMarks.Values.Select(points => PointMark(points))],
        effectHitBomb = ArmourSparks(radius: 2.2f),
        effectExplosionEditable = Recolourable(),
        effectGetGem = GemTaken(),
    });

    /// <summary>Plays once and removes itself.</summary>
    public static SceneObject Once(string name, params ParticleLayer[] layers)
    {
        var emitter = new ParticleEmitter(layers);
        return new SceneObject(name).With(emitter, new SelfDestroy { destoryTime = emitter.Duration });
    }

    /// <summary>Plays whenever it is switched on, and switches itself off.</summary>
    public static SceneObject Reusable(string name, params ParticleLayer[] layers)
    {
        var emitter = new ParticleEmitter(layers);
        return new SceneObject(name).With(emitter, new SelfSetActiveOff { offTime = emitter.Duration });
    }

    /// <summary>The score of a kill, which pops up, floats and fades. Larger scores are larger and golden.</summary>
    public static Template PointMark(int points, float delay = 0)
    {
        var (size, colour, seconds) = points switch
        {
            < 500 => (1.45f, Palette.Hull, 0.75f),
            < 2000 => (2.1f, Palette.Gold, 1.1f),
            _ => (3.6f, Palette.Gold, 1.7f),
        };
        string text = FormattableString.Invariant($"+{points:N0}");
        var number = Ui.Value("Score", text, size, room: 0, colour: colour).Shadowed().Turned(x: 90).With(
            new ScaleTween { From = Vector3.Zero, To = Vector3.One, Delay = delay, Duration = 0.2f, Ease = Ease.Overshoot },
            new AlphaTween { From = 1, To = 0, Delay = delay, Duration = seconds, Ease = Ease.In });
        return new SceneObject($"PointMark{points}")
            .With(new TranslateForward { speed = 3.5f / seconds }, new SelfDestroy { destoryTime = delay + seconds })
            .Holding(number.At(0, 0, 1.5f));
    }

    /// <summary>A pool of light under a death, which cools as it fades.</summary>
    public static Template Glow(Colour colour, float size, float seconds) => new SceneObject("Glow").With(
        new MeshView(Mesh.Of(
            new Decal(Lights.Dot, Vector3.Zero, new(size), Colour.White.WithAlpha(0.4f)) { Order = DrawOrder.Scenery })),
        new ColorChange { startColor = colour, finishColor = colour * new Colour(0.7f, 0.35f, 0.6f), speed = 2 / seconds },
        new AlphaChange { speed = -1 / seconds },
        new SelfDestroy { destoryTime = seconds });

    /// <summary>Sparks off the near side of an armoured body, to be switched on at each hit.</summary>
    public static SceneObject ArmourSparks(float radius) =>
        Reusable("ArmourSparks", Sparkle(Palette.Amber, size: 0.7f * radius, heading: (0, 360)));

    /// <summary>A pin of light and a few sparks.</summary>
    public static ParticleLayer[] Sparkle(Colour colour, float size, Spread heading) =>
    [
        new(Lights.Dot) { Life = 0.16f, Size = 2.2f * size, Growth = 1.3f, Colour = colour.WithAlpha(0.7f) },
        new(Lights.Spark)
        {
            Count = 5, Life = (0.12f, 0.2f), Heading = heading, Radius = 0.3f * size, Speed = (10 * size, 22 * size), Drag = 8,
            Size = (0.28f, 0.42f), Stretch = 5, EndColour = colour, FadeOut = 0.5f,
        },
        new(Lights.Flare) { Life = 0.11f, Size = 2.6f * size, Growth = 0.5f, Angle = (-25, 25) },
    ];

    private static Template[] Shelf(int count, Func<int, Template> build) => [.. Enumerable.Range(0, count).Select(build)];

    private static Template Hit(int number)
    {
        var colour = number switch
        {
            HitEffects.Cyan => Palette.Cyan,
            HitEffects.Green => Palette.Green,
            HitEffects.Violet => Palette.Violet,
            HitEffects.Gold => Palette.Gold,
            HitEffects.Blue => Palette.Blue,
            HitEffects.White => Palette.Hull,
            _ => throw new ArgumentOutOfRangeException(nameof(number)),
        };
        // The sparks glance back toward the gun.
        return Reusable("Hit", Sparkle(colour, size: 1.35f, heading: (95, 265)));
    }

    private static Template Glow(int number) => number switch
    {
        Glows.Orange => Glow(Palette.Orange, 13, 0.6f),
        Glows.Red => Glow(Palette.Red, 13, 0.6f),
        Glows.Magenta => Glow(Palette.Magenta, 13, 0.6f),
        Glows.Gold => Glow(Palette.Gold, 13, 0.6f),
        Glows.Cyan => Glow(Palette.Cyan, 13, 0.6f),
        Glows.Large => Glow(Palette.Orange, 26, 1.1f),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    private static Template GemTaken()
    {
        var burst = new Blast(1.4f, Palette.Green) { Heat = Palette.Green };
        // Every gem catches the light in a colour of its own.
        var glint = new SceneObject("Glint").With(
            new MeshView(Mesh.Of(
                new Decal(Lights.Flare, Vector3.Zero, new(8), Colour.White) { Order = DrawOrder.Effects, Spin = 120 })),
            new ColorRandom { rangeR = 0.6f, rangeG = 1, rangeB = 1, setAlpha = 1 },
            new AlphaChange { speed = -3 });
        return Once("GemTaken", burst.Halo, burst.Ring, burst.Glitter).Holding(glint);
    }
}
