/*
 * Works on one self-renewing timer: Launch makes a group, sets it up and books the next Launch
 * after a random interval. The difficulty scales both interval limits before the first launch, and
 * ChangeInterval can scale them again later. StopAttack cancels the pending call, which ends the
 * chain.
 */
namespace Asterism.Game;

/// <summary>A boss's launcher: releases groups of enemies from its gates, or calls them in from the top of the field.</summary>
public sealed class BossFireEnemy : Component
{
    public Template enemyCreator;
    public int enemyType = 3, enemyHp = 1000;

    /// <summary>A group's size is below the maximum.</summary>
    public int amoutEnemyMin = 6, amoutEnemyMax = 16;

    public float attackStart = 6, intervalAttackMin = 2, intervalAttackMax = 5;
    public float rangeX;
    public Transform[] gate = [];
    public bool externalPosition;

    public void ChangeInterval(float factor) =>
        (intervalAttackMin, intervalAttackMax) = (intervalAttackMin * factor, intervalAttackMax * factor);

    public void StopAttack() => Cancel(nameof(Launch));

    protected override void OnFirstFrame()
    {
        ChangeInterval(BossDifficulty.IntervalFactor);
        After(attackStart, nameof(Launch));
    }

    private void Launch()
    {
        if (NewGroup()?.Get<EnemyCreator>() is { } group)
        {
            (group.bossCreator, group.tempEnemyHP) = (true, enemyHp);
            group.EnemyType(enemyType);
            group.AmountEnemy(Chance.Integer(amoutEnemyMin, amoutEnemyMax));
            group.SetRandomRangeX(rangeX);
            group.SetTargetPos(Chance.Between(-50, 50));
        }
        // Booked even when no group came, so a lost gate costs only its turn. Changed limits first
        // count here: a launch already booked keeps its time.
        After(Chance.Between(intervalAttackMin, intervalAttackMax), nameof(Launch));
    }

    private SceneObject? NewGroup()
    {
        if (externalPosition) return enemyCreator.Copy(new Vector3(Chance.Between(-25, 25), 0, 61), EnemyHabits.FacingDown);
        var chosen = gate[Chance.Integer(0, gate.Length)];
        // The draw includes gates that are gone. Picking one gives no group, and no other gate is
        // tried.
        if (!chosen.Exists) return null;
        var group = enemyCreator.Copy(chosen.Position, chosen.Rotation);
        group.SetParent(Owner);
        return group;
    }
}
