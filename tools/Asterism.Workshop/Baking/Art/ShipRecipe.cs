/*
 * Renders each fighter and escort from above and writes two tables of their figures. BakeIcon
 * flattens the airframe's upward facets into SeenFromAbove triangles, then Topmost finds the
 * highest one under each sample point. Details lays its table out with one column to a ship and
 * one row to a figure.
 */
using System.Globalization;

namespace Asterism.Workshop;

/// <summary>What the shop shows of each ship, made from the ship itself: its icon and its figures.</summary>
internal sealed class ShipRecipe : IRecipe
{
    private const int IconSize = 192, Samples = 3, ShopLevels = 5;
    private const float Margin = 1.06f, Brightness = 1.18f;

    public void Bake(Oven oven)
    {
        foreach (var ship in Arsenal.Fighters.Concat<ShipDesign>(Arsenal.Escorts)) BakeIcon(oven, ship);
        oven.WriteLines("DataTable/detailFighter.csv", Details("fighter", Arsenal.Fighters));
        oven.WriteLines("DataTable/detailEscort.csv", Details("escort", Arsenal.Escorts));
    }

    private static IEnumerable<string> Details(string column, IReadOnlyList<ShipDesign> ships)
    {
        // Cells are FormattableString so that they are formatted here in the invariant culture; a
        // decimal comma would split a cell in two.
        string Row(Func<ShipDesign, FormattableString> cell) =>
            string.Join(',', ships.Select(ship => cell(ship).ToString(CultureInfo.InvariantCulture)));
        var levels = Enumerable.Range(1, ShopLevels);
        // Gives eleven rows: the headings, five levels of strength, then five of interval.
        // Strengths are quoted because N0 writes 1250 as 1,250.
        return
        [
            Row(ship => $"{column}{ship.Number}"),
            .. levels.Select(level => Row(ship => $"\"{ship.StrengthAt(level):N0}\"")),
            .. levels.Select(level => Row(ship => $"{ship.IntervalAt(level):0.00} s")),
        ];
    }

    private static void BakeIcon(Oven oven, ShipDesign ship)
    {
        var facets = ship.Airframe.AtRest.Facets.Select(facet => new SeenFromAbove(facet)).Where(facet => facet.FacesUp).ToArray();
        // Aggregate without a seed throws on an empty sequence, so an airframe needs at least one
        // facet that faces up.
        var (low, high) =
            (facets.Select(facet => facet.Low).Aggregate(Vector2.Min), facets.Select(facet => facet.High).Aggregate(Vector2.Max));
        // Half the longer side, used for both axes to keep the ship's proportions: an extent of 4
        // by 3 gives 2.12.
        float half = MathF.Max(high.X - low.X, high.Y - low.Y) / 2 * Margin;
        oven.Shade(ship.IconName, IconSize, IconSize, pixel =>
        {
            var sum = Vector4.Zero;
            for (int i = 0; i < Samples * Samples; i++)
            {
                // A pixel is 2 / IconSize wide here, so the samples lie a third of a pixel apart.
                // Subtracting one centres the grid for three samples a side; another count needs
                // another offset.
                var within = (new Vector2(i % Samples, i / Samples) - Vector2.One) * (2f / Samples / IconSize);
                sum += Topmost(facets, (low + high) / 2 + (pixel + within) * half);
            }
            // Colour is averaged over the samples that hit, and coverage goes to alpha alone: 6
            // hits of 9 give an alpha of 0.67 without darkening the rim.
            return sum.W == 0 ? Colour.Clear : new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples));
        });
    }

    private static Vector4 Topmost(SeenFromAbove[] facets, Vector2 point)
    {
        // The zero W marks a miss, and each hit carries a W of 1, so the caller can count hits by
        // summing.
        var (height, colour) = (float.MinValue, Vector4.Zero);
        foreach (var facet in facets)
        {
            if (facet.At(point) is { } hit && hit.Height > height) (height, colour) = (hit.Height, new Vector4(hit.Colour, 1));
        }
        return colour;
    }

    private sealed class SeenFromAbove
    {
        private readonly Vector2 a, b, c;
        private readonly Vector3 heights, shades, lit;

        public SeenFromAbove(Facet facet)
        {
            (a, b, c) = (new(facet.A.X, facet.A.Z), new(facet.B.X, facet.B.Z), new(facet.C.X, facet.C.Z));
            (heights, shades) = (new Vector3(facet.A.Y, facet.B.Y, facet.C.Y), facet.Shade);
            (Low, High) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var normal = Vector3.Cross(facet.B - facet.A, facet.C - facet.A).Normalised();
            // Also drops facets seen edge on, whose flattened area would be a zero divisor in At.
            FacesUp = normal.Y > 0.001f;
            var inView = new Vector3(normal.X, normal.Z, -normal.Y);
            lit = Lighting.Shade(facet.Colour.ToVector().AsVector3(), inView, facet.Emission) * Brightness;
        }

        public bool FacesUp { get; }
        public Vector2 Low { get; }
        public Vector2 High { get; }

        public (float Height, Vector3 Colour)? At(Vector2 point)
        {
            if (point.X < Low.X || point.X > High.X || point.Y < Low.Y || point.Y > High.Y) return null;
            var (toA, toB, toC) = (a - point, b - point, c - point);
            // Each corner's weight is the area opposite it over the whole area, so the three sum
            // to 1, and dividing by the signed area makes them positive inside for either winding.
            var weights = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / Vector2.Cross(b - a, c - a);
            // The small tolerance keeps a sample on a shared edge from being missed by both
            // neighbours through rounding.
            if (MathF.Min(weights.X, MathF.Min(weights.Y, weights.Z)) < -1e-4f) return null;
            return (Vector3.Dot(weights, heights), Vector3.Min(lit * Vector3.Dot(weights, shades), Vector3.One));
        }
    }
}
