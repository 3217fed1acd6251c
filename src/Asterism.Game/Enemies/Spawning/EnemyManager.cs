/*
 * Chooses how the battle is filled from the current run mode, and holds what the modes share: the
 * creator templates, the hit point table and the starting of groups. SetIntroTime has to come
 * before StartCreateEnamy, since the stage and infinity timers count the intro in. Each group is a
 * copy of its type's creator, which then makes its enemies by itself.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>The battle's spawner: it starts spawn groups by the stage's script, or without end in infinity play.</summary>
public sealed partial class EnemyManager : Component
{
    /// <summary>How far to either side item groups appear.</summary>
    private const float ItemRangeX = 23;

    private const float BonusLine = 100;

    public float introTime;
    public Template eCreatorTracker, eCreatorFighter, eCreatorShooter, eCreatorBomb, eCreatorRotate, eCreatorStopShooter;
    public Template eCreatorUnique, eCreatorBoss, eCreatorMiddleBoss, eCreatorItem, eCreatorItemBonus;

    /// <summary>
    /// Empty until a stage or infinity play reads its column. Until then VariantsOf gives 0 for
    /// ordinary types.
    /// </summary>
    private HitPointTable hitPoints = new([], []);

    public void SetIntroTime(float seconds) => introTime = seconds;

    public void StartCreateEnamy()
    {
        try
        {
            if (ProjectData.currentStatus == RunMode.Bonus) StartBonus();
            else if (ProjectData.currentStatus == RunMode.Infinity) StartInfinity();
            else StartStage();
        }
        catch (TableException fault)
        {
            // Each mode reads its tables before it sets a timer or copies a spawner, so a refused
            // play has nothing scheduled.
            GameManager.instanceGameManager.RefusePlay(fault);
        }
    }

    /// <summary>Starts no further groups. Those under way complete.</summary>
    public void CancelInvokeEnemyCreate() => CancelAll();

    public Template CreatorOf(GroupType type) => type switch
    {
        GroupType.Tracker => eCreatorTracker,
        GroupType.Fighter => eCreatorFighter,
        GroupType.Shooter => eCreatorShooter,
        GroupType.Bomb => eCreatorBomb,
        GroupType.Rotate => eCreatorRotate,
        GroupType.StopShooter => eCreatorStopShooter,
        GroupType.Unique => eCreatorUnique,
        GroupType.Boss => eCreatorBoss,
        GroupType.MiddleBoss => eCreatorMiddleBoss,
        _ => eCreatorItem,
    };

    private int VariantsOf(GroupType type)
    {
        int built = CreatorOf(type).Root.Get<EnemyCreator>().enemyStatus.Length;
        // An ordinary variant needs both a template and a row of hit points, so the smaller count
        // rules: with 4 built and 3 listed, variant 3 is refused while reading, not in mid-battle.
        return type.IsOrdinary ? Math.Min(built, hitPoints.VariantsOf(type)) : built;
    }

    private void StartBonus()
    {
        // With constellation 4 selected, the table read is stage3bonus.
        var (gems, escortStones, fighterStones) = EnemyTables.ReadBonus(ProjectData.selectConstellation - 1);
        var spawner = eCreatorItemBonus.Copy(new Vector3(0, 0, BonusLine), Transform.Rotation).Get<ItemCreatorBonus>();
        spawner.SetAmountGem(gems);
        spawner.SetAmountEscortStone(escortStones);
        spawner.SetAmountFighterStone(fighterStones);
    }

    private EnemyCreator StartGroup(GroupType type, int variant, int amount, float x, float z = SpawnLine)
    {
        var group = CreatorOf(type).Copy(new Vector3(x, 0, z), Transform.Rotation).Get<EnemyCreator>();
        // The variant goes first because AmountEnemy takes the interval from it. The first enemy
        // comes 0.1 s later, which leaves callers time to set hit points, range and target on the
        // returned group.
        group.EnemyType(variant);
        group.AmountEnemy(amount);
        return group;
    }

    /// <summary>
    /// The item's number is its index in the item creator's enemyStatus, so the two orders must
    /// agree.
    /// </summary>
    private void StartItem(ItemVariant item, float z) =>
        StartGroup(GroupType.Item, (int)item, 1, Chance.Between(-ItemRangeX, ItemRangeX), z);
}
