namespace Asterism.Content;

/// <summary>The backdrop that scenes share, lying in the xz plane for a camera that looks down.</summary>
public static class Space
{
    /// <summary>A camera that looks straight down on a point and sees so many units of the plane y = 0 from bottom to top.</summary>
    public static SceneObject CameraAbove(float centreZ, float unitsInView, float fieldOfView = 30) => new SceneObject("Main Camera")
        .With(new Camera { FieldOfView = fieldOfView })
        .At(0, unitsInView / 2 / MathF.Tan(fieldOfView / 2 * Maths.RadiansPerDegree), centreZ)
        .Turned(x: 90);

    /// <summary>
    /// A <see cref="CameraAbove"/> that widens its view on a screen taller than the reference, so that it still sees the
    /// scene's full width.
    /// </summary>
    public static SceneObject WideningCameraAbove(float centreZ, float unitsInView, float fieldOfView = 30)
    {
        var camera = CameraAbove(centreZ, unitsInView, fieldOfView);
        return camera.With(new CameraPovForScreenRatio { mainCamera = camera.Get<Camera>() });
    }

    /// <summary>A nebula that drifts toward -z, at so many repeats per second. It is twice as long as it is wide.</summary>
    public static SceneObject Nebula(Picture picture, float width, float drift) => new SceneObject("Nebula")
        .With(new MeshView(Mesh.Sheet(width, 2 * width), new Material { Texture = picture }), new UVflow { speedFlowV = drift });

    /// <summary>Twinkling stars that drift toward -z over an area; with speed, the nearest draw out into streaks.</summary>
    public static SceneObject Stars(float width, float length, float speed)
    {
        ParticleLayer Layer(Picture picture, int count, Spread size, float pace, Colour colour, float stretch = 1)
        {
            float life = MathF.Min(5, length / 2 / MathF.Max(pace, 0.01f));
            return new ParticleLayer(picture)
            {
                Count = count,
                Life = life,
                Area = new Vector3(width / 2, 0, length * 0.6f),
                Offset = new Vector3(0, 0, pace * life / 2),
                Heading = 180,
                Speed = (pace * 0.6f, pace),
                Size = (size.Least * width, size.Most * width),
                Stretch = stretch,
                Colour = colour,
                FadeIn = 0.25f,
                FadeOut = 0.25f,
                Order = DrawOrder.Scenery,
            };
        }

        return new SceneObject("Stars").With(new ParticleEmitter(
            Layer(Lights.Core, 110, (0.004f, 0.009f), speed * 0.08f, new Colour(0.75f, 0.85f, 1, 0.8f)),
            Layer(Lights.Flare, 12, (0.02f, 0.045f), speed * 0.14f, new Colour(1, 0.92f, 0.85f, 0.75f)),
            Layer(Lights.Spark, speed > 10 ? 22 : 0, (0.005f, 0.009f), speed, new Colour(0.6f, 0.78f, 1, 0.4f), stretch: 16))
        { Looping = true });
    }
}
