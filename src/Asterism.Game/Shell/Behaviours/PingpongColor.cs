/*
 * Moves a blend ratio a little each frame and colours the mesh by it, while a repeating timer
 * picks the direction.
 */
namespace Asterism.Game;

/// <summary>Drifts its mesh's colour back and forth between two.</summary>
public sealed class PingpongColor : Component
{
    public Colour startColor = Colour.White, endColor = Colour.White;
    public float pingpongTime = 1, pingpongSpeed = 0.1f;

    private float pingpongRatio, toPlus = 1;

    private Material Material => Owner.Get<MeshView>().OwnMaterial;

    protected override void OnFirstFrame()
    {
        Material.Colour = startColor;
        Repeat(nameof(ChangeDirection), pingpongTime, every: pingpongTime);
    }

    protected override void OnFrame()
    {
        pingpongRatio += Time.Frame * pingpongSpeed * toPlus;
        Material.Colour = Colour.Lerp(startColor, endColor, pingpongRatio);
    }

    /// <summary>
    /// Turns back only at a timer tick that finds the ratio beyond 0 or 1; in between, the
    /// direction stays as it was.
    /// </summary>
    private void ChangeDirection() => toPlus = pingpongRatio > 1 ? -1 : pingpongRatio < 0 ? 1 : toPlus;
}
