/*
 * Assembles the whole lobby scene around one StageManager. The manager is made first, the rewards,
 * services and shop are built against it, and the interface tree then fills its fields with popups
 * through out arguments. World objects such as the camera, backgrounds and bonus gate join the
 * tree in the returned list. The back key comes last, because it copies references that the
 * earlier steps have set.
 */
namespace Asterism.Content;

/// <summary>The lobby: one constellation to a page, between the totals and the menu.</summary>
public static class LobbyScene
{
    /// <summary>
    /// Both the camera and Scale use UnitsInView, so figures in the world line up with marks in the
    /// interface. Changing the view in one place only would pull them apart.
    /// </summary>
    private const float UnitsInView = 36.4f, FieldOfView = 40;

    /// <summary>World units to one of the interface, in the plane of the shown constellation.</summary>
    private const float Scale = UnitsInView / Ui.Height;

    /// <summary>
    /// This is a plain method and not an iterator, so the whole scene is built when it is called,
    /// and a second call makes a second lobby with a manager of its own.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The table is built with Scale, so a star's position in interface units matches its place
        // in the world.
        var lobby = new StageManager { consteletion = Constellations.Table(Scale), speedPageChange = 10 };
        // Attaching the manager gives it the Owner that BackKey later reads, and the shop is built
        // on this same object.
        var manager = new SceneObject("StageManager").With(lobby);
        var ui = Ui.Root();
        var rewards = LobbyRewards.Build(lobby);
        var services = GameServicesUi.Build(lobby);
        var stoneShop = CurrencyShop.Build(manager, ui);
        // Arguments are evaluated from top to bottom, so each out field is set as its line is
        // reached. Keep a builder that reads one of the manager's fields below the line that sets
        // it.
        ui.Holding(
            StageField.Stages(lobby),
            Ui.Group("OverIcons", depth: StageField.MarkDepth).Holding(StageField.Marks(lobby), rewards.Markers),
            LobbyHud.Totals(lobby),
            LobbyHud.StoneShopButton(stoneShop),
            services.CloudButton.At(-LobbyHud.SideButtonX, LobbyHud.LowerSideButtonY),
            services.AchievementsButton.At(LobbyHud.SideButtonX, LobbyHud.UpperSideButtonY),
            services.LeaderboardsButton.At(LobbyHud.SideButtonX, LobbyHud.LowerSideButtonY),
            rewards.PerfectButton.At(0, 630),
            StageField.Paging(lobby).At(0, -486),
            rewards.InfinityButton.At(-266, -635),
            rewards.GiftButton.At(266, -635),
            LobbyHud.Menu(
                LobbyHud.Tile("ButtonMap", Icons.Map, "MAP", lobby.Call(nameof(StageManager.GotoSpaceMap))),
                rewards.RewardsButton,
                rewards.DailyButton,
                LobbyHud.Tile("ButtonHelp", Icons.Help, "HELP", lobby.Call(nameof(StageManager.PopupOpenHelp))),
                LobbyHud.Tile("ButtonOptions", Icons.Gear, "OPTIONS", lobby.Call(nameof(StageManager.PopupOpenSetup)))),
            Ui.Blocker("Blocker").As(out lobby.popupCollider),
            StageDetailPopup.Build(lobby),
            OptionsPopup.Build(lobby),
            services.Popup,
            MenuPopups.Help(lobby).As(out lobby.popupHelp),
            MenuPopups.Exit(lobby).As(out lobby.popupExit),
            MilestonePopups.BonusOffer(lobby).As(out lobby.popupBonusGame),
            MilestonePopups.ToBeContinued(lobby).As(out lobby.popupTobeContinued),
            MilestonePopups.GiftEscort(lobby).As(out lobby.popupGiftEscort),
            MilestonePopups.NewRecord().As(out lobby.popupNewRecord),
            MilestonePopups.NewConstellation().As(out lobby.dspNewConstellation),
            stoneShop.Owner,
            rewards.Popups,
            LobbyHud.CoinPanel(lobby),
            Curtain.Build().As(out var curtain));
        // Only possible now, since curtain is assigned by the last argument of the call above.
        lobby.transitionManager = curtain.Get<TransitionManager>();

        // This list too is evaluated in order. The gate's interface height becomes a world z
        // through Scale, 210 × 36.4 / Ui.Height, which puts its light behind the ring that
        // BonusOffer draws at the same BonusGateY.
        return
        [
            Space.WideningCameraAbove(centreZ: 0, UnitsInView, FieldOfView),
            Background(out lobby.rendPanelFirst),
            Background(out lobby.rendPanelSecond),
            Space.Stars(width: 26, length: 46, speed: 1.5f).At(0, -6, 0),
            manager,
            rewards.Manager,
            services.Manager,
            rewards.World,
            MilestonePopups.BonusGate().At(0, 0, MilestonePopups.BonusGateY * Scale).As(out lobby.bonusStageObject),
            ui.Localised(),
            new SceneObject("BackKey").With(BackKey(lobby, stoneShop)),
        ];
    }

    /// <summary>
    /// Each call makes a mesh view and material of its own, so the two panels, which lie at the
    /// same place, can be changed separately through the fields that receive their views.
    /// </summary>
    private static SceneObject Background(out MeshView view)
    {
        view = new MeshView(Mesh.Sheet(28, 56), new Material { Gain = 2, Colour = new Colour(0.5f, 0.5f, 0.5f) });
        return new SceneObject("Background").At(0, -10, 0).With(view, new UVflow { speedFlowV = 0.003f });
    }

    /// <summary>
    /// Copies the references as they stand at the call, so a popup assigned later would not reach
    /// the back key. The popups, the reward manager and the services manager must already be set:
    /// the chained reads throw if one of those on the way is null, and the "!" only silences the
    /// compiler.
    /// </summary>
    private static ForEsc BackKey(StageManager lobby, PurchaseManager stoneShop) => new()
    {
        messageReceiver = lobby.Owner,
        messageReceiverSecond = lobby.rewardManager.Owner,
        messageReceiverThird = stoneShop.Owner,
        popupExit = lobby.popupExit,
        popupDetailStage = lobby.popupDetailStage.Owner,
        popupSetup = lobby.popupSetup,
        popupHelp = lobby.popupHelp,
        popupTobeContinued = lobby.popupTobeContinued,
        popupUnlimitedGame = lobby.popupUnlimitedGame,
        popupGacha = lobby.popupGacha,
        popupReward = lobby.rewardManager.popupReward,
        popupDailyReward = lobby.rewardManager.popupTimeReward,
        popupPerfectGame = lobby.rewardManager.popupPerfectGame,
        popupCloud = lobby.popupCloud,
        popupCloudCaution = lobby.gameServicesManager!.Get<GameServicesManager>().popupWarning,
        popupCloudWaiting = lobby.popupWaiting,
        popupPurchase = stoneShop.popupPurchase,
        popupMeteorReward = lobby.popupMeteorReward,
        popupBonusGame = lobby.popupBonusGame,
        popupGiftEscort = lobby.popupGiftEscort,
    };
}
