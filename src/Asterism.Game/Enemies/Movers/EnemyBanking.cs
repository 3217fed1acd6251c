/*
 * Compares position and heading with those of the last frame, after the frame's movement, and
 * eases the roll toward the sideways part of the change.
 */
namespace Asterism.Game;

/// <summary>Rolls an enemy's body into its turns and sidesteps. For looks only.</summary>
public sealed class EnemyBanking : Component
{
    private const float SteepestRoll = 40, RollPerSidestep = 2.2f, RollPerTurn = 30, Rate = 8;

    public Transform body;

    private Vector3 lastPosition, lastForward;
    private float roll;

    protected override void OnFirstFrame() => (lastPosition, lastForward) = (Transform.Position, Transform.Forward);

    protected override void OnLateFrame()
    {
        // Without this, a frame of no length would divide by zero below.
        if (Time.Frame == 0) return;
        var (position, forward) = (Transform.Position, Transform.Forward);
        var change = (position - lastPosition) * RollPerSidestep + (forward - lastForward) * RollPerTurn;
        float lean = Vector3.Dot(change, Transform.Right) / Time.Frame;
        // Sidestepping right at 10 units a second asks for a roll of -22 degrees; the limit of 40
        // is reached at about 18.
        roll = Maths.EaseToward(roll, Math.Clamp(-lean, -SteepestRoll, SteepestRoll), Rate);
        body.LocalRotation = Rotations.FromAngles(0, 0, roll);
        (lastPosition, lastForward) = (position, forward);
    }
}
