/*
 * Builds the map's backdrop from the constellations' positions: a nebula sheet at the bottom, a
 * cloud under each constellation, scattered stars and a dotted road. The cloud, star and road
 * methods only yield decals, which Layer gathers into one mesh per layer. Places must come in road
 * order, because each is joined to the next; fewer than two give no road.
 */
namespace Asterism.Content;

/// <summary>What lies round the map's constellations, in layers that slide past each other as the camera moves.</summary>
public static class MapSky
{
    private const int StarCount = 1500;
    private const float HalfLength = 72, Depth = 70, NebulaWidth = 62, DotSpacing = 0.55f;

    /// <summary>The road keeps this far from a constellation's middle.</summary>
    private const float Clearance = 4.4f;

    private static readonly Colour[] StarColours = [Colour.White, Colour.Hex(0x9CC4FF), Colour.Hex(0xFFE0B8), Colour.Hex(0xC4B0FF)];
    private static readonly Colour[] CloudColours = [Palette.Blue, Palette.Violet, Palette.Cyan, Palette.Magenta, Palette.Green];

    public static SceneObject Build(Vector3[] places) => new SceneObject("Sky").Holding(
        new SceneObject("Nebula").At(0, -Depth - 10, 0)
            .With(new MeshView(
                Mesh.Sheet(3 * NebulaWidth, 2 * NebulaWidth, repeatsU: 3),
                new Material { Texture = Picture.Named("Nebulae/Title"), Gain = 0.7f })),
        Layer("Clouds", places.Select(Cloud)),
        Layer("Stars", Stars()),
        Layer("Road", places.Zip(places.Skip(1), Road).SelectMany(dots => dots)));

    /// <summary>
    /// Setting the order here puts the whole layer among the scenery, whatever order its decals
    /// came with.
    /// </summary>
    private static SceneObject Layer(string name, IEnumerable<Decal> lights) =>
        new SceneObject(name).With(new MeshView(Mesh.Of([.. lights.Select(light => light with { Order = DrawOrder.Scenery })])));

    private static Decal Cloud(Vector3 place, int index) =>
        new(Lights.Dot, place - new Vector3(0, 6, 0), new Vector2(17), CloudColours[index % CloudColours.Length].WithAlpha(0.2f));

    private static IEnumerable<Decal> Stars()
    {
        // The fixed seed repeats the same sky on each build. Adding, removing or reordering draws
        // changes the stars that follow.
        var scatter = new Scatter(14);
        for (int i = 0; i < StarCount; i++)
        {
            var place = new Vector3(
                scatter.Between(-HalfLength, HalfLength), scatter.Between(-Depth, 24), scatter.Between(-36, 36));
            // One star in 25 is bright, 60 in all. As 25 leaves 1 when divided by 4, successive
            // bright stars still go through the four colours.
            bool isBright = i % 25 == 0;
            var size = new Vector2(isBright ? scatter.Between(0.7f, 1.3f) : scatter.Between(0.14f, 0.34f));
            var colour = StarColours[i % StarColours.Length].WithAlpha(scatter.Between(0.4f, 0.9f));
            yield return new Decal(isBright ? Lights.Flare : Lights.Core, place, size, colour);
        }
    }

    private static IEnumerable<Decal> Road(Vector3 from, Vector3 to)
    {
        // Places 8.8 or less apart get no dots. The first two places are about 12.83 apart, so
        // eight dots run from 4.4 to 8.25.
        for (float along = Clearance; along < Vector3.Distance(from, to) - Clearance; along += DotSpacing)
        {
            yield return new Decal(
                Lights.Disc, Maths.StepToward(from, to, along), new Vector2(0.15f), Palette.Caption.WithAlpha(0.7f));
        }
    }
}
