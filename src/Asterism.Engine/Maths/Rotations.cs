namespace Asterism.Engine;

/// <summary>Rotations in degrees. A positive turn about the up axis swings forward (+z) toward +x.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * Maths.RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Maths.RadiansPerDegree);

    /// <summary>The rotation whose forward axis points along the direction; none for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f) return Quaternion.Identity;
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angles of <see cref="FromAngles(Vector3)"/>, each within -180..180.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians / Maths.RadiansPerDegree;
    }

    /// <summary>Blends the four components the short way round and normalises.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(share));

    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) / Maths.RadiansPerDegree;

    /// <summary>Turns toward the goal by at most <paramref name="degrees"/>.</summary>
    public static Quaternion StepToward(Quaternion from, Quaternion goal, float degrees)
    {
        float left = DegreesBetween(from, goal);
        return left <= degrees ? goal : Quaternion.Slerp(from, goal, degrees / left);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
