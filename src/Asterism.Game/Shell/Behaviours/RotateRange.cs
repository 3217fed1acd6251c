namespace Asterism.Game;

/// <summary>Wobbles between two sets of angles, changing its mind at random moments.</summary>
public sealed class RotateRange : Component
{
    public float startRotation = 1, speedRotation = 1;

    /// <summary>Despite its name, setting this keeps the speed steady.</summary>
    public bool randomSpeed;

    public Vector3 rotationMin, rotationMax;

    private float _speedRotation;
    private Vector3 _rot;
    private bool directionR = true;

    protected override void OnFirstFrame()
    {
        _rot = Transform.LocalRotation.ToAngles();
        After(startRotation, nameof(ChangeDirection));
    }

    protected override void OnFrame()
    {
        _rot = Maths.EaseToward(_rot, directionR ? rotationMin : rotationMax, _speedRotation);
        Transform.LocalRotation = Rotations.FromAngles(_rot);
    }

    private void ChangeDirection()
    {
        _speedRotation = speedRotation + (randomSpeed ? 0 : Chance.Between(-0.8f * speedRotation, 0.8f * speedRotation));
        directionR = Chance.Integer(0, 10) > 5;
        After(Chance.Between(0.3f, 1.3f), nameof(ChangeDirection));
    }
}
