namespace Asterism.Game;

/// <summary>Fades its mesh in or out after a delay, at so much alpha per second.</summary>
public sealed class AlphaChange : Component
{
    public float speed, startDelay;

    private bool doBreak;
    private Colour firstColor;

    protected override void OnFirstFrame() => firstColor = Owner.Get<MeshView>().Material.Colour;

    protected override void OnFrame()
    {
        if (doBreak || (startDelay -= Time.Frame) >= 0) return;
        firstColor = firstColor.WithAlpha(firstColor.A + Time.Frame * speed);
        Owner.Get<MeshView>().OwnMaterial.Colour = firstColor;
        doBreak = speed > 0 ? firstColor.A >= 1 : firstColor.A <= 0;
    }
}
