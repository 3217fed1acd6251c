/*
 * Builds the popup that asks for a difficulty and wires its controls to the shop by handler name.
 * Three difficulty buttons come ready-made and are shifted down as a block under the stage name;
 * every one then receives two alternative icons, whose arrays are left on the shop. The stage name
 * starts empty, so its text has to be supplied after building. When a start bonus is on offer, the
 * frame grows to make room for the toggle row.
 */
namespace Asterism.Content;

// The last question before the battle.
public static partial class ShopScene
{
    private static SceneObject DifficultyPopup(ShopManager shop)
    {
        const float ToggleHeight = 112;
        // The frame is 850 high, or 992 with the bonus row (112 for the toggle and 30 for the
        // space above it). The positions below derive from this height, so they follow the change.
        float height = 850 + (ShopManager.OffersStartBonus ? ToggleHeight + 30 : 0);
        float stageY = height / 2 - Ui.TitleHeight - 62;
        float buttonsY = stageY - 58 - DifficultyChoice.Height / 2 - DifficultyChoice.Spacing;

        var buttons = DifficultyChoice.Buttons(
            shop.Call(nameof(ShopManager.GameStartEasy)),
            shop.Call(nameof(ShopManager.GameStartNormal)),
            shop.Call(nameof(ShopManager.GameStartExpert)));
        foreach (var button in buttons) button.Transform.LocalPosition += new Vector3(0, buttonsY, 0);

        // Zip pairs by position, so the buttons must stay in the ascending order of the Difficulty
        // values. Marks runs twice, which puts a play and a video icon on the same spot of each
        // button; they are meant to be shown in turn.
        SceneObject[] Marks(Picture icon) =>
        [
            .. buttons.Zip(Enum.GetValues<Difficulty>(), (button, level) =>
                button.Add(Ui.Icon(icon, 72, Ui.InkOn(DifficultyChoice.StyleOf(level))).At(DifficultyChoice.MarkX, 0).PopsIn())),
        ];
        (shop.playArrow, shop.playWithReward) = (Marks(Icons.Play), Marks(Icons.Video));

        var toggle = shop.Call(nameof(ShopManager.RewardWithStart));
        const float BoxX = 80 - DifficultyChoice.Width / 2;
        return Ui.Popup("PopupDifficulty", 920, height, "SELECT DIFFICULTY", shop.Call(nameof(ShopManager.PopupCloseSelectDifficulty)))
            .As(out shop.popupSelectDifficulty)
            .Holding(buttons)
            .Holding(
                Ui.Value("stageName", "", 42, room: 600, colour: Palette.Cyan).At(0, stageY),
                Ui.BlankButton("ButtonBonusToggle", DifficultyChoice.Width, ToggleHeight, ButtonStyle.Quiet, toggle)
                    .At(0, 44 + (ToggleHeight - height) / 2)
                    .Holding(
                        Ui.Framed("Box", Surfaces.Outline, 68, 68, Palette.Cyan).At(BoxX, 0),
                        Ui.Icon(Icons.Check, 56, Palette.Green).Named("Tick").At(BoxX, 0).As(out shop.withRewardMark),
                        Ui.Text("Start with 3 bonus items", 34, room: 540, Pivot.Left).At(BoxX + 76, 0),
                        Ui.Icon(Icons.Video, 60, Palette.Cyan).At(DifficultyChoice.MarkX, 0)));
    }
}
