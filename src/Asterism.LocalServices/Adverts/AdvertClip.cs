/*
 * Builds a five-second film and the controls around it. Build creates the named objects and Tracks
 * yields the keyed motion that addresses them by name, so the two must agree on names and star
 * indices. The film only shows: AdvertScreen keeps its own time, fills the countdown and progress
 * bar, and reports true at the end or false when closed early. Both run in real time.
 */
namespace Asterism.LocalServices;

/// <summary>The rewarded video: a squad lights the stars of a constellation, and flies off past the game's name.</summary>
internal static class AdvertClip
{
    /// <summary>
    /// The last of the five shots leaves at 0.75 + 4 * 0.36 = 2.19 seconds and lands at 2.35,
    /// before the squad takes off at 2.75. With more stars or slower shots, the last must still
    /// leave before TakeOff, or the squad's keys fall out of order.
    /// </summary>
    private const float Seconds = 5, FirstShot = 0.75f, ShotSeconds = 0.36f, FlightSeconds = 0.16f, TakeOff = 2.75f, Finale = 3.2f;
    private const float SquadY = -520;

    private static readonly Vector2[] Figure = [new(-340, 300), new(-210, 560), new(10, 440), new(200, 640), new(345, 380)];

    public static SceneObject Build(Action<bool> ended)
    {
        var screen = new AdvertScreen(ended) { seconds = Seconds };
        // Skip(1) shifts the index, so Line1 runs from star 0 to star 1, and there is no Line0.
        var film = Ui.Group("Film").Holding(
        [
            AdvertArt.Nebula("Sky", Ui.Width * 1.3f),
            AdvertArt.Streaks(Ui.Width, Ui.Height),
            .. Figure.Skip(1).Select((star, i) => Line($"Line{i + 1}", Figure[i], star)),
            .. Figure.SelectMany((star, i) => new[] { Bolt($"Bolt{i}"), Star($"Star{i}").At(star.X, star.Y) }),
            AdvertArt.Squad(),
            AdvertArt.Brand(Ui.Right - Ui.Left).At(0, -80),
        ]).With(new ClipPlayer(new MotionClip("Advert", [.. Tracks()])) { PlaysAtOnce = true, InRealTime = true });

        var root = Ui.Root("Advert", Ui.OverlayDepth).With(screen).Holding(
            Ui.Shade("Backdrop", 1).AtDepth(0),
            film,
            Ui.Bar("Progress", Ui.Width, 16, Palette.Amber).At(0, Ui.Height / 2 - 8).As(out var progress),
            Ui.Panel("Reward", 430, Ui.ButtonHeight).At(Ui.Left + 215, Ui.Top - 56).Holding(
                Ui.Icon(Icons.Gift, 56).At(-164, 0),
                Ui.Text("REWARD IN", 32, room: 240, Pivot.Left).At(-118, 0),
                Ui.Value("Countdown", "", 52, room: 60, colour: Palette.Gold).At(164, 0).As(out var countdown)),
            Ui.IconButton("ButtonCloseAdvert", Icons.Close, Ui.ButtonHeight, ButtonStyle.Quiet,
                screen.Call(nameof(AdvertScreen.Close)))
                .At(Ui.Right - 44, Ui.Top - 56),
            Ui.Caption("Watch to the end to earn the reward.", room: 960).Shadowed().At(0, Ui.Bottom + 40));
        (screen.progress, screen.countdown) = (progress.Get<ProgressBar>(), countdown.Get<Label>());
        return root.Localised();
    }

    private static float ShotTime(int star) => FirstShot + star * ShotSeconds;

    private static Vector3 Under(int star, float y = SquadY) => new(Figure[star].X, y, 0);

    private static IEnumerable<Track> Tracks()
    {
        yield return new Track("Sky", Animated.Position,
            new Key(0, new Vector3(0, 200, 0)), new Key(Seconds, new Vector3(0, -200, 0), Ease.Linear));
        // The squad rises from below, stands under each star at the moment of its shot, dips 90
        // units and then leaves over the top.
        yield return new Track("Squad", Animated.Position,
        [
            new Key(0, new Vector3(0, -1300, 0)),
            .. Figure.Select((_, i) => new Key(ShotTime(i), Under(i), i == 0 ? Ease.Out : Ease.InOut)),
            new Key(TakeOff, new Vector3(0, SquadY - 90, 0)),
            new Key(Finale + 0.25f, new Vector3(0, 1800, 0), Ease.In),
        ]);
        yield return new Track("Brand", Animated.Alpha, new Key(Finale, 0f), new Key(Finale + 0.3f, 1f));
        yield return new Track("Brand", Animated.Scale, new Key(Finale, 1.5f), new Key(Finale + 0.5f, 1f, Ease.Out));
        for (int i = 0; i < Figure.Length; i++)
        {
            var (shot, hit) = (ShotTime(i), ShotTime(i) + FlightSeconds);
            // The bolt starts 240 above the squad's centre, at -280, and reaches the star in 0.16
            // seconds.
            yield return new Track($"Bolt{i}", Animated.Position,
                new Key(shot, Under(i, SquadY + 240)), new Key(hit, Under(i, Figure[i].Y), Ease.Linear));
            yield return new Track($"Bolt{i}", Animated.Alpha,
                new Key(shot, 0f), new Key(shot + 0.01f, 1f), new Key(hit, 1f), new Key(hit + 0.03f, 0f));
            yield return new Track($"Star{i}/Light", Animated.Scale,
                new Key(hit, 0.22f), new Key(hit + 0.08f, 1.9f), new Key(hit + 0.6f, 1f));
            yield return new Track($"Star{i}/Burst", Animated.Scale, new Key(hit, 0f), new Key(hit + 0.6f, 1f, Ease.Out));
            yield return new Track($"Star{i}/Burst", Animated.Alpha, new Key(hit + 0.1f, 1f), new Key(hit + 0.6f, 0f));
            // The first star has no earlier one to be joined to.
            if (i == 0) continue;
            // UnitX keeps the width but makes the length zero. With its pivot at the bottom, the
            // line grows from the previous star towards the one just hit.
            yield return new Track($"Line{i}", Animated.Scale, new Key(hit, Vector3.UnitX), new Key(hit + 0.3f, Vector3.One));
        }
    }

    private static SceneObject Bolt(string name) => Ui.Glow(Lights.Flame, 70, 300, Palette.Cyan).Named(name)
        .Holding(Ui.Glow(Lights.Flame, 30, 220, Colour.White).At(0, 20));

    private static SceneObject Star(string name) => new SceneObject(name).Holding(
        new SceneObject("Light").Holding(Ui.Glow(Lights.Dot, 200, 200, Palette.Cyan), Ui.Glow(Lights.Flare, 230, 230, Colour.White)),
        Ui.Glow(Lights.Wave, 440, 440, Palette.Cyan).Named("Burst").Holding(Ui.Glow(Lights.Rays, 620, 620, Palette.Gold)));

    /// <summary>
    /// The beam stands upright at angle 0, hence the order of the Atan2 arguments. From (-340, 300)
    /// to (-210, 560) that is Atan2(-130, 260), about -27 degrees, a lean to the right, with a
    /// length of about 291.
    /// </summary>
    private static SceneObject Line(string name, Vector2 from, Vector2 to) =>
        Ui.Glow(Lights.Beam, 18, Vector2.Distance(from, to), Palette.Cyan).Named(name)
            .Tune<Sprite>(line => line.Pivot = Pivot.Bottom)
            .At(from.X, from.Y).Turned(z: float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y)));
}
