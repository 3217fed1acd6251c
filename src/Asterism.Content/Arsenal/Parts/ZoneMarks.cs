/*
 * Draws guide lights on the field and turns them into a pulsing object in a given colour. Lane,
 * Rays and Sight return bare models of white, tintable lights, and Build takes such a model, tints
 * it and adds a looping charge of particles at the nose. Faint sets the one opacity that the
 * guides share.
 */
namespace Asterism.Content;

/// <summary>The faint guides that show where a united weapon will strike.</summary>
internal static class ZoneMarks
{
    /// <summary>
    /// Rays reaches the same distance by figures of its own, 13 - 18 / 2 = 4, so a change here
    /// moves the lane and the charge but not the rays.
    /// </summary>
    private const float Nose = 4;

    public static Model Lane(float width, float length = 34) => new Model()
        .Mirrored(m => m.Decal(Faint(Lights.Spark, 0.7f, length, width / 2, Nose + length * 0.42f)))
        .Decal(Faint(ShotLights.Chevron, 2.6f, 2.6f, 0, 9))
        .Decal(Faint(ShotLights.Chevron, 2, 2, 0, 13));

    /// <summary>Rays at so many degrees to both sides.</summary>
    public static Model Rays(params float[] angles)
    {
        var model = new Model();
        foreach (float angle in angles)
        {
            // The yaw is applied inside the mirroring, so a ray at 20 degrees gets a twin at -20.
            // At 0 the two lie on top of each other.
            model.Mirrored(side => side.Placed(0, 0, yaw: angle, build: m => m
                .Decal(Faint(Lights.Spark, 0.7f, 18, 0, 13))
                .Decal(Faint(ShotLights.Chevron, 1.8f, 1.8f, 0, 14))));
        }
        return model;
    }

    /// <summary>A sight of some radius, some way ahead.</summary>
    public static Model Sight(float radius, float ahead) => new Model()
        .Decal(Faint(Lights.Spark, 0.6f, ahead, 0, ahead / 2))
        .Placed(0, ahead, centre => centre
            .Around(12, m => m.Decal(Faint(Lights.Spark, 0.8f, radius * 0.42f, 0, radius) with { Angle = 90 })));

    public static SceneObject Build(Model zone, Colour colour) => new SceneObject("United mark")
        .With(Shots.Tinted(zone, colour))
        .With(new PingpongColor { endColor = Colour.White.WithAlpha(0.45f), pingpongTime = 0.25f, pingpongSpeed = 2.2f })
        .Holding(new SceneObject("Charge").At(0, 0, Nose).With(new ParticleEmitter(
            new ParticleLayer(Lights.Spark) { Count = 9, Life = 0.35f, Radius = 3.2f, Speed = -8, Size = 0.4f, Stretch = 4, FadeIn = 0.4f },
            new ParticleLayer(Lights.Dot) { Count = 2, Life = 0.4f, Size = 3.2f, Growth = 0.5f, FadeIn = 0.4f },
            new ParticleLayer(Lights.Core) { Count = 2, Life = 0.3f, Size = 1.2f, FadeIn = 0.3f, Tinted = false })
        { Looping = true, StartColour = colour }));

    private static Decal Faint(Picture picture, float width, float length, float x, float z) =>
        Shots.Light(picture, width, length, x, z, alpha: 0.38f);
}
