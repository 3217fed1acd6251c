namespace Asterism.Playtesting;

/// <summary>The real battle, on a stage whose script holds nothing but one boss.</summary>
public static class BossFight
{
    /// <summary>The constellation that each mid-boss is measured in.</summary>
    private static readonly int[] MidBossConstellations = [2, 5, 9, 12];

    /// <summary>A squad such as a player has at the end of a constellation: its own ships, upgraded at a steady pace.</summary>
    public static Saves FitFor(int constellation) => Saves.At(constellation, stage: 1)
        .WithFighter(constellation, level: 1 + constellation / 4, shield: constellation / 3)
        .WithEscort(constellation, level: 1 + constellation / 5, bulletPower: 1 + constellation / 3);

    /// <summary>Starts the fight that ends a constellation, and waits for the boss to appear.</summary>
    public static Playtest Against(int constellation, Saves? save = null,
        int seed = 1, Difficulty difficulty = Difficulty.Normal) =>
        Start(GroupType.Boss, constellation - 1, save ?? FitFor(constellation), seed, difficulty);

    public static Playtest AgainstMidBoss(int variant, Saves? save = null, int seed = 1) =>
        Start(GroupType.MiddleBoss, variant, save ?? FitFor(MidBossConstellations[variant]), seed, Difficulty.Normal);

    public static void DestroyWeakPoints()
    {
        foreach (var point in EmptyField.Flying<BossWeakPoint>().ToList()) point.ApplyDamage(point.hp);
    }

    /// <summary>Enters the battle before a constellation's boss, and leaves the frames to the caller.</summary>
    public static Playtest Entering(Playtest game, int constellation) =>
        Enter(game.Launch(FitFor(constellation)), GroupType.Boss, constellation - 1, Difficulty.Normal);

    private static Playtest Start(GroupType type, int variant, Saves save, int seed, Difficulty difficulty) =>
        Enter(new Playtest(seed).Launch(save), type, variant, difficulty).WaitUntil(() => Scenes.FindTagged(Tags.Enemy) is not null);

    private static Playtest Enter(Playtest game, GroupType type, int variant, Difficulty difficulty)
    {
        game.Host.TextOverrides[$"DataTable/stage{ProjectData.currentConstellation}_{ProjectData.currentStage}.csv"] =
            $"type,no,amount,interval,posX,rangeX,targetX\n{type.TableName},{variant},1,0.50,0.00,0.00,0.00\n";
        (ProjectData.currentStatus, ProjectData.difficultyLevel) = (RunMode.NextStage, difficulty);
        return game.Enter(SceneNames.Battle);
    }
}
