namespace Asterism.Content;

/// <summary>The bursts, wakes and blasts that the squad's ships and weapons carry with them.</summary>
internal static class WeaponEffects
{
    /// <summary>A flash, a ring and sparks, about 5 units across.</summary>
    public static SceneObject Impact(Colour colour) => Once("Impact", Flare(colour, 2.5f));

    /// <summary>An escort warping in.</summary>
    public static SceneObject Arrival() => Once("Arrival", new ParticleEmitter(
        new ParticleLayer(Lights.Ring) { Life = 0.45f, Size = 9, Growth = 0.2f, FadeIn = 0.3f, FadeOut = 0.4f },
        new ParticleLayer(Lights.Flare) { Delay = 0.15f, Life = 0.4f, Size = 6, Growth = 0.4f, Spin = 180 })
    { StartColour = Palette.Cyan });

    /// <summary>An escort breaking up.</summary>
    public static SceneObject Wreck() => Once("Wreck", Flare(Palette.Cyan, 4.5f)).With(new ParticleEmitter(new ParticleLayer(Lights.Shard)
    {
        Count = 9, Life = (0.35f, 0.55f), Speed = (8, 20), Drag = 3, Size = (0.6f, 1.1f), Spin = (-500, 500), Colour = Palette.Hull, Additive = false,
    }));

    /// <summary>Damages everything within a radius once; its spawner sets how much.</summary>
    public static SceneObject Blast(Colour colour, float radius, int layer) => new SceneObject("Blast")
        .OnLayer(layer)
        .With(Shots.Round(radius), new WeaponBomb { bombDamage = false, destoryTime = 0.1f, effectRay = Once("Blast light", Flare(colour, radius)) });

    /// <summary>Sparks that stream back from a shot.</summary>
    public static ParticleEmitter Wake(Colour colour, float width, float length, int count = 12) => new(new ParticleLayer(Lights.Spark)
    {
        Count = count, Life = 0.3f, Heading = (172, 188), Area = new Vector3(width / 2, 0, 0.5f), Speed = (length * 2, length * 3.3f),
        Size = (0.4f, 0.8f), Stretch = 4, Order = DrawOrder.Shots,
    })
    { Looping = true, StartColour = colour };

    /// <summary>Small arcs that flicker over an area.</summary>
    public static ParticleEmitter Crackle(Colour colour, Vector3 area, float size, int count) => new(new ParticleLayer(ShotLights.Lightning)
    {
        Count = count, Life = 0.14f, Area = area, Size = (size * 0.25f, size * 0.4f), Stretch = 3, FadeOut = 0.4f, Order = DrawOrder.Shots,
    })
    { Looping = true, StartColour = colour };

    private static ParticleEmitter Flare(Colour colour, float radius) => new(
        new ParticleLayer(Lights.Dot) { Life = 0.25f, Size = radius * 2.2f, Colour = Colour.White.WithAlpha(0.7f) },
        new ParticleLayer(Lights.Core) { Life = 0.14f, Size = radius * 1.1f, Tinted = false },
        new ParticleLayer(Lights.Wave) { Life = 0.32f, Size = radius * 0.7f, Growth = 3.1f, Colour = Colour.White.WithAlpha(0.75f) },
        new ParticleLayer(Lights.Spark)
        {
            Count = 5 + (int)radius, Life = (0.2f, 0.38f), Speed = (radius * 4, radius * 8), Drag = 5, Size = 0.3f + radius * 0.04f, Stretch = 5,
        })
    { StartColour = colour };

    private static SceneObject Once(string name, ParticleEmitter particles) =>
        new SceneObject(name).With(particles, new SelfDestroy { destoryTime = 0.6f });
}
