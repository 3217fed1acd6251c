namespace Asterism.Game;

/// <summary>Widens a camera on a screen taller than the reference, so that it still sees the scene's full width.</summary>
public sealed class CameraPovForScreenRatio : Component
{
    public const float DegreesPerTallness = 24;

    public Camera mainCamera;
    public float baseHeight = 1920, baseWidth = 1080;

    protected override void OnCreate()
    {
        if (Screen.Tallness > baseHeight / baseWidth) mainCamera.FieldOfView += (Screen.Tallness - ReferenceTallness) * DegreesPerTallness;
    }
}
