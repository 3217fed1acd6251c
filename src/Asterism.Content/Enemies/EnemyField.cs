namespace Asterism.Content;

/// <summary>The enemies' side of the battle scene: their manager, and the walls that remove whatever leaves the field.</summary>
public static class EnemyField
{
    /// <summary>The inner faces of the walls. The top one stands beyond the bonus stage's spawner.</summary>
    public const float Side = 44, Bottom = -32, Top = 112;

    private const float Thickness = 20;

    public static SceneObject Build() => new SceneObject("Enemies").Holding(Manager(), Walls());

    /// <summary>The spawn group of an ordinary type. Oddities split, multiply or count themselves, so they carry no items.</summary>
    public static Template Creator(GroupType type) => new SceneObject($"Group_{type.TableName}").With(new EnemyCreator
    {
        enemyStatus =
        [
            .. Bestiary.All.Where(each => each.Type == type)
                .Select(each => new enemyInfo { interval = each.Species.Interval, enemyObject = each.Species.Template }),
        ],
        itemCreate = type != GroupType.Unique,
        effectCreateItem = PickUps.CarrierMark,
    });

    private static SceneObject Manager() => new SceneObject("EnemyManager").Turned(y: 180).With(new EnemyManager
    {
        eCreatorTracker = Creator(GroupType.Tracker),
        eCreatorFighter = Creator(GroupType.Fighter),
        eCreatorShooter = Creator(GroupType.Shooter),
        eCreatorBomb = Creator(GroupType.Bomb),
        eCreatorRotate = Creator(GroupType.Rotate),
        eCreatorStopShooter = Creator(GroupType.StopShooter),
        eCreatorUnique = Creator(GroupType.Unique),
        eCreatorBoss = BossGroups.Bosses,
        eCreatorMiddleBoss = BossGroups.MiddleBosses,
        eCreatorItem = Prizes.Creator,
        eCreatorItemBonus = BonusStage.Creator,
    });

    private static SceneObject Walls()
    {
        const float Width = 2 * (Side + Thickness), Length = Top - Bottom, Middle = (Top + Bottom) / 2;
        return new SceneObject("Walls").Holding(
            Wall("Left", -Side - Thickness / 2, Middle, Thickness, Length),
            Wall("Right", Side + Thickness / 2, Middle, Thickness, Length),
            Wall("Bottom", 0, Bottom - Thickness / 2, Width, Thickness),
            Wall("Top", 0, Top + Thickness / 2, Width, Thickness));
    }

    private static SceneObject Wall(string name, float x, float z, float width, float length) => new SceneObject(name)
        .At(x, 0, z).OnLayer(Layers.Boundary)
        .With(new BoxCollider { Size = new Vector3(width, Thickness, length) }, new DestoryCollObject());
}
