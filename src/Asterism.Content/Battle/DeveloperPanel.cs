/*
 * Builds a column of debugging buttons under a frame rate readout, each wired to a method of
 * FpsCheck or DeveloperControls. BattleScene adds it only when BootScene.DevelopeMode is set.
 */
namespace Asterism.Content;

/// <summary>The frame rate, the time scale, a squad that cannot be hit and a new save, for developers only.</summary>
public static class DeveloperPanel
{
    public static SceneObject Build()
    {
        // Made before the clock, which is given this readout's label to write to.
        var readout = Ui.Value("Fps", "", 30, room: 300, Pivot.BottomLeft).At(-64, 60);
        var (clock, controls) = (new FpsCheck { label = readout.Get<Label>() }, new DeveloperControls());
        (string Caption, Call Action)[] buttons =
        [
            ("+0.2", clock.Call(nameof(FpsCheck.TempTimeScaleUp))),
            ("1.0", clock.Call(nameof(FpsCheck.TempTimeScaleOne))),
            ("-0.2", clock.Call(nameof(FpsCheck.TempTimeScaleDown))),
            ("GHOST", controls.Call(nameof(DeveloperControls.LiftColliders))),
            ("SOLID", controls.Call(nameof(DeveloperControls.RestoreColliders))),
            ("WIPE", controls.Call(nameof(DeveloperControls.DeletePreferences))),
        ];
        // Both components sit on the group itself, as the buttons call into them. Buttons run
        // downwards 96 apart, so the sixth lies at -480.
        return Ui.Group("Developer").At(Ui.Left + 64, 400).With(clock, controls).Holding(readout).Holding(buttons.Select((button, i) =>
            Ui.BlankButton(button.Caption, 128, Ui.ButtonHeight, ButtonStyle.Quiet, button.Action).At(0, -96 * i)
                .Holding(Ui.Value("Label", button.Caption, 28, room: 108))));
    }
}
