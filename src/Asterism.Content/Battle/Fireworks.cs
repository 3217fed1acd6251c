/*
 * Makes the particle templates that BattleScene hands to the manager for a clear: a burst and a
 * glow for each hue. A burst joins a flash, two shells of sparks, late twinkles and a haze.
 */
namespace Asterism.Content;

/// <summary>The fireworks of a clear or a record, each with the glow that it throws on the sky.</summary>
public static class Fireworks
{
    /// <summary>
    /// Bursts and Glows both follow this order, so equal indices share a hue.
    /// </summary>
    private static readonly Colour[] Hues = [Palette.Gold, Palette.Cyan, Palette.Violet, Palette.Green, Palette.Coral];

    /// <summary>
    /// The radii run 9, 11.5, 14, 9, 11.5. Each read builds new templates.
    /// </summary>
    public static Template[] Bursts => [.. Hues.Select((hue, i) => Burst(hue, radius: 9 + 2.5f * (i % 3)))];
    public static Template[] Glows => [.. Hues.Select(hue => Effects.Glow(hue, size: 24, seconds: 0.7f))];

    private static Template Burst(Colour hue, float radius)
    {
        // Where drag is proportional to speed, a spark started at reach * Drag covers reach in the
        // end. For a reach of 9 that is a speed of 28.8, so a change of Drag keeps the size.
        const float Drag = 3.2f;
        ParticleLayer Shell(int count, float reach, Colour colour) => new(Lights.Spark)
        {
            Count = count,
            Life = (0.8f, 1.15f),
            Speed = (0.88f * reach * Drag, reach * Drag),
            Drag = Drag,
            Pull = new Vector3(0, 0, -3),
            Size = 0.7f,
            Stretch = 5,
            Radius = 0.08f * reach,
            FadeIn = 0.1f,
            Growth = 0.45f,
            Colour = colour,
            EndColour = hue,
            FadeOut = 0.5f,
        };

        // The pale inner shell reaches 55% of the radius and turns to the burst's hue as it ages.
        return Effects.Once("Firework",
            new ParticleLayer(Lights.Flare) { Life = 0.25f, Size = radius * 1.4f, Growth = 0.4f },
            Shell(52, radius, hue),
            Shell(18, radius * 0.55f, Palette.Hull),
            new ParticleLayer(Lights.Flare)
            {
                Count = 20,
                Delay = (0.4f, 1),
                Life = (0.2f, 0.4f),
                Radius = (0.5f * radius, 1.05f * radius),
                Offset = new Vector3(0, 0, -1),
                Size = (1, 2),
                EndColour = hue,
                FadeIn = 0.3f,
            }).Holding(Haze(radius));
    }

    /// <summary>The lit smoke of a burst, never twice the same colour.</summary>
    private static SceneObject Haze(float radius) => new SceneObject("Haze").With(
        new MeshView(Mesh.Of(new Decal(Lights.Puff, Vector3.Zero, new(1.6f * radius), Colour.White) { Order = DrawOrder.Scenery })),
        new ColorRandom { rangeR = 0.6f, rangeG = 0.6f, rangeB = 1, setAlpha = 0.35f },
        new AlphaChange { speed = -1 });
}
