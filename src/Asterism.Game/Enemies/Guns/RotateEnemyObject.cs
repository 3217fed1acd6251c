namespace Asterism.Game;

/// <summary>Spins a part of an enemy.</summary>
public sealed class RotateEnemyObject : Component
{
    public Transform rotateObject;

    /// <summary>Degrees per second.</summary>
    public float speedRotate;

    public void SpeedDown(float ratio)
    {
        speedRotate *= ratio;
        this.RemoveLaterIfFrozen(speedRotate);
    }

    protected override void OnFrame() => rotateObject.Spin(speedRotate);
}
