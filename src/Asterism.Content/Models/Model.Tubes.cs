namespace Asterism.Content;

public sealed partial class Model
{
    /// <summary>A length of three-sided tube between two cuts. Lengths that share a cut join without a seam.</summary>
    public Model Tube(Relief relief, Point startLeft, Point startRight, Point endLeft, Point endRight)
    {
        // The height follows the width, so that a tube which tapers to a point stays round.
        float widest = MathF.Max(Width(startLeft, startRight), Width(endLeft, endRight));
        (Vector3, float) At(Point left, Point right, int corner)
        {
            bool onTop = corner is 1 or 2;
            float height = onTop ? MathF.Min(relief.Rise, 0.4f * widest) * Width(left, right) / widest : 0;
            var point = Vector3.Lerp(new(left.X, 0, left.Z), new(right.X, 0, right.Z),
                corner switch { 0 => 0, 1 => 0.38f, 2 => 0.62f, _ => 1 });
            return (point with { Y = relief.Y + height }, onTop ? CrownShade : RimShade);
        }

        for (int side = 0; side < 3; side++)
        {
            var (a, b) = (At(startLeft, startRight, side), At(startLeft, startRight, side + 1));
            var (c, d) = (At(endLeft, endRight, side + 1), At(endLeft, endRight, side));
            Face(relief, Vector3.UnitY, a, b, c);
            Face(relief, Vector3.UnitY, a, c, d);
        }
        return this;

        static float Width(Point left, Point right) => new Vector2(left.X - right.X, left.Z - right.Z).Length();
    }
}
