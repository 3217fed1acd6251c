namespace Asterism.Game;

/// <summary>Tells a lightning pair what its lightning or one of its ends has touched.</summary>
public sealed class EnemyThunterPart : Component
{
    public EnemyThunter pair;

    protected override void OnContact(SceneObject other)
    {
        // The pair leaves as one: an end lost to a wall would otherwise score the other as a kill.
        if (other.Layer == Layers.Boundary) pair.Owner.Remove();
        else if (Owner == pair.thunder) pair.Strike(other);
    }
}
