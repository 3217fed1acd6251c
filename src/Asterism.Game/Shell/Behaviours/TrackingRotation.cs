namespace Asterism.Game;

/// <summary>Turns toward another object's rotation, at so many degrees per second.</summary>
public sealed class TrackingRotation : Component
{
    public float speed = 1;
    public Transform refTransform;

    protected override void OnLateFrame() =>
        Transform.Rotation = Rotations.StepToward(Transform.Rotation, refTransform.Rotation, speed * Time.Frame);
}
