namespace Asterism.Content;

/// <summary>
/// The spawn groups of the bosses. They set no hit points, since each variant has its own in <see cref="BossTuning"/>.
/// </summary>
public static class BossGroups
{
    /// <summary>What every boss is painted with. A raging boss recolours it.</summary>
    public static Material Material { get; } = new();

    /// <summary>One variant for each constellation, in the campaign's order.</summary>
    public static Template Bosses => Group("Group_boss",
        Aries.Build(), Taurus.Build(), Gemini.Build(), Cancer.Build(), Leo.Build(), Virgo.Build(), Libra.Build(), Scorpio.Build(),
        Ophiuchus.Build(), Sagittarius.Build(), Capricorn.Build(), Aquarius.Build(), Pisces.Build(), Orion.Build());

    public static Template MiddleBosses => Group("Group_middleBoss", MidBosses.Build());

    private static SceneObject Group(string name, params Template[] variants) => new SceneObject(name)
        .With(new EnemyCreator { enemyStatus = [.. variants.Select(boss => new enemyInfo { enemyObject = boss })] });
}
