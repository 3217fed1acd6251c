namespace Asterism.Game;

/// <summary>Something that the first ship to touch it collects. The shield bubble collects nothing.</summary>
public abstract class PickUp : Component
{
    /// <summary>One of <see cref="ItemCodes"/>.</summary>
    public int itemType;

    public float destoryTime;

    private bool get;

    protected abstract void ShowCollection(SceneObject collector);

    protected override void OnFirstFrame() => Owner.RemoveAfter(destoryTime);

    protected override void OnContact(SceneObject other)
    {
        if (get || other.Tag != Tags.Player || other.Has<WeaponDefensiveShield>()) return;
        get = true;
        other.Send(nameof(SquadShip.GetItem), itemType);
        ShowCollection(other);
        Owner.Remove();
    }
}
