namespace Asterism.Content;

/// <summary>The lights, marks and hit-point bar of the bosses.</summary>
internal static class BossEffects
{
    private const float BarLength = 14, BarWidth = 0.55f;

    /// <summary>Faster than any boss moves, so that a mark never lags.</summary>
    private const float MarkSpeed = 200;

    public static readonly Template CoreHit = Effects.Once("CoreHit", new ParticleLayer(Lights.Spark)
    {
        Count = 2,
        Life = 0.2f,
        Radius = 1.3f,
        Speed = (14, 26),
        Drag = 6,
        Size = 0.4f,
        Stretch = 5,
        EndColour = Palette.Amber,
    });

    public static readonly Material RedHot = new() { Colour = new Colour(1.7f, 0.95f, 0.6f), Tint = Colour.Clear };

    public static readonly Template DeathGlow = Effects.Glow(Palette.Orange, size: 52, seconds: 2.4f);

    /// <summary>Four arrowheads that close in on a weak point, and circle it.</summary>
    public static readonly Template WeakPointMark = new SceneObject("WeakPointMark").With(
        new MeshView(new Model()
            .Around(4, m => m.Hull(Relief.Trim(Palette.Amber, y: 4), (0, 2.7), (0.8, 4.2), (0, 3.8)))
            .Decal(new Decal(Lights.Ring, new(0, 4, 0), new(7), Palette.Amber) { Order = DrawOrder.Marks, Pulse = 0.06f })),
        new TrackingPosition { speed = MarkSpeed },
        new ScaleTween { From = new Vector3(2.6f, 1, 2.6f), To = Vector3.One, Duration = 0.45f, Ease = Ease.Out },
        new RotationTween { To = new Vector3(0, 90, 0), Duration = 0.7f, Style = TweenStyle.Loop },
        new AlphaChange { startDelay = 2.2f, speed = -2 });

    /// <summary>The wreck shudders under a string of blasts, until the last of them takes it.</summary>
    public static Template Death(SceneObject wreck)
    {
        var last = new Blast(10, Palette.Orange, Delay: 0.8f);
        var hull = last with { Radius = 13, Hue = Palette.Red, Delay = last.Delay + 0.1f };
        return Effects.Once("BossDeath", [hull.Debris(Armour.Iron), .. Effects.Cataclysm(last, links: 11, reach: 12)])
            .Holding(wreck.Turned(y: 180).With(
                new TranslateCos { moveValue = 18, frequencyV = 50, random = false },
                new SelfDestroy { destoryTime = last.Delay + 0.1f }));
    }

    /// <summary>Power drawn in and let out, as a boss begins to rage.</summary>
    public static SceneObject Rage() => Effects.Reusable("effectPhaseMode",
        new(Lights.Spark)
        {
            Count = 26,
            Delay = (0, 0.3f),
            Life = 0.4f,
            Radius = (15, 20),
            Speed = -34,
            Size = 0.5f,
            Stretch = 9,
            Colour = Palette.Red.Shaded(1.2f),
            EndColour = Colour.White,
            FadeIn = 0.3f,
            FadeOut = 0.3f,
        },
        new(Lights.Dot)
        {
            Life = 1.3f,
            Size = 38,
            Colour = Palette.Red.WithAlpha(0.6f),
            FadeIn = 0.4f,
            FadeOut = 0.6f,
            Order = DrawOrder.Under,
        },
        new(Lights.Wave) { Delay = 0.55f, Life = 0.7f, Size = 8, Growth = 5.5f, Colour = Palette.Red.WithAlpha(0.7f) })
            .SwitchedOff();

    public static SceneObject Throw() => Effects.Reusable("Throw", new Blast(2.6f, Palette.HotPink).Clean).SwitchedOff();

    /// <summary>
    /// The hit-point bar, which unfolds after a time. Its fill runs along its own y axis, toward the right of the screen.
    /// </summary>
    public static SceneObject Bar(float appearsAt, out SceneObject fill)
    {
        static SceneObject Strip(string name, float margin, Colour colour) =>
            Ui.Image(name, Surfaces.Solid, BarWidth + margin, BarLength + margin, colour);

        fill = Strip("Fill", margin: 0, Palette.Amber).At(0, -BarLength / 2)
            .Tune<Sprite>(sprite => (sprite.Pivot, sprite.Gradient) = (Pivot.Bottom, new Colour(1, 0.4f, 0.9f)));
        var notches = Enumerable.Range(1, 4)
            .Select(fifth =>
                Ui.Image("Notch", Surfaces.Solid, BarWidth, 0.14f, Palette.DeepNavy).At(0, BarLength * (fifth / 5f - 0.5f)));
        return new SceneObject("Bar").Turned(x: 90, y: -90)
            .With(new ScaleTween { From = new(1, 0, 1), To = Vector3.One, Delay = appearsAt, Duration = 0.6f, Ease = Ease.Out })
            .Holding([Strip("Edge", margin: 0.5f, Armour.Wine), Strip("Track", margin: 0.3f, Palette.DeepNavy), fill, .. notches]);
    }
}
