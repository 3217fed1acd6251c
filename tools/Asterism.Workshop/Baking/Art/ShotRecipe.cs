/*
 * Makes the pictures of shots in two ways. The crescent, chevron and lightning are paths laid down
 * as a soft wide layer under a sharper one, while the whirl and strands are alpha formulas over
 * points from -1 to 1. Whirl and Strand hold those formulas.
 */
using static System.MathF;

namespace Asterism.Workshop;

/// <summary>The lights of the squad's shots.</summary>
internal sealed class ShotRecipe : IRecipe
{
    private const string Fork = "M54 4 L40 20 L60 27 L34 46 L62 52 L42 72 L54 76 L46 96";
    /// <summary>
    /// Each branch starts on a corner of Fork, such as 60 27, so the two must be changed together.
    /// </summary>
    private const string Branches = "M60 27 L76 38 L72 46 M34 46 L22 58 L28 66 M42 72 L28 84";

    public void Bake(Oven oven)
    {
        void Glowing(string name, Outline shape) => oven.Icon($"Shots/{name}", sketch => sketch
            .Fill(shape, Colour.White.WithAlpha(0.75f), blur: 4)
            .Fill(shape, Colour.White, blur: 0.9f));

        Glowing("crescent", "M9 72 C18 14 82 14 91 72 C72 36 28 36 9 72Z");
        Glowing("chevron", "M50 16 L90 80 L50 42 L10 80Z");
        oven.Draw("Shots/lightning", 96, 288, sketch =>
        {
            // Stretches the paths' 100 by 100 grid over the 96 by 288 picture, so it must come
            // before the strokes.
            sketch.Canvas.Scale(0.96f, 2.88f);
            sketch.Stroke(Fork, Colour.White.WithAlpha(0.55f), width: 6, blur: 2)
                .Stroke(Fork, Colour.White, width: 2.2f, blur: 0.3f)
                .Stroke(Branches, Colour.White.WithAlpha(0.8f), width: 1.2f, blur: 0.3f);
        });
        oven.Shade("Shots/whirl", 256, 256, point => Colour.White.WithAlpha(Whirl(point)));
        // The phases lie about a third of a turn apart, so the strands cross evenly.
        oven.Shade("Shots/strands", 64, 128, point => Colour.White.WithAlpha(Strand(point, 0) + Strand(point, 2.1f) + Strand(point, 4.2f)));
    }

    /// <summary>Each arm has a sharp leading edge and fades behind it.</summary>
    private static float Whirl(Vector2 point)
    {
        float radius = point.Length();
        // Three arms: the angle spans -1.5 to 1.5, a whole 3 turns, so no seam shows where Atan2
        // jumps. Adding 9 keeps the value positive, as % would keep a negative sign.
        float turn = (Atan2(point.Y, point.X) / Tau * 3 - radius * 1.3f + 9) % 1;
        return Noise.Ramp(0, 0.05f, turn) * Pow(1 - turn, 2.2f) * 1.4f * Noise.Ramp(0.98f, 0.7f, radius) * Noise.Ramp(0.05f, 0.3f, radius);
    }

    private static float Strand(Vector2 point, float phase) => 0.8f * Exp(-Pow((point.X - 0.7f * Sin(point.Y * PI + phase)) / 0.09f, 2));
}
