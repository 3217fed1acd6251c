using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>One variant of a spawn group.</summary>
public sealed class enemyInfo : Asset
{
    /// <summary>Seconds between two enemies of the group.</summary>
    public float interval = 1;

    public Template enemyObject;
}

/// <summary>A spawn group: it creates its enemies one by one and then removes itself.</summary>
public sealed class EnemyCreator : Component
{
    /// <summary>A target x from here up means the player's x.</summary>
    public const float AimAtPlayer = 30;

    private const float AimSpread = 3;

    public enemyInfo[] enemyStatus = [];
    public int enemyType, enemyAmount;

    /// <summary>From 0 up, how far enemies are scattered to either side; below 0, their spacing in a line.</summary>
    public float randomRangeX;

    public float targetPosX;

    /// <summary>What its enemies are given; at 0 they keep what their template has.</summary>
    public int tempEnemyHP, tempBossHp, tempBossBombDamage;

    public bool lastCreator;

    /// <summary>Its enemies are in no script, so each adds itself to the enemy total.</summary>
    public bool bossCreator;

    /// <summary>Its last enemy may carry an item, marked by <see cref="effectCreateItem"/>.</summary>
    public bool itemCreate;

    public Template? effectCreateItem;

    private int createAmount;
    private SceneObject? targetPlayer;

    public void EnemyType(int variant) => enemyType = variant;

    /// <summary>Starts the group, whose variant must have been chosen.</summary>
    public void AmountEnemy(int amount)
    {
        enemyAmount = amount;
        Repeat(nameof(CreateEnemy), 0.1f, enemyStatus[enemyType].interval);
    }

    public void SetRandomRangeX(float range) => randomRangeX = range;

    public void SetTargetPos(float x) => (targetPosX, targetPlayer) = (x, Scenes.FindTagged(Tags.Player));

    private void CreateEnemy()
    {
        var enemy = enemyStatus[enemyType].enemyObject.Copy(NextPosition(), Transform.Rotation);
        if (bossCreator) GameManager.instanceGameManager.AddEnemySum(1);
        GiveHitPoints(enemy);
        if (targetPlayer.Exists) enemy.Send(nameof(EnemyTracker.SetPlayer), targetPlayer);
        enemy.Send(nameof(Enemy.SetTargetPosX), NextTargetX());
        if (++createAmount < enemyAmount) return;

        if (lastCreator) GameManager.instanceGameManager.ReadyGameClear();
        else if (itemCreate && ProjectData.createItem) LoadWithItem(enemy);
        Cancel(nameof(CreateEnemy));
        Owner.Remove();
    }

    private Vector3 NextPosition()
    {
        var start = Transform.Position;
        if (randomRangeX >= 0) return start + RandomSideways(-randomRangeX, randomRangeX);
        return start + Vector3.UnitX * (createAmount * (start.X > 0 ? randomRangeX : -randomRangeX));
    }

    private float NextTargetX()
    {
        if (targetPosX < AimAtPlayer) return targetPosX + Chance.Between(-AimSpread, AimSpread);
        return targetPlayer.Exists ? targetPlayer.Transform.Position.X + Chance.Between(-AimSpread, AimSpread) : targetPosX;
    }

    private void GiveHitPoints(SceneObject enemy)
    {
        if (tempEnemyHP > 0)
        {
            if (enemy.Find<EnemyBase>() is { } core) core.hp = tempEnemyHP;
            else enemy.Send(nameof(EnemyThunter.SetHp), tempEnemyHP);
        }
        if (tempBossHp <= 0) return;
        // One body, or the four parts of the final boss.
        foreach (var boss in enemy.AllBelow<Boss>()) (boss.hp, boss.bombDamage) = (tempBossHp, tempBossBombDamage);
    }

    private void LoadWithItem(SceneObject enemy)
    {
        if (enemy.Find<EnemyBase>() is not { } core || !enemy.Has<SphereCollider>()) return;
        core.countEnemy = false;
        enemy.Add(new ItemCreateByEnemy());
        effectCreateItem?.Copy(enemy.Transform.Position).SetParent(enemy);
        ProjectData.createItem = false;
    }
}
