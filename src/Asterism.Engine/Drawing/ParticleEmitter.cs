namespace Asterism.Engine;

/// <summary>
/// Plays layers of particles from the moment it is switched on. Each particle is worked out from its number and age
/// when it is drawn, so an effect costs the rules nothing and cannot disturb their randomness.
/// </summary>
public sealed class ParticleEmitter(params ParticleLayer[] layers) : Visual
{
    private static int seeds;

    private readonly ParticleLayer[] layers = layers;
    private double started;
    private float lastBirth = float.MaxValue;
    private bool loops;
    private int seed;

    /// <summary>Multiplies the size of every particle.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>Multiplies the colour of the tinted layers.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>A steady stream, already flowing at the start. Cleared while playing, it lets the last particles die.</summary>
    public bool Looping
    {
        get;
        set
        {
            field = value;
            loops |= value;
            lastBirth = value ? float.MaxValue : IsRunning ? Age : 0;
        }
    }

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Seconds until the last particle of a single burst has gone.</summary>
    public float Duration => layers.Max(layer => layer.Delay.Most + layer.Life.Most);

    private double Clock => InRealTime ? Time.Real : Time.Game;
    private float Age => (float)(Clock - started);

    public void Restart() => (started, seed) = (Clock, NextSeed());

    internal static int NextSeed() => seeds += 7919;

    internal static void ResetSeeds() => seeds = 0;

    protected override void OnSwitchOn() => Restart();

    protected internal override void Paint(Brush brush)
    {
        float age = Age;
        int number = seed;
        foreach (var layer in layers)
        {
            float period = layer.Life.Most;
            for (int i = 0; i < layer.Count; i++)
            {
                number++;
                if (!loops)
                {
                    var scatter = new Scatter(number);
                    Paint(brush, layer, age - layer.Delay.Draw(ref scatter), scatter);
                    continue;
                }
                float flow = age + period * i / layer.Count;
                float sinceBirth = flow % period;
                if (age - sinceBirth <= lastBirth) Paint(brush, layer, sinceBirth, new Scatter(number + 104729 * (int)(flow / period)));
            }
        }
    }

    private void Paint(Brush brush, ParticleLayer layer, float age, Scatter scatter)
    {
        float life = age / layer.Life.Draw(ref scatter);
        if (life is < 0 or >= 1) return;

        var (sin, cos) = MathF.SinCos(layer.Heading.Draw(ref scatter) * Maths.RadiansPerDegree);
        var heading = new Vector3(sin, 0, cos);
        float flown = layer.Drag > 0 ? (1 - MathF.Exp(-layer.Drag * age)) / layer.Drag : age;
        var position = layer.Offset
            + layer.Area * new Vector3(scatter.Between(-1, 1), scatter.Between(-1, 1), scatter.Between(-1, 1))
            + heading * (layer.Radius.Draw(ref scatter) + layer.Speed.Draw(ref scatter) * flown)
            + layer.Pull * (age * age / 2);
        float size = layer.Size.Draw(ref scatter) * StartSize * Maths.Lerp(1, layer.Growth, Ease.Out.At(life));

        var colour = layer.EndColour is { } end ? Colour.Lerp(layer.Colour, end, life) : layer.Colour;
        if (layer.Tinted) colour *= StartColour;
        if (life < layer.FadeIn) colour = colour.WithAlpha(colour.A * life / layer.FadeIn);
        if (1 - life < layer.FadeOut) colour = colour.WithAlpha(colour.A * (1 - life) / layer.FadeOut);

        var ink = new Ink(layer.Picture, colour, layer.Additive, layer.Order);
        if (layer.Stretch > 1)
        {
            var half = heading * (size * layer.Stretch / 2);
            brush.Streak(ink, position - half, position + half, size);
        }
        else
        {
            brush.Billboard(ink, position, new(size, size * layer.Stretch), layer.Angle.Draw(ref scatter) + layer.Spin.Draw(ref scatter) * age);
        }
    }
}
