/*
 * Assembles the map scene: camera, sky, constellations, interface and the SpaceMapManager that
 * runs them. Build creates the camera and constellations first, since the manager holds them and
 * the sky takes its cloud and road positions from them. Interface then fills the manager's
 * remaining fields through As and routes touches back to its methods. The name label is given to
 * the manager and is not part of the returned scene.
 */
namespace Asterism.Content;

/// <summary>The map: every constellation at its own depth along a winding road, over a field of stars.</summary>
public static class MapScene
{
    /// <summary>At this distance a drag carries the sky along with the pointer.</summary>
    private const float UnitsInView = 35.6f, FieldOfView = 32;

    /// <summary>
    /// FigureScale turns a lobby page's units into the map's, so 100 units become 0.86.
    /// </summary>
    private const float Spacing = 6.3f, FigureScale = 0.0086f;

    /// <summary>The middle of a lobby page's figure lies this far above the page's.</summary>
    private const float FigureCentre = 80 * FigureScale;

    /// <summary>The height, and the distance up the screen, of each place in turn along the road.</summary>
    private static readonly (float Y, float Z)[] Winding =
        [(2, 0), (-3, 10), (1, 0), (-3, -10), (-1, 0), (2, 9.3f), (-2, 0), (1, -9.6f)];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = Space.CameraAbove(centreZ: 0, UnitsInView, FieldOfView);
        // Constellations are centred on x 0, and BoundsX is the x of the last one: three chapters
        // would stand at -6.3, 0 and 6.3, with a bound of 6.3. The button radius is converted from
        // interface units to screen pixels at the width the screen has now.
        var map = new SpaceMapManager
        {
            cam = camera.Get<Camera>(),
            constellationObject = [.. Enumerable.Range(1, Campaign.Chapters.Count).Select(Constellation)],
            openConstellation = Campaign.Chapters.Count,
            BoundsX = Spacing * (Campaign.Chapters.Count - 1) / 2,
            radiusButton = 305f * Screen.Width / Ui.Width,
            InfoConstellationUI = NameLabel(),
            clearColor = Palette.Cyan,
            currentColor = Palette.Gold,
        };
        // The list is built at once, not lazily, so the manager's fields are filled by the time
        // the caller receives it.
        return
        [
            camera,
            MapSky.Build([.. map.constellationObject.Select(place => place.Transform.Position)]),
            .. map.constellationObject,
            Interface(map).Localised(),
            new SceneObject("SpaceMapManager").With(map),
        ];
    }

    /// <summary>
    /// Numbers count from 1, and the winding repeats after eight places, so number 9 takes the
    /// first place again.
    /// </summary>
    private static SceneObject Constellation(int number)
    {
        var (y, z) = Winding[(number - 1) % Winding.Length];
        // The parts are shifted down by FigureCentre, 0.688, so that the object's own position is
        // the middle of its figure. The sky's road and clouds are laid out from that position and
        // would sit off centre without the shift.
        var figure = Constellations.Build(number, FigureScale, boldness: 1.35f);
        foreach (var part in figure.Children) part.Transform.LocalPosition -= new Vector3(0, 0, FigureCentre);
        return figure.At((number - (Campaign.Chapters.Count + 1) / 2f) * Spacing, y, z);
    }

    private static SceneObject NameLabel()
    {
        // The band hangs this far below the label's origin, leaving the figure itself uncovered.
        const float y = -246;
        return Ui.Group("Name").Holding(
            Ui.Image("Band", Surfaces.Rule, 420, 60, Palette.DeepNavy.WithAlpha(0.85f)).At(0, y),
            Ui.Rule(360).At(0, y - 30),
            Ui.Value("LabelName", "", 38, room: 320, colour: Palette.Caption).At(0, y),
            Ui.Icon(Lights.Dot, 520, Palette.DeepNavy).Named("PanelDisable").Holding(Ui.Icon(Icons.Lock, 110, Palette.Caption)));
    }

    /// <summary>
    /// The close button and the hint share the Controls group, so the manager can switch them
    /// together. The black Intro fades out over half a second, while Outro waits switched off in
    /// outroPanel. The marker's parent depth cancels the ring's negative one, keeping the ring at 0
    /// and the fighter at 3.
    /// </summary>
    private static SceneObject Interface(SpaceMapManager map) => Ui.Root().Holding(
        Ui.Group("Sky", Ui.Cover, Ui.Cover).With(new TouchArea
        {
            Pressed = [map.Call(nameof(SpaceMapManager.PressScreen))],
            Released = [map.Call(nameof(SpaceMapManager.ReleaseScreen))],
        }),
        Ui.Group("Names").As(out map.labelGroup),
        Ui.Group("Marker", depth: StageField.MarkDepth).As(out map.uiCurrentStage).Scaled(0.7f)
            .Holding(StageField.Ring("CurrentStage", Palette.Amber), StageField.Fighter("Fighter", size: 92)),
        Ui.Image("Shade", Surfaces.Fade, Ui.Cover, 320, Palette.DeepNavy).At(0, Ui.Height / 2 - 160),
        Ui.Text("STAR MAP", 32, room: 600, colour: Palette.Caption).At(0, Ui.Top - 24),
        Ui.Value("CurrentConstellation", "", 64, room: 700, colour: Palette.Gold).Shadowed().At(0, Ui.Top - 88)
            .As(out map.constellationLine),
        Ui.Group("Controls").As(out map.buttonX).Holding(
            Ui.IconButton(
                "ButtonClose", Icons.Close, 104, ButtonStyle.Blue, map.Call(nameof(SpaceMapManager.GotoCurrentConstellation)))
                .At(Ui.Right - 52, Ui.Top - 52),
            Ui.Image("Band", Surfaces.Rule, 1300, 72, Palette.DeepNavy.WithAlpha(0.85f)).At(0, Ui.Bottom + 36),
            Ui.Caption("Drag to look around, and choose a constellation", room: 1000).At(0, Ui.Bottom + 36)),
        Ui.Image("Intro", Surfaces.Solid, Ui.Cover, Ui.Cover, Colour.Black)
            .With(new AlphaTween { From = 1, To = 0, Duration = 0.5f }),
        Ui.Shade("Outro", 1).With(new AlphaTween { Duration = 0.5f, Ease = Ease.In }).SwitchedOff().As(out map.outroPanel));
}
