/*
 * Builds the scenery that AdvertCard and AdvertClip assemble into their screens. Each method
 * returns an object that the caller then places, scales or animates. The names given here matter,
 * because the clip's tracks address Squad and Brand by them.
 */
namespace Asterism.LocalServices;

/// <summary>The pieces that both adverts are made of. They move in real time, since the game stands still under them.</summary>
internal static class AdvertArt
{
    /// <summary>Interface units to one unit of a ship's model.</summary>
    private const float ShipScale = 36;

    /// <summary>
    /// Twice as tall as it is wide, so the card's width of 880 gives a sky 1760 high, which its
    /// clipping poster cuts off.
    /// </summary>
    public static SceneObject Nebula(string name, float width) => Ui.Image(name, Campaign.Chapters[^1].Nebula, width, 2 * width);

    public static SceneObject Streaks(float width, float height) => new SceneObject("Streaks").With(new ParticleEmitter(
        new ParticleLayer(Lights.Spark)
        {
            Count = 46,
            Life = 0.7f,
            Area = new Vector3(width / 2, 0, height / 2),
            Offset = new Vector3(0, 0, 400),
            Heading = 180,
            Speed = (700, 1700),
            Size = (5, 10),
            Stretch = 22,
            Colour = new Colour(0.6f, 0.8f, 1, 0.55f),
            FadeIn = 0.3f,
            FadeOut = 0.3f,
        })
    { Looping = true, InRealTime = true });

    public static SceneObject Squad()
    {
        static SceneObject Ship(Mesh mesh, float x, float y) =>
            new SceneObject("Ship").With(new MeshView(mesh)).At(x, y).Scaled(ShipScale);

        // The escorts sit 150 to either side of the fighter and 180 below it.
        return new SceneObject("Squad").Holding(
            Ui.Glow(Lights.Dot, 900, 700, Palette.Blue.WithAlpha(0.35f)),
            Ship(StarterShips.Fighter, 0, 30),
            Ship(StarterShips.Escort, -150, -150),
            Ship(StarterShips.Escort, 150, -150));
    }

    /// <summary>
    /// The offsets follow the width, apart from the tagline's fixed gap of 60: at a width of 780
    /// the rule sits at about -87 and the tagline at about -147.
    /// </summary>
    public static SceneObject Brand(float width) => Ui.Group("Brand").Holding(
        Ui.Glow(Lights.Dot, width * 1.4f, width / 2, Palette.Blue.WithAlpha(0.5f)),
        Ui.Image("Name", Picture.Named("Title/logo"), width, width / 4),
        Ui.Rule(width, Palette.Cyan).At(0, -width / 9),
        Ui.Text("LIGHT UP EVERY CONSTELLATION", 42, room: width, colour: Palette.Gold).Shadowed().At(0, -width / 9 - 60));
}
