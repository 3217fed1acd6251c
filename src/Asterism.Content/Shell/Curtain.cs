/*
 * Builds the scene curtain and the two clips that open it. Eight wide shutters are stacked under a
 * tilted parent with the emblem in front, and a ClipPlayer on their group holds a quick clip and a
 * slower one. The TransitionManager receives that group and the clips' names.
 */
namespace Asterism.Content;

/// <summary>The curtain between scenes: slanted shutters that close from both sides over the game's star.</summary>
public static class Curtain
{
    /// <summary>
    /// Together the shutters cover 8 * 360 = 2880 units in height before the tilt.
    /// </summary>
    private const int Shutters = 8;
    private const float ShutterHeight = 360, ShutterWidth = 2000, Slant = 12;

    /// <summary>
    /// The last shutter starts after 7 * 0.013 s, so this clip lasts about 0.33 s; Launch lasts 7 *
    /// 0.05 + 0.45 = 0.8 s.
    /// </summary>
    private static readonly MotionClip Part = Opening("Part", seconds: 0.24f, stagger: 0.013f);
    private static readonly MotionClip Launch = Opening("Launch", seconds: 0.45f, stagger: 0.05f);

    /// <summary>A closed curtain with its <see cref="TransitionManager"/>, to go under a scene's interface root.</summary>
    public static SceneObject Build()
    {
        var shutters = Ui.Group("Shutters").With(new ClipPlayer(Part, Launch)).Holding(
            new SceneObject("Slant").Turned(z: Slant).Holding(Enumerable.Range(0, Shutters).Select(Shutter)),
            Ui.Group("Emblem").Holding(
                Ui.Glow(Lights.Dot, 620, 620, Palette.Blue.WithAlpha(0.6f)),
                Ui.Glow(Lights.Ring, 300, 300, Palette.Cyan),
                Ui.Glow(Lights.Flare, 460, 460, Colour.White)));
        return Ui.Group("Curtain", depth: Ui.CurtainDepth).Holding(shutters)
            .With(new TransitionManager { popupTransition = shutters, aniNameEtc = Part.Name, aniNameStartGame = Launch.Name });
    }

    /// <summary>
    /// Centres are 360 apart and each shutter is 2 higher, so neighbours overlap and no seam shows.
    /// The beam marks the edge that trails when the shutter slides away.
    /// </summary>
    private static SceneObject Shutter(int index) =>
        Ui.Image($"Shutter{index}", Surfaces.Solid, ShutterWidth, ShutterHeight + 2, Colour.Hex(0x101B3C))
            .Tune<Sprite>(sprite => sprite.Gradient = new Colour(0.5f, 0.55f, 0.6f))
            .At(Closed(index))
            .Holding(
                Ui.Rule(ShutterWidth).At(0, ShutterHeight / 2 - 2),
                Ui.Glow(Lights.Beam, 70, ShutterHeight, Palette.Cyan).At(-Side(index) * ShutterWidth / 2, 0));

    /// <summary>
    /// Even shutters leave towards +x and odd ones towards -x.
    /// </summary>
    private static float Side(int index) => index % 2 == 0 ? 1 : -1;

    /// <summary>
    /// Centres the stack on zero: index 0 lies at -1260 and index 7 at 1260. The 2f keeps the half,
    /// since whole-number division would make 3.5 into 3.
    /// </summary>
    private static Vector3 Closed(int index) => new(0, (index - (Shutters - 1) / 2f) * ShutterHeight, 0);

    private static MotionClip Opening(string name, float seconds, float stagger)
    {
        // The path must match the object names in Build and Shutter. A shutter travels 2100 units,
        // 5% more than its width, along the tilted axis of its parent.
        Track Slide(int i) => new($"Slant/Shutter{i}", Animated.Position,
            new Key(i * stagger, Closed(i)),
            new Key(i * stagger + seconds, Closed(i) + new Vector3(Side(i) * ShutterWidth * 1.05f, 0, 0)));

        return new MotionClip(name,
        [
            .. Enumerable.Range(0, Shutters).Select(Slide),
            new Track("Emblem", Animated.Alpha, new Key(0, 1f), new Key(seconds * 0.6f, 0f)),
            new Track("Emblem", Animated.Scale, new Key(0, 1f), new Key(seconds * 0.6f, 1.6f)),
        ]);
    }
}
