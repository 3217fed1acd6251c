namespace Asterism.Content;

/// <summary>Every ship that the player can fly, in the order of the shop.</summary>
public static class Arsenal
{
    /// <summary>The time between shots at each level. Gun pools are sized for nothing below 0.6.</summary>
    private static readonly float[] IntervalRatios = [1, 0.95f, 0.9f, 0.86f, 0.82f, 0.78f, 0.74f, 0.7f, 0.66f, 0.62f];

    /// <summary>Shared by all models of their kind, so that the squad can be lit up at once. Normally white.</summary>
    public static Material FighterMaterial { get; } = new();

    /// <inheritdoc cref="FighterMaterial"/>
    public static Material EscortMaterial { get; } = new();

    public static IReadOnlyList<FighterDesign> Fighters { get; } =
    [
        new PlasmaFighter(), new TripleBurstFighter(), new SeekerFighter(), new ThunderFighter(), new BoomerangFighter(),
        new SalvoFighter(), new LanceFighter(), new HaloFighter(), new IonBeamFighter(), new CometFighter(),
        new SwarmFighter(), new StormFighter(), new SpaceMineFighter(), new BlackholeFighter(), new EmpFighter(),
    ];

    public static IReadOnlyList<EscortDesign> Escorts { get; } =
    [
        new PulseEscort(), new TwinBoltEscort(), new VGunEscort(), new FrostEscort(), new WaveGunEscort(),
        new BubbleEscort(), new MachineGunEscort(), new BladeEscort(), new SpaceBombEscort(), new LaserEscort(),
        new QuantumCannonEscort(), new FireballEscort(), new PinballEscort(), new SonicCannonEscort(), new RainbowEscort(),
    ];

    public static float IntervalRatio(int level) => IntervalRatios.AtLevel(level);

    /// <summary>The loadout table of a battle or of the shop.</summary>
    public static SceneObject Loadout() => new SceneObject("PlayerData").With(new PlayerData
    {
        fighter = [.. Fighters.Select(design => design.Ship)],
        bombStartValue = [.. Fighters.Select(design => design.BombStart)],
        weaponUnited =
        [
            .. Fighters.Select(design => new weaponUnited
            {
                interval = design.Interval,
                weaponObject = design.Weapon,
                markObject = design.Mark,
                soundNo = design.Number - 1,
            }),
        ],
        escort =
        [
            .. Escorts.Select(design => new escort
            {
                escortObject = design.Ship,
                intervalBullet = design.Interval,
                bulletObject = design.Bullet,
                soundNo = design.Number - 1,
            }),
        ],
        intervalRatioForLevel = [.. IntervalRatios],
    });
}
