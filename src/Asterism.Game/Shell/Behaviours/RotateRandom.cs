/*
 * Draws one rotation vector at the start, each axis between -100 and 100, then turns by it every
 * frame, scaled by frame time and speedRotation.
 */
namespace Asterism.Game;

/// <summary>Tumbles about a random axis.</summary>
public sealed class RotateRandom : Component
{
    public float speedRotation = 10;

    private Vector3 rotateValue;

    protected override void OnFirstFrame() =>
        rotateValue = new Vector3(Chance.Between(-100, 100), Chance.Between(-100, 100), Chance.Between(-100, 100));

    protected override void OnFrame() => Transform.Rotate(rotateValue * (Time.Frame * speedRotation));
}
