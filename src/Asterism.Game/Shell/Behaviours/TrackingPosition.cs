namespace Asterism.Game;

/// <summary>Moves straight toward another object, at a limited speed.</summary>
public sealed class TrackingPosition : Component
{
    public float speed = 1;
    public Transform? refTransform;

    protected override void OnLateFrame()
    {
        if (refTransform.Exists) Transform.Position = Maths.StepToward(Transform.Position, refTransform.Position, speed * Time.Frame);
    }
}
