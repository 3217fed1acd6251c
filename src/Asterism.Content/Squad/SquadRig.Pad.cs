/*
 * Builds the touch area at the foot of the screen: a tint, the finger marker, and the line whose
 * strip fires the united weapon. BuildPad stores the parts and panel colours in Controller and
 * routes presses and releases back to it, so Controller must be made first. The line is placed
 * from the same band limits that the constructor gives Controller for steering.
 */
namespace Asterism.Content;

public sealed partial class SquadRig
{
    private const float StripHeight = SteeringBand.UnitedStrip * Ui.Height;
    /// <summary>
    /// BandTop is a share counted from the bottom, while interface heights count from the middle,
    /// hence the 0.5: 0.26 becomes -0.24 of the height. Taking off the strip puts the strip's upper
    /// edge exactly at BandTop.
    /// </summary>
    private const float LineY = (BandTop - 0.5f) * Ui.Height - StripHeight;

    private SceneObject BuildPad()
    {
        // Measured from the real screen rather than from Ui.Height, so the tint reaches the bottom
        // edge on any screen shape. Its centre lies half its height below LineY, which keeps its
        // top on the line.
        float screenBottom = -Screen.Height * Screen.UnitsPerPixel / 2, padHeight = LineY - screenBottom;
        var tint = Ui.Image("Tint", Surfaces.Fade, Ui.Cover, padHeight).At(0, LineY - padHeight / 2);
        Controller.panelTouchpad = tint.Get<Sprite>();
        // In a bonus stage the alpha is 0. The base colour gets the same value, so going back to
        // it leaves the pad invisible there.
        Controller.panelTouchpad.Colour = Controller.panelBaseColor = Palette.Cyan.WithAlpha(InBonusStage ? 0 : 0.07f);
        Controller.panelHitColor = Palette.Red.WithAlpha(0.4f);
        Controller.panelGameoverColor = Palette.Red.WithAlpha(0.2f);
        Controller.panelFullChargeBombColor = Palette.Gold.WithAlpha(0.2f);

        // Hung below under FingerOrigin, which sits on the screen's bottom edge, so the marker's
        // own position counts up from there.
        Controller.fingerPos = Ui.Group("FingerMarker", depth: 1).Holding(
            Ui.Glow(Lights.Dot, 130, 130, Palette.Cyan.WithAlpha(0.4f)),
            Ui.Image("Ring", Lights.Ring, 112, 112, Colour.White.WithAlpha(0.8f)).Pulsing(1.06f));

        return Ui.Group("Pad").Holding(
            tint,
            UnitedLine(),
            Ui.Group("FingerOrigin").At(0, screenBottom).Holding(Controller.fingerPos),
            Ui.Group("TouchPad", Ui.Cover, Ui.Cover).With(new TouchArea
            {
                Pressed = [Controller.Call(nameof(PlayerController.PressTouchPad))],
                Released = [Controller.Call(nameof(PlayerController.ReleaseTouchPad))],
            }));
    }

    /// <summary>A dashed line under the strip that fires the united weapon. The charge closes in along it from both sides.</summary>
    private SceneObject UnitedLine()
    {
        // Must be odd: -27 / 2 rounds to -13, giving dashes from -13 to 13 about the centre. With
        // 28 they would run from -14 to 13 and lean left.
        const int Dashes = 27;
        // Each bar runs from the screen's edge to 16 short of the label's room, so its inner end
        // lies at 206 from the centre.
        const float DashPitch = Ui.Width / Dashes, LabelRoom = 380, BarWidth = Ui.Right - LabelRoom / 2 - 16;
        static SceneObject Charge(string name, int side, FillDirection direction) => new SceneObject(name)
            .With(new ProgressBar(Surfaces.Solid, track: null) { Width = BarWidth, Height = 8, Colour = Palette.Cyan, Direction = direction })
            .At(side * (Ui.Right - BarWidth / 2), StripHeight / 2);

        Controller.weaponFireLine = new Button { DisabledColour = Colour.White.WithAlpha(0.7f), PressedScale = 1 };
        Controller.uiUnitedMark = Effects.Reusable("UnitedShot", new Blast(1.6f, Palette.Cyan).Glare).At(0, StripHeight / 2).Scaled(80);
        var line = Ui.Group("UnitedLine").At(0, LineY).With(Controller.weaponFireLine).Holding(
        [
            Ui.Glow(Surfaces.Fade, Ui.Cover, StripHeight, Palette.Cyan.WithAlpha(0.16f)).At(0, StripHeight / 2).Turned(z: 180),
            .. Enumerable.Range(-Dashes / 2, Dashes).Select(i => Ui.Image("Dash", Surfaces.Solid, 24, 3, Palette.Cyan).At(i * DashPitch, 0)),
            Ui.Text("UNITED WEAPON", 26, LabelRoom, colour: Palette.Cyan).At(0, StripHeight / 2),
            Charge("ChargeLeft", -1, FillDirection.Rightward).As(out var left),
            Charge("ChargeRight", 1, FillDirection.Leftward).As(out var right),
            Controller.uiUnitedMark,
        ]);
        (Controller.uWeaponSlider, Controller.uWeaponSliderR) = (left.Get<ProgressBar>(), right.Get<ProgressBar>());
        return line;
    }
}
