namespace Asterism.Content;

public sealed partial class Model
{
    // A plate darkens toward its rim, which sets it off from the plate beneath.
    private const float RimShade = 0.74f, TopShade = 1.04f, CrownShade = 1.12f;

    /// <summary>One plate: bevels rising from the outline to a smaller top, over a shallow underside.</summary>
    public Model Plate(Relief relief, params Point[] outline)
    {
        var points = Array.ConvertAll(outline, p => new Vector3(p.X, 0, p.Z));
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        var spine = LongAxis(points, middle, out float slenderness);

        Vector3 Rim(int i) => points[i % points.Length] with { Y = relief.Y };

        // The top shrinks less along a slender plate than across it, which gives a wing its ridge.
        Vector3 Top(int i)
        {
            var offset = points[i % points.Length] - middle;
            var along = spine * Vector3.Dot(offset, spine);
            return (middle + offset * relief.Top + along * ((1 - relief.Top) * 0.4f * slenderness)) with { Y = relief.Y + relief.Rise * 0.88f };
        }

        var (crown, keel) = (middle with { Y = relief.Y + relief.Rise }, middle with { Y = relief.Y - relief.Rise * 0.7f });
        for (int i = 0; i < points.Length; i++)
        {
            Face(relief, Vector3.UnitY, (Rim(i), RimShade), (Rim(i + 1), RimShade), (Top(i + 1), TopShade));
            Face(relief, Vector3.UnitY, (Rim(i), RimShade), (Top(i + 1), TopShade), (Top(i), TopShade));
            Face(relief, Vector3.UnitY, (Top(i), TopShade), (Top(i + 1), TopShade), (crown, CrownShade));
            Face(relief, -Vector3.UnitY, (Rim(i), RimShade), (Rim(i + 1), RimShade), (keel, TopShade));
        }
        return this;
    }

    /// <summary>A faceted ball that looks the same from every side; with roughness, a rock.</summary>
    public Model Ball(Colour colour, float radius, float roughness = 0, int seed = 0, float glow = 0)
    {
        const int Rings = 5, Sides = 8;
        Vector3 At(int ring, int side)
        {
            int number = ring is 0 or Rings ? ring * Sides : ring * Sides + side % Sides;
            float length = radius * (1 + roughness * new Scatter(seed * 101 + number).Between(-1, 1));
            return Rotations.FromAngles(180f * ring / Rings, 360f * (side + ring / 2f) / Sides, 0).Turn(Vector3.UnitY) * length;
        }

        var relief = new Relief(colour, Glow: glow);
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                var (a, b, c, d) = (At(ring, side), At(ring, side + 1), At(ring + 1, side), At(ring + 1, side + 1));
                Face(relief, a + b + c, (a, 1), (b, 0.9f), (c, 1));
                Face(relief, b + c + d, (b, 0.9f), (c, 1), (d, 1));
            }
        }
        return this;
    }

    /// <summary>The direction in which the points spread most, and by how much more: 0 round, 1 a line.</summary>
    private static Vector3 LongAxis(Vector3[] points, Vector3 middle, out float slenderness)
    {
        var offsets = Array.ConvertAll(points, p => p - middle);
        var (xx, zz, xz) = (offsets.Sum(o => o.X * o.X), offsets.Sum(o => o.Z * o.Z), offsets.Sum(o => o.X * o.Z));
        slenderness = MathF.Sqrt((xx - zz) * (xx - zz) + 4 * xz * xz) / (xx + zz);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(2 * xz, xx - zz) / 2);
        return new Vector3(cos, 0, sin);
    }

    private void Face(Relief relief, Vector3 outward, (Vector3 At, float Shade) a, (Vector3 At, float Shade) b, (Vector3 At, float Shade) c)
    {
        (a.At, b.At, c.At) = (Vector3.Transform(a.At, placing), Vector3.Transform(b.At, placing), Vector3.Transform(c.At, placing));
        var normal = Vector3.Cross(b.At - a.At, c.At - a.At);
        if (normal.LengthSquared() < 1e-9f) return;
        if (Vector3.Dot(normal, Vector3.TransformNormal(outward, placing)) < 0) (b, c) = (c, b);
        var shade = Vector3.Lerp(new Vector3(a.Shade, b.Shade, c.Shade), Vector3.One, relief.Glow);
        facets.Add(new Facet(a.At, b.At, c.At, relief.Colour, shade, relief.Glow));
    }
}
