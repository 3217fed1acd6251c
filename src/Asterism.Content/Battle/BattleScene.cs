/*
 * Assembles the battle as a list of root objects. The squad, the enemies and the curtain come
 * first, because the GameManager is initialised from them. The builders called after it take that
 * manager and fill its popup and effect fields while they return the objects to show, so a builder
 * left out also leaves its field unset.
 */
namespace Asterism.Content;

/// <summary>The battle: the field with the squad and its enemies, the display over it, and the popups over that.</summary>
public static class BattleScene
{
    /// <summary>
    /// Flattened to one pair for each contact: the second row gives (PlayerShot, Enemy) and
    /// (PlayerShot, ShootableShot). A pair that is absent matters too: player shots have none with
    /// EnemyShot, and items meet only the player and the boundary.
    /// </summary>
    private static readonly (int, int)[] Contacts =
    [
        .. Between(Layers.Player, Layers.Enemy, Layers.EnemyShot, Layers.ShootableShot, Layers.Item),
        .. Between(Layers.PlayerShot, Layers.Enemy, Layers.ShootableShot),
        .. Between(Layers.Bomb, Layers.Enemy, Layers.EnemyShot, Layers.ShootableShot),
        .. Between(Layers.Boundary, Layers.Enemy, Layers.EnemyShot, Layers.ShootableShot, Layers.Item),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var squad = SquadRig.Build();
        var enemies = EnemyField.Build();
        var curtain = Curtain.Build();
        // The initialisers run from top to bottom, and two of them declare a variable for the
        // next: objectNormalGame yields nebula, objectBonusGame yields warpPanel. Keep each pair
        // in this order.
        var battle = new GameManager
        {
            playerControl = squad.Controller,
            cameraMain = squad.Camera,
            enemyManager = enemies.AllBelow<EnemyManager>().Single(),
            transitionManager = curtain.Get<TransitionManager>(),
            bossMaterial = BossGroups.Material,
            bossColorNotBloom = new Colour(1.12f, 1.12f, 1.12f),
            lightObject = new SceneObject("FillLight").With(new FillLight(0.1f)),
            objectNormalGame = BattleSky.Build(out var nebula),
            backgroundPanel = nebula,
            objectBonusGame = BonusStage.Scenery(out var warpPanel).SwitchedOff(),
            backgroundWarpPanel = warpPanel,
            displayFade = new AlphaTween { From = 1, To = 0, Duration = 0.3f, Enabled = false },
            destroyRatioEasy = [45, 65, 85],
            destroyRatioNormal = [50, 70, 90],
            destroyRatioHard = [55, 75, 92],
            effectGameClear = Fireworks.Bursts,
            effGlowGameClear = Fireworks.Glows,
        };

        var display = BattleDisplay.Build(battle, squad.GemCounter);
        var pause = PausePopup.Build(battle);
        // Needs the finished display, so it comes after it. Its Interface joins the popups below,
        // and its Manager becomes a root of its own.
        var tutorial = TutorialRig.Build(battle, squad, display);
        var ui = Ui.Root().Holding(
            Ui.Group("Display").With(battle.displayFade).Holding(squad.Pad, display, squad.Display),
            BattleDisplay.PerfectGift(battle),
            BattleBanners.Intro(battle),
            BattleBanners.BossWarning(battle),
            Ui.Shade("popupCollider", opacity: 0).As(out battle.popupCollider),
            BattleBanners.Countdown(battle),
            pause,
            BattleHelp.Build(battle),
            LossPopups.Gloom(battle),
            LossPopups.Continue(battle),
            LossPopups.GameOver(battle),
            LossPopups.SelectDifficulty(battle),
            ClearPopup.Build(battle),
            HaulPopup.Build(battle),
            ResultParts.NewRecord().As(out battle.effectNewRecord),
            BattleNotices.NoNetwork(battle),
            tutorial.Interface,
            curtain,
            BattleNotices.Refusal(battle));
        // Added before Localised() is called on the tree below.
        if (BootScene.DevelopeMode) ui.Add(DeveloperPanel.Build());

        // The manager starts first, so that it can refuse a play before the squad spends a rental on it.
        return
        [
            new SceneObject("GameManager").With(battle, new ContactRules(Contacts)),
            battle.objectNormalGame,
            battle.objectBonusGame,
            Effects.Registry(),
            tutorial.Manager,
            enemies,
            .. squad.Roots,
            ui.Localised(),
        ];
    }

    /// <summary>
    /// Between(1, 2, 3) gives (1, 2) and (1, 3).
    /// </summary>
    private static IEnumerable<(int, int)> Between(int layer, params int[] others) => others.Select(other => (layer, other));
}
