namespace Asterism.Content;

/// <summary>The player's side of the battle scene: the controller, its camera, the items, the pad and the squad's displays.</summary>
public sealed partial class SquadRig
{
    // The finger steers in the lowest part of the screen, and the fighter flies a thumb's length above it.
    private const float BandBottom = 0.065f, BandTop = 0.26f, DepthPerScreen = 84.5f;

    // The camera sinks as it follows the fighter up the field, so that the spawn line never comes into view.
    private const float CameraHeight = 100, CameraZ = 19.75f, CameraDrop = 4.4f, CameraFollow = 0.25f, FieldOfView = 43.6f;

    private SquadRig()
    {
        var loadout = Arsenal.Loadout();
        Controller = new PlayerController
        {
            playerData = loadout.Get<PlayerData>(),
            fighterMain = SquadParts.Body,
            defensiveShieldTemplate = SquadParts.Shield,
            explosionWeapon = Bombs.Blast,
            explosionWeaponSub = Bombs.Aftershocks,
            weaponStopEnemy = Bombs.StopField,
            escortClearEnemy = Sweeps.Continue,
            effectGameover = SquadEffects.Loss,
            effectPlayerOutro = SquadEffects.Outro,
            effectReadyBombFighter = SquadParts.BombAura(),
            fighterMaterial = Arsenal.FighterMaterial,
            escortMaterial = Arsenal.EscortMaterial,
            fighterColor = Colour.White,
            escortColor = Colour.White,
            invincibleColor = new Colour(3.4f, 1.3f, 0.35f),
            playerSpeed = 20,
            stageLimitX = 2 * Playfield.Reach,
            playerLimitY = DepthPerScreen,
            limitRatioMinY = BandBottom,
            limitRatioMaxY = BandTop,
            escortRatioSpeed = 7,
            speedTrackingFighter = 16,
            distEscortY = -4.6f,
            spaceTrackingEscortY = -8,
            cameraMoveRatio = CameraFollow,
            pivotMoveY = CameraDrop,
            cameraMain = new SceneObject("Main Camera").With(Camera).At(0, CameraHeight, CameraZ).Turned(x: 90),
        };
        Controller.cameraPivot = new SceneObject("CameraPivot").Holding(Controller.cameraMain);
        var player = new SceneObject("Player").With(Controller, Intro());

        Roots = [loadout, PickUps.Manager(), Controller.cameraPivot, Controller.effectReadyBombFighter, player];
        Pad = BuildPad();
        var gauges = Ui.Group("Gauges").Holding(ShieldGauge(), BombGauge());
        gauges.SetOn(!InBonusStage);
        Display = Ui.Group("SquadDisplay").Holding(InvincibilityOverlay(), Lives(), Counters(), gauges, ItemBanner());
    }

    public PlayerController Controller { get; }
    public Camera Camera { get; } = new() { FieldOfView = FieldOfView };

    /// <summary>The objects of the world.</summary>
    public SceneObject[] Roots { get; }

    /// <summary>For the interface, under everything else: it takes every touch that nothing above it does.</summary>
    public SceneObject Pad { get; }

    /// <summary>For the interface: lives, counters, gauges and banners.</summary>
    public SceneObject Display { get; }

    private static bool InBonusStage => ProjectData.currentStatus == RunMode.Bonus;

    public static SquadRig Build() => new();

    /// <summary>The squad surges in from below, and drops back to where it waits for the finger.</summary>
    private ClipPlayer Intro() => new(new MotionClip("Intro", new Track("", Animated.Position,
        new Key(0.2f, new Vector3(0, 0, -26)), new Key(1.1f, new Vector3(0, 0, 13), Ease.Out), new Key(1.8f, new Vector3(0, 0, 7)))))
    {
        PlaysAtOnce = true,
        Finished = [Controller.Call(nameof(PlayerController.DoneIntro))],
    };
}
