/*
 * Tests whether two bodies touch and how far a point lies from one. Construction works out an
 * upright enclosing box, which Touches compares first as a cheap way to reject distant pairs. A
 * pair with a sphere then comes down to one distance from its centre, while two boxes are searched
 * for an axis that separates them.
 */
namespace Asterism.Engine;

/// <summary>A sphere or a rotated box in world space.</summary>
public readonly struct Shape
{
    private readonly Vector3 half;
    private readonly Quaternion rotation;
    private readonly bool isBox;

    private Shape(Vector3 centre, Vector3 half, Quaternion rotation, bool isBox)
    {
        (Centre, this.half, this.rotation, this.isBox) = (centre, half, rotation, isBox);
        // Axis reads the rotation, so that is assigned first. Half sizes (2, 1, 1) turned 45
        // degrees about y reach 0.707 * (2 + 1) = 2.12 along x.
        Reach = isBox ? Vector3.Abs(Axis(0)) * half.X + Vector3.Abs(Axis(1)) * half.Y + Vector3.Abs(Axis(2)) * half.Z : half;
    }

    public Vector3 Centre { get; }

    /// <summary>Half the size of the upright box that encloses it.</summary>
    public Vector3 Reach { get; }

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, new Vector3(radius), Quaternion.Identity, isBox: false);

    public static Shape Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) => new(centre, halfSize, rotation, isBox: true);

    public bool Touches(in Shape other)
    {
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), Reach + other.Reach)) return false;
        if (!other.isBox) return DistanceTo(other.Centre) <= other.half.X;
        return isBox ? TouchesBox(other) : other.DistanceTo(Centre) <= half.X;
    }

    /// <summary>From a point to the surface; 0 or less inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (!isBox) return Vector3.Distance(point, Centre) - half.X;
        var local = Quaternion.Conjugate(rotation).Turn(point - Centre);
        // Clamping leaves an inner point where it is, so a box gives 0 there, not a negative
        // depth.
        return Vector3.Distance(local, Vector3.Clamp(local, -half, half));
    }

    private bool TouchesBox(in Shape other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other)) return false;
            for (int j = 0; j < 3; j++)
            {
                // Two boxes can be parted only along a direction square to an edge of each, which
                // the face axes miss.
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)).Normalised(), other)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A zero axis compares 0 &gt; 0 and so separates nothing.
    /// </summary>
    private bool Separates(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(rotation).Turn(axis)), half);

    private Vector3 Axis(int index) => rotation.Turn(index switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ });
}
