/*
 * Turns a mesh's triangles into coloured vertices in the brush's draw lists, using the matrices,
 * clip and inherited colour that Paint sets before the visual draws. Facets are lit in view space
 * one triangle at a time, while skin points go straight to clip space with a texture. Both store
 * colours multiplied by their alpha.
 */
namespace Asterism.Engine;

public sealed partial class Brush
{
    /// <summary>Lights and projects facets here rather than on the graphics card, so that all ships are one batch.</summary>
    internal void Facets(Facet[] facets, Colour colour, float flash)
    {
        colour *= inherited;
        if (facets.Length == 0 || colour.A <= 0) return;
        float alpha = MathF.Min(colour.A, 1);
        bool solid = alpha == 1 && !inUi;
        var target = ListFor(solid ? DrawOrder.Solid : DrawOrder.Over);
        var (texture, white) = (pictures.White.Texture, pictures.White.Area.AsVector2());
        var tint = colour.ToVector().AsVector3();
        // Starts inside out, so if every facet is skipped low.X stays above high.X and no area is
        // recorded.
        var (low, high) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));

        foreach (ref readonly var facet in facets.AsSpan())
        {
            var a = Vector3.Transform(facet.A, modelToView);
            var b = Vector3.Transform(facet.B, modelToView);
            var c = Vector3.Transform(facet.C, modelToView);
            var normal = Vector3.Cross(b - a, c - a);
            // The eye is at the origin in perspective, so the corner itself is the line of sight;
            // otherwise that line is +z. A facet without area gives 0 and is skipped before its
            // normal is normalized.
            if ((inPerspective ? Vector3.Dot(normal, a) : normal.Z) >= 0) continue;

            var lit = Lighting.Shade(facet.Colour.ToVector().AsVector3() * tint, Vector3.Normalize(normal), facet.Emission);
            // A full flash takes a channel of 0.4 to 0.4 + 0.7 * (1.1 - 0.4) = 0.89.
            lit = Vector3.Lerp(lit, new Vector3(1.1f), 0.7f * flash) * alpha;
            var v = target.Append(3, texture, clip);
            v[0] = new Vertex(Vector4.Transform(a, projection), white, Bytes(new Vector4(lit * facet.Shade.X, alpha)));
            v[1] = new Vertex(Vector4.Transform(b, projection), white, Bytes(new Vector4(lit * facet.Shade.Y, alpha)));
            v[2] = new Vertex(Vector4.Transform(c, projection), white, Bytes(new Vector4(lit * facet.Shade.Z, alpha)));
            foreach (ref readonly var vertex in v)
            {
                var point = vertex.Position / MathF.Max(vertex.Position.W, 0.001f);
                (low, high) = (Vector4.MinNative(low, point), Vector4.MaxNative(high, point));
            }
        }
        if (solid && low.X <= high.X) list.SolidAreas.Add(new Box(low.AsVector2(), high.AsVector2()));
    }

    internal void Skin(SkinPoint[] points, Picture texture, Material material, Colour colour)
    {
        if (points.Length == 0 || colour.A <= 0) return;
        var toClip = modelToView * projection;
        // Whole repeats don't show, so an offset of 7.3 becomes 0.3 and stays small however far it
        // scrolls.
        var offset = material.TextureOffset - Vector2.Round(material.TextureOffset);
        var v = ListFor(material.Order).Append(points.Length, Locate(texture, repeats: true).Texture, clip);
        for (int i = 0; i < points.Length; i++)
        {
            var (position, uv, alpha) = points[i];
            // Pack applies the inherited colour, so it is not multiplied in beforehand as it is
            // for facets.
            uint packed = Pack(colour.WithAlpha(colour.A * alpha), material.Additive);
            v[i] = new Vertex(Vector4.Transform(position, toClip), new Vector2(uv.X + offset.X, 1 - uv.Y - offset.Y), packed);
        }
    }
}
