namespace Asterism.Game;

/// <summary>Removes its object after a time.</summary>
public sealed class SelfDestroy : Component
{
    public float destoryTime;

    protected override void OnFirstFrame() => Owner.RemoveAfter(destoryTime);
}
