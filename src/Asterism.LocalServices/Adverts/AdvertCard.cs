/*
 * Assembles the card from AdvertArt's pieces over a dark backdrop, with an AdvertScreen on the
 * root to handle closing. A tap on the backdrop or the back key ends it. The callback then
 * receives false, which here means only that the card is gone.
 */
namespace Asterism.LocalServices;

/// <summary>The interstitial: a poster of the game, which a tap anywhere closes.</summary>
internal static class AdvertCard
{
    private const float Width = 880, Height = 1280;

    public static SceneObject Build(Action<bool> ended)
    {
        // The screen's seconds stay infinite here, so it never ends as watched.
        var screen = new AdvertScreen(ended);
        // The panel is 40 smaller than the frame both ways, and clipping trims the sky, 1760 high,
        // to the panel's 1240.
        var poster = new SceneObject("Poster").With(new Panel { Width = Width - 40, Height = Height - 40, Clips = true }).Holding(
            AdvertArt.Nebula("Sky", Width),
            AdvertArt.Streaks(Width, Height),
            AdvertArt.Brand(Width - 100).At(0, 380),
            new SceneObject("Hero").At(0, -130).Scaled(1.35f).Holding(AdvertArt.Squad().Pulsing(1.04f, 1.4f)));

        return Ui.Root("Advert", Ui.OverlayDepth).With(screen).Holding(
            Ui.Shade("Backdrop", 0.92f).AtDepth(0).Tune<TouchArea>(area => area.Clicked = [screen.Call(nameof(AdvertScreen.Close))]),
            Ui.Framed("Card", Surfaces.Popup, Width, Height).At(0, 60).PopsIn().Holding(poster),
            // The same prompt as the title's, so that the card reads as the game's own.
            Ui.Group("Prompt").At(0, -700).Blinking(0.55f, 0.9f).Holding(
                Ui.Image("Band", Surfaces.Rule, Width + 120, 100, Palette.DeepNavy.WithAlpha(0.8f)),
                Ui.Rule(Width - 60, Palette.Amber).At(0, 50),
                Ui.Rule(Width - 60, Palette.Amber).At(0, -50),
                Ui.Text("TOUCH TO CLOSE", 40, room: Width, colour: Palette.Gold))).Localised();
    }
}
