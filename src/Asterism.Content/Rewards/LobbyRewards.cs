namespace Asterism.Content;

/// <summary>Everything in the lobby that gives something away, wired up and ready for the lobby's scene to place.</summary>
public sealed class LobbyRewards
{
    public const float WideButtonWidth = 500, WideButtonHeight = 150;

    private LobbyRewards(StageManager lobby)
    {
        var rewards = RewardManager = lobby.rewardManager = new RewardManager
        {
            stageManager = lobby,
            languageManager = new LanguageManager(),
            cashMob = RewardTables.CashMob,
            effectGetReward = Festive.Burst,
        };
        Manager = new SceneObject("RewardManager").With(rewards, rewards.languageManager, new ContactRules((Layers.Ui, Layers.Ui)));
        World = LobbyMeteor.Body(lobby);
        PerfectButton = PerfectConstellation.Button(rewards);
        InfinityButton = InfinityMode.Button(lobby);
        GiftButton = GiftReel.Button(lobby, rewards);
        RewardsButton = RewardList.Button(lobby, rewards);
        DailyButton = DailyRewards.Button(rewards);
        Markers = Ui.Group("RewardMarkers").Holding(CashMobPointer.Build(lobby), LobbyMeteor.Button(lobby));
        Popups = Ui.Group("RewardPopups").Holding(
            InfinityMode.Popup(lobby),
            RewardList.Popup(rewards),
            DailyRewards.Popup(rewards),
            PerfectConstellation.Popup(rewards),
            GiftReel.Popup(lobby, rewards),
            LobbyMeteor.Popup(lobby),
            RewardNotices.Granted().As(out rewards.popupGetReward),
            RewardNotices.Offline().As(out lobby.popupNetworkkNotReachable));
        rewards.lbAttainAmount =
            [.. new[] { rewards.popupReward, rewards.effectHaveReward }.Select(o => o.Child("lbAttainAmount").Get<Label>())];
    }

    public RewardManager RewardManager { get; }

    /// <summary>Roots of the scene: the reward manager, and the meteor.</summary>
    public SceneObject Manager { get; }

    /// <inheritdoc cref="Manager"/>
    public SceneObject World { get; }

    public SceneObject PerfectButton { get; }
    public SceneObject InfinityButton { get; }
    public SceneObject GiftButton { get; }
    public SceneObject RewardsButton { get; }
    public SceneObject DailyButton { get; }

    /// <summary>For the centre of the screen, over the stage icons and under the blocker.</summary>
    public SceneObject Markers { get; }

    /// <summary>For the centre of the screen.</summary>
    public SceneObject Popups { get; }

    public static LobbyRewards Build(StageManager lobby) => new(lobby);
}
