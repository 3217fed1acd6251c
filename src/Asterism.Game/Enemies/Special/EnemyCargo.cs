namespace Asterism.Game;

/// <summary>Drops what it carries when it is destroyed.</summary>
public sealed class EnemyCargo : Component
{
    public Template cargo;

    public void DestoryObject() => cargo.Copy(Transform.Position);
}
