namespace Asterism.Engine;

/// <summary>A number drawn anew for each particle. A plain float converts to a fixed one.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(ref Scatter scatter) => scatter.Between(Least, Most);
}

/// <summary>One kind of particle in an effect: the flash, the sparks or the smoke. They fly in the object's xz plane.</summary>
public sealed class ParticleLayer(Picture picture) : Asset
{
    public Picture Picture { get; } = picture;
    public int Count { get; init; } = 1;

    /// <summary>Seconds from the emitter's start to each particle's birth. A looping emitter spaces births evenly instead.</summary>
    public Spread Delay { get; init; }

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 0.5f;

    /// <summary>The direction of flight, in degrees from +z toward +x.</summary>
    public Spread Heading { get; init; } = (0, 360);

    /// <summary>Distance from the centre at birth, along the heading.</summary>
    public Spread Radius { get; init; }

    /// <summary>Half the size of a box that births are scattered over.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Units per second at birth; negative flies inward.</summary>
    public Spread Speed { get; init; }

    /// <summary>The rate per second at which the speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Units per second squared.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death over that at birth, reached quickly at first and then slowly.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Length over width. Above 1, the particle points along its heading.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour it turns to; by default it keeps its own. It fades out either way.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The share of its life that it takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life that it takes to vanish.</summary>
    public float FadeOut { get; init; } = 0.7f;

    public bool Additive { get; init; } = true;

    /// <summary>Takes the emitter's start colour. A white core does not.</summary>
    public bool Tinted { get; init; } = true;

    public DrawOrder Order { get; init; } = DrawOrder.Effects;
}
