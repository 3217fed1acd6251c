/*
 * Builds two messages of the battle and stores each in its field of the manager, so that
 * BattleScene only has to place the returned objects.
 */
using static Asterism.Content.ResultParts;

namespace Asterism.Content;

public static class BattleNotices
{
    /// <summary>Floats near the bottom, where making room for a banner leaves no hole.</summary>
    public static SceneObject NoNetwork(GameManager battle) =>
        battle.popupNetworkkNotReachable = RewardNotices.Offline().At(0, -860).With(new UiSpriteSizeForBanner());

    /// <summary>
    /// One depth above the curtain, so a curtain that is still closed does not hide the message.
    /// </summary>
    public static SceneObject Refusal(GameManager battle) => battle.popupRefusal =
        Ui.Popup("popupRefusal", PanelWidth, 320, "This stage could not be loaded.").At(0, -440).AtDepth(Ui.CurtainDepth + 1).Holding(
            new SceneObject("Reason").At(0, -Ui.TitleHeight / 2)
                .With(new Label(Ui.Font) { FontSize = 30, Width = 2 * RowEdge, Wraps = true, Colour = Palette.Caption }));
}
