/*
 * Builds the lobby's rewards button and the popup with the scrolling list of goals. The popup
 * holds no rows of its own: it gives the RewardManager the goal tables, a row template, the row
 * spacing and the list's content object to hang rows from. Each row carries a RewardPanel, whose
 * claim button calls back into that same panel.
 */
namespace Asterism.Content;

/// <summary>The scrolling list of long-term goals, and its button.</summary>
internal static class RewardList
{
    /// <summary>
    /// Rows are 180 apart and 168 high, which leaves a gap of 12 between neighbours.
    /// </summary>
    private const float Width = 1032, Height = 1560, RowWidth = 984, RowHeight = 168, RowSpacing = 180;

    /// <summary>A row hangs from its top edge.</summary>
    private const float Mid = -RowHeight / 2;

    /// <summary>
    /// The columns fit a row that runs from -492 to 492: the medal covers -480 to -336, the text
    /// -316 to 124, the prize 138 to 278 and the claim button 294 to 474. Widening one means moving
    /// the next.
    /// </summary>
    private const float MedalX = -408, TextX = -316, TextWidth = 440, PrizeX = 208, ClaimX = 384;

    /// <summary>
    /// Gives the lobby the button component and the RewardManager the badge, which starts switched
    /// off together with the count it holds.
    /// </summary>
    public static SceneObject Button(StageManager lobby, RewardManager rewards)
    {
        var button = LobbyHud.Tile("ButtonRewards", Icons.Trophy, "REWARDS", rewards.Call(nameof(RewardManager.PopupOpenReward)));
        lobby.buttonAchievement = button.Get<Button>();
        return button.Holding(
            Festive.Badge("Badge", 56).At(70, 78).Pulsing(1.14f).Holding(Ui.Value("lbAttainAmount", "", 30, room: 42))
                .SwitchedOff().As(out rewards.effectHaveReward));
    }

    /// <summary>
    /// The tuple assignments below pair tables with fields by position. The tables in a pair have
    /// the same type, so a swapped pair would still compile and put goals under the wrong field.
    /// </summary>
    public static SceneObject Popup(RewardManager rewards)
    {
        (rewards.starAcquire, rewards.highScore) = (RewardTables.Stars, RewardTables.TotalScore);
        (rewards.escortCollector, rewards.fighterCollector) = (RewardTables.EscortsOwned, RewardTables.FightersOwned);
        (rewards.escortUpgrade, rewards.superFighter) = (RewardTables.EscortUpgrades, RewardTables.FighterUpgrades);
        (rewards.enemyDestroyer, rewards.infinityHighScore) = (RewardTables.EnemiesDestroyed, RewardTables.InfinityScore);
        (rewards.rGemAcquire, rewards.rItemCollector) = (RewardTables.GemsCollected, RewardTables.ItemsCollected);
        (rewards.rUseBomb, rewards.rBossShooter) = (RewardTables.BombsUsed, RewardTables.BossesDestroyed);
        rewards.rHonorableDeath = RewardTables.FightersLost;
        (rewards.rewardPanelItem, rewards.spacingPanel, rewards.repeatRewardPanelColor) = (Row(), RowSpacing, Colour.Hex(0x28205A));

        // The list's height is chosen so that its foot lies 24 above the popup's lower edge:
        // ListTop - (ListTop + 780 - 24) = -756. The fade is 64 high and centred at -724, so its
        // lower edge meets the same line.
        const float TitleY = (Height - Ui.TitleHeight) / 2, ListTop = Height / 2 - Ui.TitleHeight - 16;
        var list = Ui.List("List", RowWidth, ListTop + Height / 2 - 24).At(0, ListTop).Tune<Panel>(panel => panel.Pivot = Pivot.Top);
        rewards.panelGroup = list.Child("Content");
        return Ui.Popup("PopupReward", Width, Height, "REWARDS", rewards.Call(nameof(RewardManager.PopupCloseReward)))
            .At(0, -50).As(out rewards.popupReward).Holding(
                Ui.Icon(Icons.Gift, 68).At(-448, TitleY),
                Ui.Value("lbAttainAmount", "", 44, room: 90, Pivot.Left, Palette.Gold).At(-402, TitleY),
                list,
                // The rows sink into the popup's glass at the foot of the list, so that it reads as one that scrolls.
                Ui.Image("FadeFoot", Surfaces.Fade, RowWidth + 16, 64, Colour.Hex(0x0B132B)).AtDepth(5).Turned(z: 180)
                    .At(0, -Height / 2 + 24 + 32));
    }

    private static Template Row()
    {
        // Made before the row's objects, because the claim button below needs it both for its call
        // and as the owner of buttonGet.
        var panel = new RewardPanel { effectGetReward = Festive.Burst };
        // The top pivot puts the origin on the row's upper edge, so every child's height is
        // counted from Mid, which is -84. Some children share a place: the trophy with its target
        // amount and the repeat mark on the medal, and the lock plate and the claim button at
        // ClaimX. LabelAttainSum lies over the button's badge but is the row's child, so switching
        // the button off does not hide it.
        return Ui.Group("RewardPanel", RowWidth, RowHeight).Tune<Panel>(row => row.Pivot = Pivot.Top).With(panel).Holding(
            Ui.Framed("ButtonSelect", Surfaces.Plate, RowWidth, RowHeight, Colour.Hex(0x16274F)).At(0, Mid),
            Ui.Framed("Edge", Surfaces.Outline, RowWidth, RowHeight, Palette.Edge.WithAlpha(0.6f)).At(0, Mid),
            Ui.Framed("Medal", Surfaces.Plate, 144, 144, Palette.DeepNavy.WithAlpha(0.7f)).At(MedalX, Mid),
            Ui.Value("LabelTargetAmount", "", 28, room: 132, colour: Palette.Gold).At(MedalX, Mid - 44).Holding(
                Ui.Glow(Lights.Dot, 150, 130, Palette.Amber.WithAlpha(0.3f)).At(0, 62),
                Ui.Icon(Icons.Trophy, 80, Palette.Amber).At(0, 62)),
            Ui.Icon(Icons.Restart, 88, Palette.Violet).Named("repeatMark").At(MedalX, Mid),
            Ui.Value("LabelTitle", "", 36, room: TextWidth - 76, Pivot.Left).At(TextX, Mid + 48).Holding(
                Ui.Value("LabelAccumulateLevel", "", 30, room: 70, Pivot.Right, Palette.Cyan).At(TextWidth, 0)),
            Ui.Value("LabelDescription", "", 26, room: TextWidth, Pivot.Left, Palette.Caption).At(TextX, Mid + 5),
            Ui.Bar("SliderProgress", TextWidth, 42, Colour.Hex(0x1F8FD8)).At(TextX + TextWidth / 2, Mid - 45),
            Ui.Value("LabelProgress", "", 26, room: TextWidth - 32).Shadowed().At(TextX + TextWidth / 2, Mid - 45),
            Ui.Value("LabelReward", "", 34, room: 140).At(PrizeX, Mid - 44).Holding(Festive.CurrencyIcons(80, 0, 66)),
            Ui.Framed("Locked", Surfaces.Plate, 180, 96, Palette.DeepNavy.WithAlpha(0.55f)).At(ClaimX, Mid)
                .Holding(Ui.Icon(Icons.Lock, 48, Palette.Dim.Shaded(1.4f))),
            Festive.Claim("ButtonGet", 180, 96, panel.Call(nameof(RewardPanel.GetReward))).At(ClaimX, Mid).As(out panel.buttonGet)
                .Holding(Festive.Badge("Badge", 48).At(76, 46)),
            Ui.Value("LabelAttainSum", "", 28, room: 38).At(ClaimX + 76, Mid + 46)).Localised();
    }
}
