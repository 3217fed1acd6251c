/*
 * Scales each step by the frame's time, so the pace does not depend on the frame rate.
 */
namespace Asterism.Game;

/// <summary>Moves straight ahead.</summary>
public sealed class TranslateForward : Component
{
    public float speed = 1;

    protected override void OnFrame() => Transform.MoveForward(speed * Time.Frame);
}
