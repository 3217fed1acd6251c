namespace Asterism.Game;

/// <summary>Removes whatever touches it.</summary>
public sealed class DestoryCollObject : Component
{
    protected override void OnContact(SceneObject other) => other.Remove();
}
