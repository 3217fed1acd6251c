/*
 * Flies without steering, and repeated slows multiply: halving the speed twice leaves a quarter.
 */
namespace Asterism.Game;

/// <summary>Flies straight ahead.</summary>
public sealed class EnemyStraight : Component
{
    public float colStart = 1, speed = 2;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame() => this.HoldCollider(colStart);

    protected override void OnFrame() => Transform.Fly(speed);
}
