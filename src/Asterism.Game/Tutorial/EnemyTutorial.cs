namespace Asterism.Game;

/// <summary>
/// The core of the tutorial's enemies. They take damage like any other and die as loudly,
/// but score nothing and count for nothing: each death charges the bomb a little and tells the tutorial.
/// </summary>
public sealed class EnemyTutorial : Component
{
    private const int BombCharge = 100;

    public SceneObject? tutorialManager;
    public bool destoried;
    public int hp = 1;
    public bool soundLarge;
    public int soundDestroy, explosionNo, glowNo;

    [NotCopied] private Transform thisTransform;
    [NotCopied] private MeshView[]? hull;

    public void SetTutorialManager(SceneObject manager) => tutorialManager = manager;

    public void ApplyDamage(int damage)
    {
        if (destoried) return;
        hp -= damage;
        if (hp <= 0) DestroyEnemy();
        else foreach (var view in hull ??= [.. Owner.AllBelow<MeshView>()]) view.Flash();
    }

    public void ApplyDamageBomb()
    {
        if (!destoried) DestroyEnemy();
    }

    protected override void OnFirstFrame() => thisTransform = Transform;

    private void DestroyEnemy()
    {
        destoried = true;
        if (soundLarge) Sound.PlayExplosionSoundLarge(soundDestroy);
        else Sound.PlayExplosionSound(soundDestroy);

        var place = thisTransform.Position;
        EtcObjectManager.Explode(explosionNo, place);
        EtcObjectManager.Glow(glowNo, place);

        GameManager.instanceGameManager.ChargeBomb(BombCharge);
        tutorialManager.Send(nameof(TutorialManagerInGame.DestroyEnemyOne));
        Owner.Send(nameof(EnemyGem.DestoryObject));
        // Or a second ramming ship would kill it again before it is gone.
        Owner.Find<Collider>()?.Enabled = false;
        Owner.Remove();
    }
}
