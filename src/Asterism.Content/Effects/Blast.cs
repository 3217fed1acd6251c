namespace Asterism.Content;

/// <summary>
/// The layers that explosions are made of, for a fireball of a radius. A larger blast has more of everything and lasts longer.
/// Nothing in it is round, pink and lasting, so that it is never taken for an enemy shot.
/// </summary>
/// <param name="Delay">Seconds before it goes off.</param>
public readonly record struct Blast(float Radius, Colour Hue, float Delay = 0, Vector3 Centre = default)
{
    private static readonly Colour Soot = Colour.Hex(0x1C1620, alpha: 0.55f);

    /// <summary>The hottest colour of the fire, just short of white.</summary>
    public Colour Heat { get; init; } = Colour.Hex(0xFFD98A);

    /// <summary>Everything, in the order in which it is painted.</summary>
    public ParticleLayer[] Whole => [Smoke, Debris(Palette.Gunmetal), Halo, Fireball, Heart, Ring, Sparks, Embers, Flash];

    /// <summary>Light alone, as a weapon makes it.</summary>
    public ParticleLayer[] Clean => [Halo, Heart, Ring, Sparks, Flash];

    public ParticleLayer Flash => new(Lights.Flare)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.16f * Pace,
        Size = 4.6f * Radius,
        Growth = 0.5f,
        Angle = (-12, 12),
        Tinted = false,
    };

    public ParticleLayer Halo => new(Lights.Dot)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.36f * Pace,
        Size = 2.4f * Radius,
        Growth = 1.5f,
        Colour = Hue.WithAlpha(0.55f),
    };

    /// <summary>The white-hot middle, which is the first thing to go.</summary>
    public ParticleLayer Heart => new(Lights.Core)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.2f * Pace,
        Size = 1.5f * Radius,
        Growth = 1.15f,
        EndColour = Heat,
        Tinted = false,
    };

    public ParticleLayer Fireball => new(Lights.Puff)
    {
        Count = Many(3, perUnit: 1.3f),
        Delay = (Delay, Delay + 0.07f * Pace),
        Offset = Centre,
        Life = (0.32f * Pace, 0.52f * Pace),
        Radius = (0, 0.25f * Radius),
        Speed = (2.6f * Radius / Pace, 5.4f * Radius / Pace),
        Drag = 6 / Pace,
        Size = (0.7f * Radius, 1.05f * Radius),
        Growth = 1.8f,
        Angle = (0, 360),
        Spin = (-70, 70),
        Colour = Colour.Lerp(Heat, Hue, 0.62f).WithAlpha(0.9f / Pace),
        EndColour = Hue * Hue.WithAlpha(0.8f),
        FadeOut = 0.6f,
    };

    public ParticleLayer Ring => new(Lights.Ring)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.42f * Pace,
        Size = 0.8f * Radius,
        Growth = 5.2f,
        Colour = Heat,
        EndColour = Hue,
        FadeOut = 0.85f,
    };

    public ParticleLayer Sparks => new(Lights.Spark)
    {
        Count = Many(5, perUnit: 4),
        Delay = Delay,
        Offset = Centre,
        Life = (0.25f * Pace, 0.5f * Pace),
        Radius = 0.3f * Radius,
        Speed = (5 * Radius / Pace, 13 * Radius / Pace),
        Drag = 5 / Pace,
        Size = (0.28f * Pace, 0.48f * Pace),
        Stretch = 6.5f,
        Growth = 0.55f,
        Colour = Heat,
        EndColour = Hue,
        FadeOut = 0.45f,
    };

    public ParticleLayer Embers => new(Lights.Shard)
    {
        Count = Many(1, perUnit: 2),
        Delay = Delay,
        Offset = Centre,
        Life = (0.55f * Pace, 0.95f * Pace),
        Speed = (2 * Radius / Pace, 6.5f * Radius / Pace),
        Drag = 3 / Pace,
        Pull = Drift,
        Size = (0.4f * Pace, 0.75f * Pace),
        Growth = 0.6f,
        Angle = (0, 360),
        Spin = (-500, 500),
        Colour = Heat,
        EndColour = Hue,
        FadeOut = 0.5f,
    };

    public ParticleLayer Smoke => Cloud(Soot);

    /// <summary>Slows a large blast down; 1 at a radius of 2.</summary>
    private float Pace => MathF.Sqrt(Radius / 2);

    /// <summary>What is left behind falls back as the squad flies on.</summary>
    private static Vector3 Drift => new(0, 0, -7);

    public ParticleLayer Cloud(Colour colour) => new(Lights.Puff)
    {
        Count = Many(1, perUnit: 0.7f),
        Delay = Delay + 0.05f * Pace,
        Offset = Centre,
        Life = (0.6f * Pace, 0.85f * Pace),
        Speed = (1.2f * Radius / Pace, 2.4f * Radius / Pace),
        Drag = 3 / Pace,
        Pull = Drift,
        Size = Radius,
        Growth = 1.9f,
        Angle = (0, 360),
        Spin = (-40, 40),
        Colour = colour,
        FadeIn = 0.2f,
        Additive = false,
        Tinted = false,
    };

    public ParticleLayer Debris(Colour colour) => new(Lights.Shard)
    {
        Count = Many(1, perUnit: 2),
        Delay = Delay,
        Offset = Centre,
        Life = (0.6f * Pace, 1 * Pace),
        Speed = (3 * Radius / Pace, 6.5f * Radius / Pace),
        Drag = 2.6f / Pace,
        Pull = Drift,
        Size = (0.7f * Pace, 1.35f * Pace),
        Angle = (0, 360),
        Spin = (-420, 420),
        Colour = Colour.Lerp(colour, Hue, 0.6f).Shaded(1.2f),
        EndColour = colour,
        FadeOut = 0.4f,
        Additive = false,
        Tinted = false,
    };

    /// <summary>Four-pointed glints that wink in and out over the blast.</summary>
    public ParticleLayer Glitter => new(Lights.Flare)
    {
        Count = Many(2, perUnit: 3),
        Delay = (Delay, Delay + 0.25f * Pace),
        Offset = Centre,
        Life = (0.25f, 0.5f),
        Radius = (0.3f * Radius, 1.3f * Radius),
        Speed = (1, 2.5f * Radius),
        Drag = 3,
        Size = (1.2f, 2.4f),
        EndColour = Hue,
        FadeIn = 0.2f,
    };

    /// <summary>A broad pressure wave, for the largest deaths.</summary>
    public ParticleLayer Wave => new(Lights.Wave)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.42f * Pace,
        Size = Radius,
        Growth = 6.5f,
        Colour = Hue.WithAlpha(0.6f),
        FadeOut = 0.9f,
    };

    /// <summary>Shafts of light that turn as they fade.</summary>
    public ParticleLayer Rays => new(Lights.Rays)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.4f * Pace,
        Size = 2.5f * Radius,
        Growth = 2,
        Angle = (0, 360),
        Spin = 25,
        Colour = Heat,
    };

    /// <summary>A level streak of glare across the blast.</summary>
    public ParticleLayer Glare => new(Lights.Spark)
    {
        Delay = Delay,
        Offset = Centre,
        Life = 0.3f * Pace,
        Heading = 90,
        Size = 0.14f * Radius,
        Stretch = 34,
        Growth = 1.9f,
        EndColour = Hue,
    };

    /// <summary>Smaller blasts that go off round this one's centre, one after another, before it does.</summary>
    public IEnumerable<ParticleLayer> Chain(int count, float reach)
    {
        const float GoldenAngle = 137.5f;
        for (int i = 0; i < count; i++)
        {
            var place = Model.Polar(50 + GoldenAngle * i, reach * (0.55f + 0.45f * (i % 3) / 2));
            var link = this with
            {
                Radius = 0.36f * Radius,
                Delay = Delay * i / count,
                Centre = new Vector3(place.X, 0, 0.7f * place.Z),
            };
            foreach (var layer in (ParticleLayer[])[link.Debris(Palette.Gunmetal), link.Fireball, link.Heart, link.Sparks])
            {
                yield return layer;
            }
        }
    }

    private int Many(int least, float perUnit) => least + (int)(perUnit * Radius);
}
