namespace Asterism.Game;

/// <summary>A pick-up that hangs for a moment where it appeared, and then drifts away.</summary>
public sealed class Item : PickUp
{
    public const string RingName = "Ring";

    /// <summary>A negative speed travels against <see cref="direction"/>, which is in the item's own axes.</summary>
    public float speed = 1;

    public Vector3 direction = -Vector3.UnitZ;

    /// <summary>Shown on collection. Without one, the item's ring passes to the collector instead.</summary>
    public Template? effect;

    private float _speed;

    public Item() => (itemType, destoryTime) = (ItemCodes.Life, 20);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(0.3f, nameof(MoveStart));
    }

    protected override void OnFrame() => Transform.Move(direction * (_speed * Time.Frame));

    protected override void ShowCollection(SceneObject collector)
    {
        if (effect is not null)
        {
            effect.Copy(collector.Transform.Position);
            return;
        }
        var ring = collector.Add(Owner.Child(RingName));
        ring.Transform.LocalPosition = Vector3.Zero;
        StartTweens(ring);
        ring.RemoveAfter(0.4f);
    }

    // A plain walk of the tree: a query or a first-used delegate would make garbage in the middle of a fight.
    private static void StartTweens(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Tween tween) tween.Enabled = true;
        }
        foreach (var child in node.Children) StartTweens(child);
    }

    private void MoveStart() => _speed = speed;
}
