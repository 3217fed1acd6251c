/*
 * Builds the mesh for each item code once, when the class is first used, and holds it in a static
 * field that battle pick-ups and interface badges share. Of is the one table that pairs a code
 * with its mesh and its colour, and PickUps and Badge both read it. Most symbols start from Disc
 * and take their relief from Symbol, while the gem and the stones are built without either. Ring
 * is built anew for each colour asked for.
 */
namespace Asterism.Content;

/// <summary>What the pick-ups look like: a currency is a cut crystal, and anything else a bright symbol on a dark disc.</summary>
public static class ItemModels
{
    /// <summary>The diameter of a pick-up's ring.</summary>
    public const float Size = 4.4f;

    /// <summary>
    /// These must stay above the meshes: static fields are set in the order they are written, so
    /// Heart, Wingmen and Snowflake would otherwise read colours not yet set.
    /// </summary>
    public static readonly Colour Ice = Colour.Hex(0xBFEFFF), Rose = Colour.Hex(0xFF8A96), Sky = Colour.Hex(0x6FA8FF);

    private static readonly Mesh Gem = new Model()
        .Mirrored(m => m.Placed(0, 0, GemFace).Placed(0, 0, GemFace, roll: 90))
        .Decal(new Decal(Lights.Dot, default, new(4.6f), Palette.Green.WithAlpha(0.4f)) { FacesCamera = true, Order = DrawOrder.Under })
        .Decal(new Decal(Lights.Flare, new(0.3f, 0.3f, 0.5f), new(1.9f), Colour.White) { FacesCamera = true, Pulse = 0.6f });

    /// <summary>
    /// The colour is built into the mesh here and given again in Of, from which PickUps.Stone tints
    /// the glow, twinkles and burst. Change both together.
    /// </summary>
    private static readonly Mesh FighterStone = Stone(Palette.Coral, sides: 3, radius: 1.85f);
    private static readonly Mesh EscortStone = Stone(Palette.Violet, sides: 6, radius: 1.5f);

    private static readonly Mesh Heart = Disc()
        .Hull(Symbol(Rose), (0, 0.5), (0.3, 0.92), (0.72, 1.02), (1.12, 0.78), (1.22, 0.3), (0.95, -0.25), (0, -1.2));

    /// <summary>
    /// A white leader ahead, and one smaller wingman that mirroring turns into two, at x = 0.78 and
    /// -0.78.
    /// </summary>
    private static readonly Mesh Wingmen = Disc()
        .Placed(0, 0.45f, m => Arrowhead(m, Colour.White))
        .Mirrored(m => m.Placed(0.78f, -0.55f, wingman => Arrowhead(wingman, Sky), scale: 0.85f));

    private static readonly Mesh Chevrons = Disc().Placed(0, 0.55f, Chevron).Placed(0, -0.4f, Chevron);

    /// <summary>
    /// The white inner shield is lifted to Y = 0.5, just over the 0.45 that the cyan one rises.
    /// </summary>
    private static readonly Mesh Buckler = Disc()
        .Hull(Symbol(Palette.Cyan), (0, 1.25), (0.45, 0.98), (1, 0.9), (0.98, -0.1), (0.6, -0.82), (0, -1.3))
        .Hull(Symbol(Colour.White) with { Y = 0.5f, Rise = 0.2f }, (0, 0.62), (0.48, 0.42), (0.42, -0.2), (0, -0.68));

    /// <summary>
    /// Ten corners 36 degrees apart, in turn at radius 1.5 and 0.66: 0 degrees is a tip, 36 a
    /// notch, 72 a tip, which gives five points.
    /// </summary>
    private static readonly Mesh Star = Disc()
        .Plate(Symbol(Colour.White) with { Top = 0 }, [.. Enumerable.Range(0, 10).Select(i => Model.Polar(36 * i, i % 2 == 0 ? 1.5f : 0.66f))]);

    /// <summary>
    /// Body, fuse and spark lie on one diagonal: the body is shifted back by 0.18, the bar ends at
    /// 0.72 and the flare sits just past it at 0.92. Move them together.
    /// </summary>
    private static readonly Mesh Bomb = Disc()
        .Bar(Symbol(Palette.Hull), (0.2, 0.2), (0.72, 0.72), width: 0.55f)
        .Polygon(Symbol(Palette.Gold) with { Y = 0.2f, Rise = 0.6f }, sides: 10, radius: 1, x: -0.18f, z: -0.18f)
        .Decal(new Decal(Lights.Flare, new(0.92f, 1, 0.92f), new(2.4f), Colour.White) { Spin = 160, Pulse = 0.25f });

    private static readonly Mesh Snowflake = Disc().Around(6, m => m
        .Bar(Symbol(Ice), (0, 0), (0, 1.45), width: 0.3f, endWidth: 0.2f)
        .Mirrored(twig => twig.Bar(Symbol(Ice), (0, 0.72), (0.42, 1.12), width: 0.22f)));

    /// <summary>The model and colour of an item code.</summary>
    public static (Mesh Mesh, Colour Colour) Of(int code) => code switch
    {
        ItemCodes.Gem => (Gem, Palette.Green),
        ItemCodes.Life => (Heart, Rose),
        ItemCodes.Escort => (Wingmen, Sky),
        ItemCodes.PowerUp => (Chevrons, Palette.Green),
        ItemCodes.Shield => (Buckler, Palette.Cyan),
        ItemCodes.Invincible => (Star, Colour.White),
        ItemCodes.FullBomb => (Bomb, Palette.Gold),
        ItemCodes.StopEnemies => (Snowflake, Ice),
        ItemCodes.EscortStone => (EscortStone, Palette.Violet),
        ItemCodes.FighterStone => (FighterStone, Palette.Coral),
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <summary>The ring round a symbol.</summary>
    public static Mesh Ring(Colour colour) => Mesh.Of(
        new Decal(Lights.Dot, default, new(Size * 2), colour.WithAlpha(0.22f)) { Order = DrawOrder.Scenery, Pulse = 0.12f },
        new Decal(Lights.Wave, default, new(Size), colour.WithAlpha(0.4f)) { Order = DrawOrder.Pickups },
        new Decal(Lights.Ring, default, new(Size * 1.14f), colour) { Order = DrawOrder.Pickups });

    /// <summary>A pick-up as it looks in battle, for the interface.</summary>
    public static SceneObject Badge(int code, float size)
    {
        var (mesh, colour) = Of(code);
        // The models are drawn for a ring of diameter 4.4, so a size of 88 scales them by 20. The
        // soft halo reaches twice as far.
        var badge = new SceneObject("Badge").Scaled(size / Size);
        bool hasRing = code is not (ItemCodes.Gem or ItemCodes.EscortStone or ItemCodes.FighterStone);
        return hasRing ? badge.With(new MeshView(Ring(colour)), new MeshView(mesh)) : badge.With(new MeshView(mesh));
    }

    private static Relief Symbol(Colour colour) => new(colour, Rise: 0.45f, Top: 0.35f, Glow: 0.75f);

    /// <summary>
    /// The radius is 4.4 * 0.45 = 1.98, which keeps the disc inside the ring's 2.2. Symbols should
    /// stay within it.
    /// </summary>
    private static Model Disc() => new Model().Polygon(new(Palette.DeepNavy, Y: -0.4f, Rise: 0.1f, Top: 0.9f, Glow: 1), sides: 20, Size * 0.45f);

    private static void GemFace(Model model) =>
        model.Plate(new(Palette.Green, Rise: 0.8f, Top: 0, Glow: 0.55f), (0, 1.35), (0.85, 0.25), (0, -1.35), (-0.85, 0.25));

    private static void Arrowhead(Model model, Colour colour) => model.Hull(Symbol(colour), (0, 0.9), (0.6, -0.6), (0, -0.28));

    private static void Chevron(Model model) => model.Pair(Symbol(Palette.Green), (0, 0.75), (1.05, -0.15), (1.05, -0.75), (0, 0.12));

    private static Mesh Stone(Colour colour, int sides, float radius) => new Model()
        .Polygon(new(colour, Rise: 0.8f, Top: 0.5f, Glow: 0.5f), sides, radius)
        .Polygon(new(Colour.Lerp(colour, Colour.White, 0.5f), Y: 0.75f, Rise: 0.2f, Top: 0.2f, Glow: 0.6f), sides, radius * 0.45f)
        .Decal(new Decal(Lights.Dot, default, new(6), colour.WithAlpha(0.25f)) { FacesCamera = true, Order = DrawOrder.Under });
}
