/*
 * Adds up a cosine speed along the X axis, so the sway reaches about moveValue / frequencyV to
 * either side.
 */
namespace Asterism.Game;

/// <summary>Sways from side to side.</summary>
public sealed class TranslateCos : Component
{
    public float moveValue = 1, frequencyV = 1;
    public bool random = true;

    private float tick;

    protected override void OnSwitchOn()
    {
        tick = 0;
        // The flipped sign is kept, so the next switch-on starts from it.
        if (random && Chance.Integer(0, 2) == 0) moveValue = -moveValue;
    }

    protected override void OnFrame()
    {
        tick += frequencyV * Time.Frame;
        Transform.Move(-Vector3.UnitX * (MathF.Cos(tick) * moveValue * Time.Frame));
    }
}
