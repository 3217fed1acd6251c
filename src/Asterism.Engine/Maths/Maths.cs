namespace Asterism.Engine;

/// <summary>Blends and steps. Every blend clamps its share to 0..1.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>One frame of easing toward <paramref name="goal"/>, at <paramref name="rate"/> per second.</summary>
    public static float EaseToward(float value, float goal, float rate) => Lerp(value, goal, rate * Time.Frame);

    public static Vector3 EaseToward(Vector3 value, Vector3 goal, float rate) => Lerp(value, goal, rate * Time.Frame);

    public static Quaternion EaseToward(Quaternion value, Quaternion goal, float rate) =>
        Rotations.Blend(value, goal, rate * Time.Frame);

    /// <summary>Moves straight toward the goal by at most <paramref name="distance"/>.</summary>
    public static Vector3 StepToward(Vector3 from, Vector3 goal, float distance)
    {
        float left = Vector3.Distance(from, goal);
        return left <= distance || left == 0 ? goal : from + (goal - from) * (distance / left);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
}
