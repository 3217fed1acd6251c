namespace Asterism.Game;

/// <summary>Flickers its mesh's tint through a list of colours.</summary>
public sealed class ItemEnemyRandomColor : Component
{
    public Colour[] color;

    protected override void OnFirstFrame() => Repeat(nameof(ChangeColor), first: 0.1f, every: 0.1f);

    private void ChangeColor() => Owner.Get<MeshView>().OwnMaterial.Tint = color[Chance.Integer(0, color.Length)];
}
