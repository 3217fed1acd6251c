/*
 * Builds the title scene: a camera over a nebula and moving stars, a squad of ships, and the
 * interface laid over them. Build makes the IntroManager first, because the touch area and the
 * closing shade take calls and a duration from it. Building the interface then gives the manager
 * its shade and its version label, and only after that is it put on an object of its own. Logo,
 * Constellation and Squad are plain builders that share no state but the Figure points.
 */
namespace Asterism.Content;

/// <summary>The title: the logo under a constellation, and a squad in flight over a nebula.</summary>
public static class TitleScene
{
    /// <summary>
    /// The points are joined in this order, so another one adds both a line and a star. The third,
    /// at index 2, gets the largest flare.
    /// </summary>
    private static readonly Vector2[] Figure = [new(-330, 620), new(-170, 745), new(20, 660), new(175, 790), new(335, 655)];

    public static IEnumerable<SceneObject> Build()
    {
        var intro = new IntroManager { scene1 = SceneNames.Map, startVolumeBgm = 0.1f };
        // The shade's duration is read from waitSec here, so a later change to waitSec would not
        // reach the tween. The shade starts switched off and is handed to the manager as
        // colliderObject.
        var ui = Ui.Root().Holding(
            Ui.Group("TouchToStart", Ui.Cover, Ui.Cover)
                .With(new TouchArea { Clicked = [intro.Call(nameof(IntroManager.GotoScene1)), intro.Call(nameof(IntroManager.StartToTouchSound))] }),
            Constellation(),
            Logo().At(0, 450),
            Ui.Group("Prompt").At(0, -720).Blinking(0.55f, 0.9f).Holding(
                Ui.Image("Band", Surfaces.Rule, 1000, 112, Palette.DeepNavy.WithAlpha(0.8f)),
                Ui.Rule(820, Palette.Amber).At(0, 56),
                Ui.Rule(820, Palette.Amber).At(0, -56),
                Ui.Text("TOUCH TO START", 50, room: 860, colour: Palette.Gold)),
            Ui.Value("Version", "", 26, room: 200, Pivot.BottomRight, Palette.Caption).At(Ui.Right, Ui.Bottom).As(out var version),
            Ui.Shade("Outro", 1).With(new AlphaTween { Duration = intro.waitSec, Ease = Ease.In }).SwitchedOff().As(out intro.colliderObject));
        // The out variable is set only while the tree above is being built, so the label can't be
        // fetched any earlier.
        intro.labelVersion = version.Get<Label>();

        return
        [
            Space.WideningCameraAbove(centreZ: 0, unitsInView: 46),
            Space.Nebula(Picture.Named("Nebulae/Title"), width: 36, drift: 0.012f).At(0, -12, 0),
            Space.Stars(width: 30, length: 52, speed: 34).At(0, -6, 0),
            Squad().At(0, 0, -5),
            ui.Localised(),
            new SceneObject("IntroManager").With(intro),
        ];
    }

    private static SceneObject Logo() => Ui.Group("Logo")
        .With(new ScaleTween { From = new Vector3(1.12f), To = Vector3.One, Duration = 0.9f, Ease = Ease.Out, Fades = true })
        .Holding(
            Ui.Glow(Lights.Dot, 1500, 520, Palette.Blue.WithAlpha(0.45f)),
            Ui.Image("Name", Picture.Named("Title/logo"), 1024, 256),
            Ui.Glow(Surfaces.Rule, 1000, 4, Palette.Cyan).At(0, -104),
            Ui.Glow(Lights.Flare, 420, 130, Colour.White).At(0, -104).Pulsing(1.25f, 1.6f));

    private static SceneObject Constellation()
    {
        // The beam is made upright, as long as the gap, then set at the midpoint and turned from
        // the vertical. The x difference is negated because a positive turn leans to the left.
        // From (-330, 620) to (-170, 745) the length is about 203, the middle (-250, 682.5) and
        // the turn about -52 degrees.
        static SceneObject Line(Vector2 from, Vector2 to) => Ui.Glow(Lights.Beam, 12, Vector2.Distance(from, to), Palette.Cyan.WithAlpha(0.6f))
            .At(new Vector3((from + to) / 2, 0))
            .Turned(z: MathF.Atan2(from.X - to.X, to.Y - from.Y) / Maths.RadiansPerDegree);

        // The second pulse value grows with the index, from 0.8 to 1.72 over the five stars, so
        // that no two of them pulse alike.
        static SceneObject Star(Vector2 at, int index) => new SceneObject("Star").At(at.X, at.Y).Pulsing(1.3f, 0.8f + 0.23f * index).Holding(
            Ui.Glow(Lights.Dot, 130, 130, Palette.Cyan.WithAlpha(0.7f)),
            Ui.Glow(Lights.Flare, index == 2 ? 190 : 130, index == 2 ? 190 : 130, Colour.White));

        // Zip stops at the shorter sequence, so five points give four lines and the figure stays
        // open. Select passes each star its index.
        return Ui.Group("Constellation").With(new AlphaTween { Duration = 1.2f }).Holding([.. Figure.Zip(Figure.Skip(1), Line), .. Figure.Select(Star)]);
    }

    private static SceneObject Squad()
    {
        // The bobbing acts on the outer object and the rocking on the inner model, so neither
        // disturbs the other. The frequency depends on x: 0.692 at -10.2, 1.1 in the middle and
        // 1.508 at 10.2, which keeps mirrored escorts out of step.
        static SceneObject Ship(Mesh mesh, float x, float z, float scale) => new SceneObject("Ship").At(x, 0, z).Scaled(scale)
            .With(new TranslateCos { moveValue = 0.35f, frequencyV = 1.1f + 0.04f * x })
            .Holding(new SceneObject("Model").With(
                new MeshView(mesh),
                new RotateRange { startRotation = 0, rotationMin = new Vector3(-4, 0, -20), rotationMax = new Vector3(4, 0, 20), speedRotation = 0.9f }));

        return new SceneObject("Squad").Turned(x: -18).Holding(
            Ship(StarterShips.Fighter, 0, 2.5f, scale: 1.6f),
            Ship(StarterShips.Escort, -6.6f, -3, scale: 1.15f),
            Ship(StarterShips.Escort, 6.6f, -3, scale: 1.15f),
            Ship(StarterShips.Escort, -10.2f, -6.4f, scale: 1.15f),
            Ship(StarterShips.Escort, 10.2f, -6.4f, scale: 1.15f));
    }
}
