namespace Asterism.LocalServices;

/// <summary>The interstitial: a poster of the game, which a tap anywhere closes.</summary>
internal static class AdvertCard
{
    private const float Width = 880, Height = 1280;

    public static SceneObject Build(Action<bool> ended)
    {
        var screen = new AdvertScreen(ended);
        var poster = new SceneObject("Poster").With(new Panel { Width = Width - 40, Height = Height - 40, Clips = true }).Holding(
            AdvertArt.Nebula("Sky", Width),
            AdvertArt.Streaks(Width, Height),
            AdvertArt.Brand(Width - 100).At(0, 380),
            new SceneObject("Hero").At(0, -130).Scaled(1.35f).Holding(AdvertArt.Squad().Pulsing(1.04f, 1.4f)));

        return Ui.Root("Advert", Ui.OverlayDepth).With(screen).Holding(
            Ui.Shade("Backdrop", 0.92f).AtDepth(0).Tune<TouchArea>(area => area.Clicked = [screen.Call(nameof(AdvertScreen.Close))]),
            Ui.Framed("Card", Surfaces.Popup, Width, Height).At(0, 60).PopsIn().Holding(poster),
            Ui.Text("TOUCH TO CLOSE", 40, room: Width, colour: Palette.Gold).At(0, -690).Blinking()).Localised();
    }
}
