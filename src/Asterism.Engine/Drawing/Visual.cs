namespace Asterism.Engine;

/// <summary>
/// Something that is drawn: through the camera, or in interface units when it is under a <see cref="UiRoot"/>.
/// Painting reads the scene and changes nothing.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>In the interface, higher is drawn later. It counts from the depth of the nearest widget above it.</summary>
    public int Depth { get; set; }

    protected internal abstract void Paint(Brush brush);
}
