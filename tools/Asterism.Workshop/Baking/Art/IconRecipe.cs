/*
 * Draws each shared icon from shapes on a square of about 100 units, whatever size it is baked at,
 * and hands it to the oven under "Icons/". Bake's local functions cover the plain cases, a silver
 * fill or a silver stroke, while icons of several colours chain their own fills and strokes, later
 * ones covering earlier ones. Jewel and Star shade their figures with triangles from Slice, which
 * must use the same centre and radii as the figure beneath.
 */
using static Asterism.Workshop.Outline;

namespace Asterism.Workshop;

/// <summary>The icons that many screens share.</summary>
internal sealed class IconRecipe : IRecipe
{
    /// <summary>
    /// Mirrored about x = 50. The icons that shade its right half repeat those points in a path of
    /// their own, so a change here must be made there too.
    /// </summary>
    private const string Ship = "M50 6 L62 54 L92 86 L50 72 L8 86 L38 54Z";
    private static readonly Colour White = Colour.White;
    private static readonly Wash Silver = Wash.Hex(0xFFFFFF, 0xD2DCEC);

    public void Bake(Oven oven)
    {
        void Icon(string name, Action<Sketch> draw, int size = 128) => oven.Icon($"Icons/{name}", draw, size);
        void Solid(string name, Outline shape) => Icon(name, s => s.Fill(shape, Silver));
        void Line(string name, Outline shape, float width) => Icon(name, s => s.Stroke(shape, Silver, width));

        Icon(Tokens.Cash, s => s
            .Fill(Circle(50, 50, 44), Wash.Hex(0xFFDC5E, 0xC8861A)).Stroke(Circle(50, 50, 44), Wash.Hex(0xFFF2B8, 0xE8A830), 3)
            .Fill(Circle(50, 50, 31), Wash.Hex(0xD89A22, 0xFFDC6A)).Fill(Round(50, 50, 8, 25, 8), Wash.Hex(0xFFFBE6, 0xFFEBA0)), 192);
        Icon(Tokens.Gem, s => Jewel(s, 50, corners: 4, radius: 47, Colour.Hex(0x30DC84)), 192);
        // A triangle reaches 53 units up from its centre but only 26.5 down, so a centre at 61
        // spans about 8 to 87.5 and looks centred.
        Icon(Tokens.FighterStone, s => Jewel(s, 61, corners: 3, radius: 53, Palette.Coral), 192);
        Icon(Tokens.EscortStone, s => Jewel(s, 50, corners: 6, radius: 46, Colour.Hex(0xA878F8)), 192);
        Icon(Tokens.ExtraLife, s => s
            .Fill(Ship, Wash.Hex(0xFFFFFF, 0x58D8FF)).Fill("M50 6 L62 54 L92 86 L50 72Z", Colour.Hex(0x1C60C0, 0.35f))
            .Stroke("M80 12 V38 M67 25 H93", Palette.Green, 9), 192);
        // The second chevron is the first moved down by 35.
        Icon(Tokens.PowerUpHalf, s => s
            .Fill("M50 5 L90 40 V60 L50 26 L10 60 V40Z", Wash.Hex(0xFFF2A8, 0xFFB02E)).Fill("M50 40 L90 75 V95 L50 61 L10 95 V75Z", Wash.Hex(0xFFC040, 0xFF7A2A)), 192);
        Icon("star", Star, 224);
        // Shares the centre and the ten alternating points of Star, with radii of 45 and 20
        // against 49 and 22, so a star laid over it at the same size covers its fill.
        Icon("starSocket", s => s.Fill(Round(50, 54, 10, 45, 20), Wash.Hex(0x0A1128, 0x1E2E5A)).Stroke(Round(50, 54, 10, 45, 20), Palette.Edge, 3), 224);
        Icon("gift", s => s
            .Fill(Box(16, 44, 68, 48, 3), Wash.Hex(0xFF5C93, 0xB02260)).Fill(Box(9, 29, 82, 18, 3), Wash.Hex(0xFF9CBE, 0xFF6A9C))
            .Fill(Box(43, 29, 14, 63), Wash.Hex(0xFFE27A, 0xFFB02E)).Stroke("M50 28 C38 2 14 16 32 26Z M50 28 C62 2 86 16 68 26Z", Palette.Gold, 6), 192);
        Icon("ship", s => s.Fill(Ship, White).Fill("M50 6 L62 54 L92 86 L50 72Z", Colour.Hex(0xC0C8D8)));

        Solid("pause", Box(22, 14, 19, 72, 2) + Box(59, 14, 19, 72, 2));
        Solid("play", "M22 10 L88 50 L22 90Z");
        Solid("home", "M50 8 L96 50 H83 V90 H60 V62 H40 V90 H17 V50 H4Z");
        // The shackle is hollowed before it joins the body. Its cut reaches down to y = 57 and the
        // body begins at 42, so cutting after the union would bite into the body.
        Solid("lock", Box(17, 42, 66, 52, 7) + (Box(27, 6, 46, 60, 23) - Box(38, 17, 24, 40, 12)) - Circle(50, 62, 7) - Box(46.5f, 62, 7, 18));
        // Eight teeth, 45 degrees apart, join the disc before the hole is cut.
        Solid("gear", Enumerable.Range(0, 8).Aggregate(Circle(50, 50, 35), (gear, i) => gear + Tooth(45 * i)) - Circle(50, 50, 16));
        Solid("video", Box(4, 18, 92, 64, 12) - (Outline)"M39 33 L69 50 L39 67Z");
        Solid("cloud", Circle(27, 59, 21) + Circle(51, 43, 25) + Circle(76, 61, 19) + Box(27, 55, 49, 25));
        Solid("podium", Box(5, 56, 28, 34, 2) + Box(36, 38, 28, 52, 2) + Box(67, 66, 28, 24, 2) + Round(50, 20, 10, 16, 7));
        Solid("warning", (Outline)"M50 6 L98 90 H2Z" - Box(45, 35, 10, 31, 4) - Circle(50, 77, 6));
        Line("close", "M20 20 L80 80 M80 20 L20 80", 14);
        Line("check", "M14 54 L39 78 L87 24", 15);
        Line("plus", "M50 15 V85 M15 50 H85", 16);
        Line("minus", "M15 50 H85", 16);
        Line("infinity", "M50 50 C36 26 7 28 7 50 C7 72 36 74 50 50 C64 26 93 28 93 50 C93 72 64 74 50 50", 9);
        Icon("help", s => s.Stroke(Circle(50, 50, 43), Silver, 7).Stroke("M37 39 C37 22 64 22 64 39 C64 50 50 48 50 59", White, 8).Fill(Circle(50, 73, 5.5f), White));
        Icon("restart", s => s.Stroke("M84 58 A35 35 0 1 1 72 25", Silver, 12).Fill("M92 8 V46 H54Z", White));
        // The circles repeat the corners of the line, so a moved corner must be changed in both.
        Icon("map", s => s.Stroke("M12 78 L36 28 L62 62 L88 22", Silver, 5).Fill(Circle(12, 78, 9) + Circle(36, 28, 10) + Circle(62, 62, 9) + Circle(88, 22, 10), Silver));
        Icon("trophy", s => s
            .Fill("M26 9 H74 V38 C74 54 64 62 56 64 V77 H70 V92 H30 V77 H44 V64 C36 62 26 54 26 38Z", Silver)
            .Stroke("M26 20 H10 C10 40 18 47 30 49 M74 20 H90 C90 40 82 47 70 49", White, 6));
    }

    /// <summary>
    /// The upright tooth spans y from 4 to 24 and the gear's disc begins at 15, so its root is sunk
    /// in the disc and leaves no gap. The path is turned in place, which is why each call makes a
    /// new box.
    /// </summary>
    private static Outline Tooth(float degrees)
    {
        var tooth = Box(41, 4, 18, 20, 3);
        tooth.Path.Transform(SkiaSharp.SKMatrix.CreateRotationDegrees(degrees, 50, 50));
        return tooth;
    }

    /// <summary>The triangle from the centre to two neighbouring points of a figure.</summary>
    private static Outline Slice(float y, Point from, Point to) =>
        FormattableString.Invariant($"M50 {y} L{50 + from.X} {y - from.Z} L{50 + to.X} {y - to.Z}Z");

    private static void Jewel(Sketch s, float y, int corners, float radius, Colour colour)
    {
        var pale = Colour.Lerp(colour, White, 0.65f);
        // Lies under the facets, so that no background shows through the antialiased seams between
        // them.
        s.Fill(Round(50, y, corners, radius), colour);
        for (int i = 0; i < corners; i++)
        {
            // Brightness follows the angle of the facet's middle, between 0.50 and 1.14. With four
            // corners the middles are at 45, 135, 225 and 315 degrees, which gives 0.82, 0.50,
            // 0.82 and 1.14.
            float light = 0.82f + 0.32f * MathF.Cos((360f * (i + 0.5f) / corners + 45) * Maths.RadiansPerDegree);
            s.Fill(Slice(y, Model.Polar(360f * i / corners, radius), Model.Polar(360f * (i + 1) / corners, radius)), colour.Shaded(light));
        }
        // Drawn last, to cover the point where the facets meet and to outline their outer edge.
        s.Fill(Round(50, y, corners, radius * 0.52f), new Wash(pale, colour)).Stroke(Round(50, y, corners, radius), pale, 2.5f);
    }

    private static void Star(Sketch s)
    {
        s.Fill(Round(50, 54, 10, 49, 22), Wash.Hex(0xFFEE90, 0xFFA428));
        // Darkens one side of each arm, from its tip to the next notch 36 degrees on, and leaves
        // the other side bright, so that the arms look folded.
        for (int i = 0; i < 5; i++) s.Fill(Slice(54, Model.Polar(72 * i, 49), Model.Polar(72 * i + 36, 22)), Colour.Hex(0xD86A00, 0.25f));
    }
}
