/*
 * Builds the numbered explosions as stacks of particle layers. Explosion picks a Blast for its
 * number, takes the layers from it directly or through one of the private recipes, and hands them
 * to Once, whose object destroys itself after the emitter's duration. Registry asks for every
 * number from 0 to Explosions.Count - 1, so a number with no case here throws while the registry
 * is being built.
 */
namespace Asterism.Content;

public static partial class Effects
{
    /// <summary>
    /// Blast radii. Medium also sizes the Treasure and Squad blasts, so changing it alters more
    /// than the three named for it.
    /// </summary>
    private const float Small = 2, Medium = 2.9f;

    private static readonly Colour Ice = Colour.Hex(0xD8F6FF), Stone = Colour.Hex(0x8A7A70);

    /// <summary>One of the <see cref="Explosions"/>.</summary>
    public static Template Explosion(int number) => Once($"Explosion{number}", number switch
    {
        Explosions.SmallOrange => new Blast(Small, Palette.Orange).Whole,
        Explosions.SmallRed => new Blast(Small, Palette.Red).Whole,
        Explosions.SmallMagenta => new Blast(Small, Palette.Magenta).Whole,
        Explosions.MediumOrange => new Blast(Medium, Palette.Orange).Whole,
        Explosions.MediumRed => new Blast(Medium, Palette.Red).Whole,
        Explosions.MediumMagenta => new Blast(Medium, Palette.Magenta).Whole,
        Explosions.Large => Heavy(new Blast(4.2f, Palette.Orange)),
        Explosions.MidBoss => Cataclysm(new Blast(6.2f, Palette.Orange, Delay: 0.16f), links: 4, reach: 6),
        Explosions.Rock => Rubble(new Blast(2.8f, Colour.Hex(0xC89060))),
        Explosions.Shot => Sparkle(Palette.Coral, size: 1, heading: (0, 360)),
        Explosions.Electric => Discharge(new Blast(2.4f, Palette.Magenta) { Heat = Ice }),
        Explosions.Treasure => Shower(new Blast(Medium, Palette.Gold)),
        Explosions.Squad => new Blast(Medium, Palette.Blue) { Heat = Palette.Cyan }.Whole,
        Explosions.Missile => Warhead(new Blast(1.6f, Palette.Blue) { Heat = Palette.Cyan }),
        Explosions.Thunder => Discharge(new Blast(2, Palette.Cyan) { Heat = Ice }),
        Explosions.Laser => Scorch(new Blast(1.5f, Palette.Cyan) { Heat = Ice }),
        Explosions.BlackHole => Collapse(new Blast(3.4f, Palette.Violet, Delay: 0.14f) { Heat = Ice }),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    });

    /// <summary>A string of blasts over a hull, and then the one that ends it.</summary>
    public static ParticleLayer[] Cataclysm(Blast last, int links, float reach)
    {
        // A smaller copy that opens at once while the last blast keeps its own delay: for MidBoss,
        // radius 4.96 at 0 against 6.2 at 0.16.
        var first = last with { Delay = 0, Radius = 0.8f * last.Radius };
        return [first.Debris(Palette.Gunmetal), first.Heart, first.Flash,
            .. last.Chain(links, reach), .. Heavy(last), last.Wave, last.Rays];
    }

    private static ParticleLayer[] Heavy(Blast blast) => [.. blast.Whole, blast.Glare];

    /// <summary>
    /// The heart has a fixed radius of 1.6, so resizing the rock's blast leaves it as it was.
    /// </summary>
    private static ParticleLayer[] Rubble(Blast blast) =>
    [
        blast.Cloud(Stone.WithAlpha(0.6f)), blast.Debris(Stone), blast.Debris(Stone.Shaded(0.7f)),
        blast.Embers, (blast with { Radius = 1.6f }).Heart, blast.Sparks,
    ];

    private static ParticleLayer[] Shower(Blast blast) => [blast.Rays, .. blast.Clean, blast.Embers, blast.Glitter];

    private static ParticleLayer[] Warhead(Blast blast) => [blast.Fireball, .. blast.Clean];

    private static ParticleLayer[] Scorch(Blast blast) => [blast.Halo, blast.Heart, blast.Sparks, blast.Glare];

    /// <summary>
    /// The strokes start at random within 0.3 seconds and live 0.08 each, so the last is gone by
    /// about 0.38.
    /// </summary>
    private static ParticleLayer[] Discharge(Blast blast) =>
    [
        .. blast.Clean,
        // Short strokes that jump about in place of flying.
        new(Lights.Spark)
        {
            Count = 20, Delay = (0, 0.3f), Life = 0.08f, Area = new Vector3(blast.Radius, 0, blast.Radius),
            Size = (0.35f, 0.55f), Stretch = 8, Colour = blast.Heat, EndColour = blast.Hue,
        },
    ];

    /// <summary>
    /// Negative speed pulls the sparks inward. In 0.18 seconds they cover 1.44 radii, which brings
    /// those that start nearest, at 1.4, just to the centre. Speed and distance both scale with the
    /// radius, so this holds at any size.
    /// </summary>
    private static ParticleLayer[] Collapse(Blast blast) =>
    [
        new(Lights.Disc)
        {
            // The disc shrinks to a tenth of its size. It must not be additive, since black added
            // to the picture would not show.
            Life = 0.26f,
            Size = 2 * blast.Radius,
            Growth = 0.1f,
            Colour = Colour.Black,
            FadeOut = 0.2f,
            Additive = false,
        },
        new(Lights.Ring) { Life = 0.22f, Size = 3 * blast.Radius, Growth = 0.15f, Colour = blast.Hue, FadeOut = 0.2f },
        new(Lights.Spark)
        {
            Count = 14, Life = 0.18f, Radius = (1.4f * blast.Radius, 2 * blast.Radius), Speed = -8 * blast.Radius,
            Size = 0.45f, Stretch = 6, Colour = blast.Hue, FadeIn = 0.3f, FadeOut = 0.2f,
        },
        .. blast.Clean,
        blast.Glare,
    ];

    /// <summary>White, until it is sent the colour of the weapon that made it.</summary>
    private static Template Recolourable()
    {
        var effect = Once("ExplosionEditable", Warhead(new Blast(1.8f, Colour.White) { Heat = Colour.White }));
        // The emitter is made inside Once, so it has to be fetched from the finished effect before
        // the colour setter can point at it.
        return effect.With(new ParticleSetColor { particleObject = [effect.Get<ParticleEmitter>()] });
    }
}
