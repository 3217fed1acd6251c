namespace Asterism.Game;

/// <summary>After a delay, eases its mesh's tint toward another, or flickers between the two.</summary>
public sealed class ColorChange : Component
{
    public float speed, startDelay;
    public Colour startColor, finishColor;
    public bool random;

    private bool doChange;

    protected override void OnFirstFrame() => After(startDelay, nameof(ChangeStart));

    protected override void OnFrame()
    {
        if (!doChange) return;
        if (!random) startColor = Colour.Lerp(startColor, finishColor, Time.Frame * speed);
        Owner.Get<MeshView>().OwnMaterial.Tint = random ? Colour.Lerp(startColor, finishColor, Chance.Between(0, 1)) : startColor;
    }

    private void ChangeStart() => doChange = true;
}
