namespace Asterism.Content;

/// <summary>The coin that stands on the cash mob's stage, or at the edge of the screen points the way there.</summary>
internal static class CashMobPointer
{
    public static SceneObject Build(StageManager lobby) => Ui.Group("CashMobUi").SwitchedOff().As(out lobby.cashMobUi).Holding(
        Ui.BlankButton("buttonGotoCashMob", 100, 100, ButtonStyle.Quiet, lobby.Call(nameof(StageManager.GotoCashMobPage)))
            .Holding(Ui.Framed("Edge", Surfaces.Outline, 100, 100, Palette.Gold)),
        Arrow("leftArrow").Turned(z: 180),
        Arrow("rightArrow"),
        Ui.Glow(Lights.Rays, 170, 170, Palette.Gold.WithAlpha(0.45f)).Spinning(secondsPerTurn: 8),
        Ui.Icon(Icons.Coin, 64).Pulsing(1.15f, 0.45f),
        Festive.Sparkles(90, 90, count: 3));

    private static SceneObject Arrow(string name) =>
        Ui.Group(name).Holding(Ui.Icon(Icons.Play, 40, Palette.Gold).At(72, 0).Blinking(0.4f, 0.45f));
}
