namespace Asterism.Game;

/// <summary>Scrolls its mesh's texture, at so many repeats per second.</summary>
public sealed class UVflow : Component
{
    public float speedFlowU, speedFlowV;

    private float tempU, tempV;

    protected override void OnFrame()
    {
        tempU += speedFlowU * Time.Frame;
        tempV += speedFlowV * Time.Frame;
        Owner.Get<MeshView>().OwnMaterial.TextureOffset = new Vector2(tempU, tempV);
    }
}
