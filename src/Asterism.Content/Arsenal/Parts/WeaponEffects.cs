namespace Asterism.Content;

/// <summary>The bursts, wakes and blasts that the squad's ships and weapons carry with them.</summary>
internal static class WeaponEffects
{
    /// <summary>A flash and sparks, with a ring that spreads to a radius.</summary>
    public static SceneObject Impact(Colour colour, float radius = 3) =>
        Effects.Once("Impact", new Blast(radius / 1.75f, colour) { Heat = Colour.Lerp(colour, Colour.White, 0.4f) }.Clean);

    /// <summary>An escort warping in.</summary>
    public static SceneObject Arrival() => Effects.Once("Arrival",
        new ParticleLayer(Lights.Ring) { Life = 0.45f, Size = 9, Growth = 0.2f, FadeIn = 0.3f, FadeOut = 0.4f, Colour = Palette.Cyan },
        new ParticleLayer(Lights.Flare) { Delay = 0.15f, Life = 0.4f, Size = 6, Growth = 0.4f, Spin = 180, Colour = Palette.Cyan });

    /// <summary>Damages everything within a radius once; its spawner sets how much.</summary>
    public static SceneObject Splash(Colour colour, float radius, int layer) => new SceneObject("Splash")
        .OnLayer(layer)
        .With(Shots.Round(radius), new WeaponBomb { bombDamage = false, destoryTime = 0.1f, effectRay = Impact(colour, radius) });

    /// <summary>Sparks that stream back from a shot.</summary>
    public static ParticleEmitter Wake(Colour colour, float width, float length, int count = 12) => new(new ParticleLayer(Lights.Spark)
    {
        Count = count,
        Life = 0.3f,
        Heading = (172, 188),
        Area = new Vector3(width / 2, 0, 0.5f),
        Speed = (length * 2, length * 3.3f),
        Size = (0.4f, 0.8f),
        Stretch = 4,
        Order = Shots.Order,
    })
    { Looping = true, StartColour = colour };

    /// <summary>Small arcs that flicker over an area.</summary>
    public static ParticleEmitter Crackle(Colour colour, Vector3 area, float size, int count) => new(new ParticleLayer(ShotLights.Lightning)
    {
        Count = count,
        Life = 0.14f,
        Area = area,
        Size = (size * 0.25f, size * 0.4f),
        Stretch = 3,
        FadeOut = 0.4f,
        Order = Shots.Order,
    })
    { Looping = true, StartColour = colour };
}
