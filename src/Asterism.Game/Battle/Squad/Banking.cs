namespace Asterism.Game;

/// <summary>Rolls a ship's model into its sideways motion. It goes on the model, so that the gun stays level.</summary>
public sealed class Banking : Component
{
    private const float DegreesPerSpeed = 0.9f, Steepest = 36, Rate = 11;

    private Quaternion level;
    private float roll;
    private float? lastX;

    protected override void OnCreate() => level = Transform.LocalRotation;

    protected override void OnSwitchOn() => (roll, lastX) = (0, null);

    protected override void OnFrame()
    {
        if (Time.Frame == 0) return;
        float x = Transform.Position.X, speed = (x - (lastX ?? x)) / Time.Frame;
        lastX = x;
        roll = Maths.EaseToward(roll, Math.Clamp(-speed * DegreesPerSpeed, -Steepest, Steepest), Rate);
        Transform.LocalRotation = Rotations.FromAngles(0, 0, roll) * level;
    }
}
