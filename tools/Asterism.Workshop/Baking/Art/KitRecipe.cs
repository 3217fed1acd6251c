/*
 * Draws the vector pieces from outlines that CutCorners builds, and shades the plain fills and
 * fades point by point. Framed fills and strokes one shared frame, so its pieces differ only in
 * colours and edge width. Changing the numbers of that frame reshapes them all.
 */
namespace Asterism.Workshop;

/// <summary>The panels, buttons and bars of the interface.</summary>
internal sealed class KitRecipe : IRecipe
{
    private const int Size = 96;

    public void Bake(Oven oven)
    {
        // A stroke centred on this outline reaches 2 pixels outward at the widest edge of 4, which
        // the inset of 2.5 keeps inside the picture.
        var frame = CutCorners(Size, Size, cut: 20, inset: 2.5f);
        void Framed(string name, Wash fill, Wash edge, float edgeWidth = 3) =>
            oven.Draw($"Kit/{name}", Size, Size, s => s.Fill(frame, fill).Stroke(frame, edge, edgeWidth));

        Framed("panel", new Wash(Palette.Navy.WithAlpha(0.94f), Palette.DeepNavy.WithAlpha(0.94f)), Palette.Edge, edgeWidth: 2.6f);
        Framed("popup", new Wash(Palette.Navy, Palette.DeepNavy), Wash.Hex(0x58A0F0, 0x3A68B0));
        Framed("blueButton", Wash.Hex(0x2268C4, 0x123A78), Palette.Cyan);
        Framed("amberButton", Wash.Hex(0xFFD650, 0xFF9420), Colour.Hex(0xFFF0BE));
        Framed("plate", Colour.White, Colour.White);
        Framed("outline", Colour.Clear, Colour.White, edgeWidth: 4);

        var track = CutCorners(40, 40, cut: 9, inset: 1.5f);
        oven.Draw("Kit/barTrack", 40, 40, s => s.Fill(track, Colour.Hex(0x060B1C, 0.85f)).Stroke(track, Palette.Edge, 2));
        oven.Draw("Kit/barFill", 40, 40, s => s.Fill(CutCorners(40, 40, cut: 8, inset: 0.5f), Wash.Hex(0xFFFFFF, 0xB4B4B4)));
        oven.Shade("Kit/solid", 8, 8, _ => Colour.White);
        oven.Shade("Kit/fade", 8, 128, p => Colour.White.WithAlpha(Noise.Ramp(-1, 1, p.Y)));
        oven.Shade("Kit/rule", 128, 8, p => Colour.White.WithAlpha(Noise.Ramp(1, 0.2f, MathF.Abs(p.X))));
    }

    private static Outline CutCorners(float width, float height, float cut, float inset)
    {
        var (right, bottom) = (width - inset, height - inset);
        // Only the top left and bottom right corners are cut: the frame starts at 22.5, 2.5 and
        // turns at 93.5, 73.5. Invariant formatting keeps decimal commas out of the path data.
        return FormattableString.Invariant($"M{inset + cut} {inset} H{right} V{bottom - cut} L{right - cut} {bottom} H{inset} V{inset + cut}Z");
    }
}
