/*
 * Builds the stage intro, the boss warning and the countdown after a pause, and stores them in the
 * battle's fields so that it can show them when needed. All three are built switched off. The two
 * banners run on a motion clip from Playing, which opens and closes their "Band" and adds the
 * tracks passed in; the countdown uses two tweens instead. Tracks find their targets by child
 * name, so renaming a child means changing its track too.
 */
namespace Asterism.Content;

/// <summary>What sweeps across the field while the play goes on.</summary>
public static class BattleBanners
{
    private const float BannerY = 330, WarningSeconds = 3;

    public static SceneObject Intro(GameManager battle)
    {
        // The title starts empty and its label is handed to the battle below, which can then fill
        // in the text. The out variable is set while this tree is being built, so the label can be
        // fetched only afterwards.
        var banner = Ui.Group("popupIntro").At(0, BannerY).Holding(
            new SceneObject("Band").Holding(
                Ui.Image("Shade", Surfaces.Rule, 1500, 230, Palette.DeepNavy.WithAlpha(0.78f)),
                Ui.Glow(Lights.Dot, 1100, 300, Palette.Blue.WithAlpha(0.4f)),
                Ui.Rule(1200, Palette.Cyan).At(0, 115),
                Ui.Rule(1200, Palette.Cyan).At(0, -115)),
            Ui.Glow(Lights.Flare, 420, 110, Colour.White).Named("Glint"),
            Ui.Value("Title", "", 104, room: 960).Tune<Label>(text => text.Gradient = new Colour(0.6f, 0.85f, 1)).As(out var title),
            Ui.Group("Caption").Holding(Ui.Text("GET READY", 34, room: 800, colour: Palette.Gold)));
        battle.lbIntroTitle = title.Get<Label>();

        // Read once, at building, so a later change to introTime does not alter the clip. It must
        // exceed 1 second, or the sweep's keys at 0.5 and end - 0.5 would fall out of order.
        float end = battle.introTime;
        // Title and caption cross in opposite directions. The title comes from x = 1100, is at
        // 16.5 by 0.5 s, drifts to -16.5 and leaves for -1100. The glint runs along the upper
        // rule, which is why its y is 115 as well.
        return battle.popupIntro = banner.SwitchedOff().With(Playing(end,
            Sweep("Title", y: 24, from: 1100, end),
            Sweep("Caption", y: -66, from: -1100, end),
            new Track("Glint", Animated.Position, new Key(0.2f, new Vector3(-800, 115, 0)), new Key(1.3f, new Vector3(800, 115, 0)))));
    }

    public static SceneObject BossWarning(GameManager battle)
    {
        const float StripeWidth = 1800, HalfHeight = 130;
        var alarm = Colour.Hex(0xFF3B4A);
        // Dividing by 24f spreads 25 stripes from -900 to 900, 75 apart, with one on each end. An
        // integer division would put nearly all of them in one place.
        SceneObject Stripes(string name) => new SceneObject(name).Holding(Enumerable.Range(0, 25).Select(i =>
            Ui.Image("Stripe", Surfaces.Solid, 28, 90, alarm).At(StripeWidth * (i / 24f - 0.5f), 0).Turned(z: -40)));
        // The panel stays still and clips to 30 units, while the stripes inside it slide. The
        // slanted stripes, 90 long, are thus cut into the blocks of a hazard tape.
        SceneObject Tape(string name, float y) => new SceneObject(name).At(0, y)
            .With(new Panel { Width = Ui.Cover, Height = 30, Clips = true }).Holding(Stripes("Stripes"));
        // A negative distance reverses the direction, so the two tapes run against each other.
        // With 240 the row moves 480 units in 3 seconds, and its trailing end comes in from 900 to
        // 660; a longer run needs a wider row.
        Track Run(string tape, float distance) => new($"Band/{tape}/Stripes", Animated.Position,
            new Key(0, new Vector3(-distance, 0, 0)), new Key(WarningSeconds, new Vector3(distance, 0, 0), Ease.Linear));

        // The shade is 2 * 130 + 30 = 290 high, which reaches the outer edges of both tapes.
        // WarningSeconds drives the clip and the switching off alike, so the object goes just as
        // the band has shut.
        return battle.popupAppearBoss = Ui.Group("popupAppearBoss").At(0, BannerY).Holding(
                new SceneObject("Band").Holding(
                    Ui.Image("Shade", Surfaces.Solid, Ui.Cover, 2 * HalfHeight + 30, Colour.Hex(0x22030A, alpha: 0.66f)),
                    Ui.Glow(Lights.Dot, 1400, 420, alarm.Shaded(0.45f)).Blinking(0.2f, 0.3f),
                    Tape("Upper", HalfHeight),
                    Tape("Lower", -HalfHeight)),
                Ui.Group("Words").Holding(
                    Ui.Icon(Icons.Warning, 110, Palette.Amber).At(-420, 0).Blinking(0.3f, 0.3f),
                    Ui.Icon(Icons.Warning, 110, Palette.Amber).At(420, 0).Blinking(0.3f, 0.3f),
                    Ui.Text("WARNING", 116, room: 680).Tune<Label>(text => text.Gradient = new Colour(1, 0.7f, 0.7f)).At(0, 24),
                    Ui.Text("A BOSS IS APPROACHING", 32, room: 680, colour: Palette.Amber).At(0, -68)))
            .SwitchedOff()
            .With(new SelfSetActiveOff { offTime = WarningSeconds }, Playing(WarningSeconds,
                Run("Upper", 240),
                Run("Lower", -240),
                new Track("Words", Animated.Scale, new Key(0, 1.6f), new Key(0.3f, 1f, Ease.Out))));
    }

    /// <summary>The 3, 2, 1 after a pause. The game stands still meanwhile, so it runs in real time.</summary>
    public static SceneObject Countdown(GameManager battle)
    {
        const float StepSeconds = 0.6f;
        // Both tweens last one step, but only the scale tween reports its end, so ResumeCountDown
        // is called once per run and not twice.
        return battle.resumeCountDown = Ui.Group("resumeCountDown", depth: Ui.BlockerDepth).At(0, BannerY).SwitchedOff()
            .Holding(
                Ui.Image("Shade", Lights.Disc, 330, 330, Palette.DeepNavy.WithAlpha(0.7f)),
                Ui.Glow(Lights.Ring, 400, 400, Palette.Cyan),
                Ui.Value("Label", "3", 220, room: 300))
            .With(
                new AlphaTween { From = 1, To = 0, Duration = StepSeconds, Ease = Ease.In, InRealTime = true },
                new ScaleTween
                {
                    From = new Vector3(1.5f),
                    To = Vector3.One,
                    Duration = StepSeconds,
                    Ease = Ease.Out,
                    InRealTime = true,
                    Finished = [battle.Call(nameof(GameManager.ResumeCountDown))],
                });
    }

    /// <summary>Opens the child "Band" like an eyelid, plays the other tracks, and closes it again.</summary>
    private static ClipPlayer Playing(float seconds, params Track[] tracks)
    {
        // Only the height goes to zero, so the band opens from its middle line at full width.
        var shut = new Vector3(1, 0, 1);
        // For 3 seconds the band is open by 0.25, starts to close at 2.7 and is shut at 3, while
        // the alpha holds from 0.15 to 2.75. Anything shorter than 0.55 seconds would put the
        // band's keys out of order.
        return new ClipPlayer(new MotionClip("Banner",
        [
            new Track("Band", Animated.Scale,
                new(0, shut), new(0.25f, Vector3.One, Ease.Out), new(seconds - 0.3f, Vector3.One), new(seconds, shut, Ease.In)),
            new Track("", Animated.Alpha, new Key(0, 0f), new Key(0.15f, 1f), new Key(seconds - 0.25f, 1f), new Key(seconds, 0f)),
            .. tracks,
        ]))
        { PlaysAtOnce = true };
    }

    /// <summary>Rushes in from one side, drifts across the middle and rushes out at the other.</summary>
    private static Track Sweep(string path, float y, float from, float seconds) => new(path, Animated.Position,
        new Key(0.1f, new Vector3(from, y, 0)),
        new Key(0.5f, new Vector3(from * 0.015f, y, 0), Ease.Out),
        new Key(seconds - 0.5f, new Vector3(from * -0.015f, y, 0), Ease.Linear),
        new Key(seconds - 0.15f, new Vector3(-from, y, 0), Ease.In));
}
