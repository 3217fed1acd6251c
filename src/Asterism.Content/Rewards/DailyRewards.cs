/*
 * Builds the lobby's daily tile and the popup with one row for each day of the streak. Both
 * methods run once on the same RewardManager and leave their labels, bar, colours and day table in
 * its fields, through which it can drive them later. Text that changes starts empty or as a dash.
 * Rows are stacked downwards from one shared top line, so the sizes below fix the whole layout.
 */
namespace Asterism.Content;

/// <summary>The seven days of the login streak, and the calendar that counts down to the next.</summary>
internal static class DailyRewards
{
    /// <summary>
    /// Rows are 828 wide in a panel of 900, which leaves 36 at each side. One row and its gap take
    /// 130.
    /// </summary>
    private const float Width = 900, Height = 1220, DayWidth = 828, DayHeight = 116, Gap = 14;
    /// <summary>
    /// Top edge of the first row, measured from the popup's centre: half the height, 610, less the
    /// title and a margin of 28.
    /// </summary>
    private const float FirstDayTop = Height / 2 - Ui.TitleHeight - 28;

    public static SceneObject Button(RewardManager rewards)
    {
        // One label instance goes both to the manager and into the calendar below, so text set
        // through the field shows on the tile.
        rewards.countTimeReward = new Label(Ui.Font) { Text = "-", FontSize = 26, Width = 148, Wraps = true };
        var calendar = Ui.Group("Calendar").At(0, 20).Holding(
            Ui.Image("Edge", Surfaces.Solid, 156, 88, Palette.Cyan),
            Ui.Image("Page", Surfaces.Solid, 148, 74, Palette.DeepNavy).At(0, -3),
            Ui.Image("Ring", Surfaces.Solid, 10, 20, Palette.Cyan).At(-44, 46),
            Ui.Image("Ring", Surfaces.Solid, 10, 20, Palette.Cyan).At(44, 46),
            new SceneObject("countTimeReward").With(rewards.countTimeReward).At(0, -3));
        return LobbyHud.Tile("ButtonDaily", calendar, "DAILY", rewards.Call(nameof(RewardManager.PopupOpenTimeReward)));
    }

    public static SceneObject Popup(RewardManager rewards)
    {
        // Must be set before the popup is built, since the rows are made from this field further
        // down.
        rewards.timeReward = RewardTables.Days;
        (rewards.passedColor, rewards.getColor, rewards.todayColor) =
            (Colour.Hex(0x14503F), Colour.Hex(0x8F5A0C), Colour.Hex(0x1A7A55));
        // Exactly as large as an ordinary row, so the bar can cover one. It is held by the
        // countdown, which starts on the centre of day 1, and so moves with it.
        rewards.sliderTimeRewardProgress = new ProgressBar(Surfaces.Plate, track: null)
        {
            Width = DayWidth,
            Height = DayHeight,
            Border = Surfaces.Border,
            Colour = Palette.Cyan.WithAlpha(0.2f),
        };
        return Ui.Popup("PopupTimeReward", Width, Height, "DAILY REWARDS", rewards.Call(nameof(RewardManager.PopupCloseTimeReward)))
            .As(out rewards.popupTimeReward)
            .Holding(rewards.timeReward.Select((day, index) => Day(index + 1, day)))
            .Holding(
                Ui.Value("countTimeRewardPopup", "", 40, room: 230, colour: Palette.Cyan).At(0, FirstDayTop - DayHeight / 2)
                    .As(out rewards.countTimeRewardPopup).Holding(
                        new SceneObject("SliderProgress").With(rewards.sliderTimeRewardProgress),
                        Ui.Group("glow").SwitchedOff().Holding(
                            Ui.Glow(Lights.Dot, 260, 200, Palette.Gold.WithAlpha(0.4f)).At(RewardManager.DayRewardX, 0).Pulsing(1.2f),
                            Ui.Icon(Icons.Play, 40, Palette.Amber).At(-DayWidth / 2 - 8, 0).Blinking(0.5f))),
                Ui.Caption("Come back every day to keep your streak.", room: DayWidth).At(0, 62 - Height / 2));
    }

    /// <summary>
    /// Takes the day counted from 1, which also names the row, as in "RewardData3". The top edge is
    /// 130 lower for each earlier day and half the row's own height is taken off last, so a taller
    /// final row still starts in step: day 3 is centred 260 + 58 = 318 below FirstDayTop.
    /// </summary>
    private static SceneObject Day(int number, RewardData day)
    {
        const float PrizeX = RewardManager.DayRewardX;
        bool last = number == RewardManager.DaysInStreak;
        float height = last ? RewardManager.LastDayHeight : DayHeight;
        // Each currency icon carries its own tick, moved back by -PrizeX so that it lands at x = 0
        // of the row whichever icon is switched on. On the last day the caption and number rise by
        // 26 to clear the bonus line at -40.
        var panel = Ui.Framed($"RewardData{number}", Surfaces.Plate, DayWidth, height, Colour.Hex(last ? 0x33246Bu : 0x182A55u))
            .At(0, FirstDayTop - (number - 1) * (DayHeight + Gap) - height / 2)
            .Holding(Festive.CurrencyIcons(84, PrizeX, 0)
                .Select(icon => icon.Holding(Ui.Icon(Icons.Check, 60).At(-PrizeX, 0))))
            .Holding(
                Ui.Framed("Edge", Surfaces.Outline, DayWidth, height, last ? Palette.Gold : Palette.Edge),
                Ui.Text("DAY", 30, room: 110, Pivot.Right, Palette.Caption).At(-280, last ? 26 : 0),
                Ui.Value("name", day.name, 56, room: 70, Pivot.Left, Palette.Caption).At(-264, last ? 26 : 0),
                Ui.Icon(Icons.Gift, last ? 116 : 84, new Colour(0.5f, 0.5f, 0.62f)).Named("gift").At(PrizeX, 0),
                Ui.Value("rewardAmount", "", 42, room: 130, Pivot.Left).At(PrizeX + 56, 0));
        return !last ? panel : panel.Holding(
            Ui.Icon(Icons.Gem, 46).At(-334, -40),
            Ui.Value("Bonus", $"+{Formats.Count(RewardManager.StreakBonusGems)}", 32, room: 150, Pivot.Left, Palette.Green).At(-302, -40),
            Festive.Sparkles(160, 110, count: 4).At(PrizeX, 0));
    }
}
