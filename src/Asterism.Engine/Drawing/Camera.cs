namespace Asterism.Engine;

/// <summary>Looks along its object's forward axis. The one switched on last draws the world.</summary>
public sealed class Camera : Component
{
    private static Camera? main;

    public static Camera? Current => main is { IsRunning: true } ? main : null;
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 50;

    public float NearPlane { get; set; } = 1;
    public float FarPlane { get; set; } = 1000;
    public bool Bloom { get; set; } = true;

    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    internal Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize / Screen.Tallness, 2 * OrthographicSize, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.RadiansPerDegree, 1 / Screen.Tallness, NearPlane, FarPlane);

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * new Vector2(Screen.Width, Screen.Height) / 2;
    }

    protected override void OnSwitchOn() => main = this;
}
