/*
 * Builds the squad's on-screen widgets: life marks, counters, the two gauges, the item banner and
 * the invincibility overlay. Each builder returns the top of a small tree for the constructor to
 * hang under Display, and on the way stores in Controller the pieces that change in play, such as
 * labels, bars and effects. Controller must therefore exist before a builder runs. Counters also
 * fills GemCounter, which it does not return. The helpers at the end make the gauges, glows and
 * bursts that the builders share.
 */
namespace Asterism.Content;

public sealed partial class SquadRig
{
    /// <summary>
    /// Rows are RowPitch apart going down from LivesY. The lives stand at 834 and the stones start
    /// two rows lower, at 708, which leaves the row at 771 open.
    /// </summary>
    private const float IconX = Ui.Left + 28, LivesY = 834, LifePitch = 60, RowPitch = 63;
    private const float GaugeWidth = 372, GaugeHeight = 28, GaugeY = Ui.Bottom + 20, GaugeTextY = 42;
    private const int InvincibilityMarks = 9;

    /// <summary>What the banner says of each item code. The gem's line also opens every play.</summary>
    private static readonly string[] ItemNames =
    [
        "COLLECT GEMS", "EXTRA LIFE", "ESCORT RETURNS", "GUN POWER UP", "SHIELD UP", "INVINCIBLE", "BOMB CHARGED", "ENEMIES FROZEN",
        "ESCORT STONE", "FIGHTER STONE",
    ];

    /// <summary>
    /// Empty until Lives fills it. It is exposed because the tutorial takes it as a part of its
    /// own.
    /// </summary>
    public SceneObject LifeMarks { get; } = Ui.Group("LifeMarks").At(IconX, LivesY);

    /// <summary>Not part of <see cref="Display"/>: its place depends on the run mode.</summary>
    public SceneObject GemCounter { get; } = Ui.Group("countGem");

    /// <summary>
    /// Three dim ships stay in place as empty slots, and four lit ones share the pitch over them,
    /// at 0, 60, 120 and 180. The fourth is gold and has no dim ship beneath it, so its place is
    /// bare whenever that mark is hidden. The power-up mark follows at 248.
    /// </summary>
    private SceneObject Lives()
    {
        static SceneObject Mark(int place, Colour colour) => Ui.Icon(Icons.Ship, 52, colour).At(place * LifePitch, 0);
        // The tween is built disabled, so the marks stand at normal size until something enables
        // it; it then shrinks a mark from 2.2 times its size to 1.
        static SceneObject Life(int place) => Mark(place, place < 3 ? Colour.Hex(0x9FEFFF) : Palette.Gold).Named("Life").With(
            new ScaleTween { From = new Vector3(2.2f), To = Vector3.One, Duration = 0.45f, Ease = Ease.Out, Enabled = false });

        Controller.lifeMark = [.. Enumerable.Range(0, 4).Select(Life)];
        Controller.effDestroyMark = Burst("LifeLost", Palette.Red);
        Controller.effectExtraLife = Burst("ExtraLife", Palette.Gold).At(3 * LifePitch, 0);
        Controller.powerUpMark = Ui.Icon(Icons.PowerUp, 52).Named("PowerUp").At(4 * LifePitch + 8, 0).SwitchedOff();
        return LifeMarks.Holding(
        [
            .. Enumerable.Range(0, 3).Select(place => Mark(place, Palette.Dim.WithAlpha(0.7f))),
            .. Controller.lifeMark,
            Controller.effDestroyMark, Controller.effectExtraLife, Controller.powerUpMark,
        ]);
    }

    /// <summary>
    /// Fills three rows but returns only the two stone rows as one group. The gem row goes into
    /// GemCounter, which is placed separately.
    /// </summary>
    private SceneObject Counters()
    {
        // Puts an icon, a number and a burst into the given row, and hands back the label and the
        // burst so that the caller can store both in Controller in one assignment.
        static (Label, SceneObject) Fill(SceneObject row, Picture icon, Colour colour)
        {
            row.Holding(
                Ui.Icon(icon, 48),
                Ui.Value("Value", "0", 36, 150, Pivot.Left).Shadowed().At(38, 0).As(out var value),
                Burst("Taken", colour).As(out var effect));
            return (value.Get<Label>(), effect);
        }

        var (fighterStones, escortStones) = (Ui.Group("FighterStones"), Ui.Group("EscortStones").At(0, -RowPitch));
        (Controller.labelCountGem, Controller.effectCountGem) = Fill(GemCounter, Icons.Gem, Palette.Green);
        (Controller.labelCountFighterStone, Controller.effectCountFStone) = Fill(fighterStones, Icons.FighterStone, Palette.Coral);
        (Controller.labelCountEscortStone, Controller.effectCountEStone) = Fill(escortStones, Icons.EscortStone, Palette.Violet);
        // The fighter stones sit at the group's own origin, y 708, and the escort stones 63 lower,
        // at 645. Controller keeps the group, so both rows can be switched together.
        return Controller.objectStone = Ui.Group("Stones").At(IconX, LivesY - 2 * RowPitch).Holding(fighterStones, escortStones);
    }

    private SceneObject ShieldGauge()
    {
        // The glow is made first because Gauge takes it as a child. The bar and label are then
        // written straight into Controller through the out arguments.
        Controller.effLackDef = GaugeGlow("LowShield", Palette.Red);
        return Gauge("SHIELD", Palette.Cyan, Controller.effLackDef, out Controller.sliderDefensiveShield, out Controller.lbDefensiveShield)
            .At(Ui.Left + GaugeWidth / 2, GaugeY);
    }

    /// <summary>
    /// Mirrors the shield gauge at the right edge, with a threshold mark on the bar and a blinking
    /// prompt above the caption.
    /// </summary>
    private SceneObject BombGauge()
    {
        Controller.effectFullBomb = GaugeGlow("FullBomb", Palette.Gold);
        Controller.effectReadyBomb = Ui.Group("BombReady").At(GaugeWidth / 2, 2 * GaugeTextY).Holding(
            Ui.Text("RELEASE TO FIRE", 28, GaugeWidth, Pivot.Right, Palette.Gold).Shadowed().Blinking(0.6f, 0.5f));
        // The bar is centred on its group, so a charge share s lies at (s - 0.5) * 372: a share of
        // 0.25 would be at -93, and 0.5 in the middle. The mark takes its share from
        // PlayerController.LeastBombCharge and so follows any change to it.
        return Gauge("BOMB", Palette.Gold, Controller.effectFullBomb, out Controller.bombSlider, out Controller.labelBomb)
            .At(Ui.Right - GaugeWidth / 2, GaugeY)
            .Holding(
                Ui.Image("Threshold", Surfaces.Solid, 3, GaugeHeight - 6, Colour.White.WithAlpha(0.6f))
                    .At((PlayerController.LeastBombCharge - 0.5f) * GaugeWidth, 0),
                Controller.effectReadyBomb);
    }

    /// <summary>
    /// Builds a line for each entry of ItemNames, one on top of another in the same panel. The
    /// index in that array is the item code, used for the badge, the colour and the slot in
    /// displayGetItemLabel, so reordering the names would pair them with the wrong items.
    /// </summary>
    private SceneObject ItemBanner()
    {
        const float Width = 520, Height = 84;
        static SceneObject Line(string english, int code) => Ui.Group($"Item{code}").Holding(
            ItemModels.Badge(code, 68).At(60 - Width / 2, 0),
            Ui.Text(english, 36, Width - 150, colour: ItemModels.Of(code).Colour).At(36, 0));

        // Low in the pad, under the finger marker's place of rest and clear of the gauges' captions.
        Controller.displayGetItemLabel = [.. ItemNames.Select(Line)];
        return Controller.displayGetItemMain = FadingAfter(1.6f, Ui.Panel("ItemBanner", Width, Height)).At(0, Ui.Bottom + 160)
            .Holding(Controller.displayGetItemLabel);
    }

    /// <summary>Gold light down both sides of the screen, and a row of stars that go out one a second.</summary>
    private SceneObject InvincibilityOverlay()
    {
        // With nine marks the offset is 3.5, so the first eight run evenly from -182 to 182 and
        // the ninth stands beyond them at 234.
        const float MarkPitch = 52, EdgeWidth = 110;
        // The glow is made as long as the cover and 110 thick, then given a quarter turn so that
        // its length runs up the screen. The sign of side picks both the edge and the direction of
        // the turn.
        static SceneObject Edge(int side) => Ui.Glow(Surfaces.Fade, Ui.Cover, EdgeWidth, Palette.Gold.WithAlpha(0.26f))
            .At(side * (Ui.Width - EdgeWidth) / 2, 0).Turned(z: -90 * side).Blinking(0.35f, 0.35f);

        // The last mark goes out almost at once, so the row is centred without it.
        Controller.displayCountInvincible =
        [
            .. Enumerable.Range(0, InvincibilityMarks)
                .Select(i => Ui.Icon(Icons.Star, 44, Palette.Gold).At((i - (InvincibilityMarks - 2) / 2f) * MarkPitch, LivesY - 130)),
        ];
        // Nine marks give a delay of 7.9 seconds, and the fade takes 0.3 more, so the overlay is
        // gone after 8.2 seconds of play.
        return Controller.effectInvinciblePanel = FadingAfter(InvincibilityMarks - 1.1f, Ui.Group("Invincible"))
            .Holding([Edge(-1), Edge(1), .. Controller.displayCountInvincible]);
    }

    /// <summary>Shown at once when it is opened, and gone after a time of play.</summary>
    private static SceneObject FadingAfter(float seconds, SceneObject widget) => widget
        .OpenedBy(new AlphaTween { From = 1, To = 0, Delay = seconds, Duration = 0.3f })
        .Tune<AlphaTween>(fade => fade.InRealTime = false)
        .SwitchedOff();

    /// <summary>
    /// The caption has 272 of the 372 units and the value 90, which keeps them 10 apart above the
    /// bar; widening either room uses up that gap. The bar and label are read from their objects
    /// once the tree is built.
    /// </summary>
    private static SceneObject Gauge(string english, Colour colour, SceneObject glow, out ProgressBar bar, out Label value)
    {
        var gauge = Ui.Group("Gauge").Holding(
            glow,
            Ui.Bar("Bar", GaugeWidth, GaugeHeight, colour).As(out var barObject),
            Ui.Caption(english, GaugeWidth - 100, Pivot.Left).Shadowed().At(-GaugeWidth / 2, GaugeTextY),
            Ui.Value("Value", "0", 32, 90, Pivot.Right).Shadowed().At(GaugeWidth / 2, GaugeTextY).As(out var valueObject));
        (bar, value) = (barObject.Get<ProgressBar>(), valueObject.Get<Label>());
        return gauge;
    }

    /// <summary>
    /// Reaches well past the bar, about 632 by 190 against 372 by 28, so that it shows around it.
    /// It starts switched off.
    /// </summary>
    private static SceneObject GaugeGlow(string name, Colour colour) =>
        Ui.Glow(Lights.Dot, GaugeWidth * 1.7f, 190, colour).Named(name).Blinking(0.25f, 0.3f).SwitchedOff();

    /// <summary>
    /// The scale of 22 brings a blast of size 1.5 up to the interface's units. The object starts
    /// switched off, so nothing bursts when the display is built.
    /// </summary>
    private static SceneObject Burst(string name, Colour colour)
    {
        var blast = new Blast(1.5f, colour) { Heat = colour };
        return new SceneObject(name).With(new ParticleEmitter(blast.Halo, blast.Ring, blast.Glitter)).Scaled(22).SwitchedOff();
    }
}
