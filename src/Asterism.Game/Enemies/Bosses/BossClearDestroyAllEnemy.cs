namespace Asterism.Game;

/// <summary>A short-lived sweep after a boss's death: every enemy that it touches is scored, and every shot wiped out.</summary>
public sealed class BossClearDestroyAllEnemy : Component
{
    public float destoryTime = 0.55f;

    protected override void OnFirstFrame() => Owner.RemoveAfter(destoryTime);

    protected override void OnContact(SceneObject other)
    {
        if (other.Find<EnemyBase>() is { } core) core.DestroyEnemy();
        else other.Send(nameof(EnemyBase.ApplyDamageBomb));
    }
}
