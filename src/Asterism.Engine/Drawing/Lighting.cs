namespace Asterism.Engine;

/// <summary>Brightens every lit facet of the scene while it is switched on.</summary>
public sealed class FillLight(float strength) : Component
{
    protected override void OnSwitchOn() => Lighting.Fill = strength;

    protected override void OnSwitchOff() => Lighting.Fill = 0;
}

/// <summary>The light on every facet: a warm key from the upper left and a cool rim from the right. It turns with the camera.</summary>
public static class Lighting
{
    private static readonly Vector3 Key = Vector3.Normalize(new(-0.58f, 0.42f, -0.70f));
    private static readonly Vector3 Rim = Vector3.Normalize(new(0.85f, -0.45f, -0.15f));
    private static readonly Vector3 Glint = Vector3.Normalize(Key - Vector3.UnitZ);
    private static readonly Vector3 Ambient = new(0.22f, 0.24f, 0.32f), KeyColour = new(1.18f, 1.16f, 1.12f), RimColour = new(0.10f, 0.20f, 0.36f);

    internal static float Fill { get; set; }

    /// <summary>The lit red, green and blue of a face whose unit normal is given in view space, where -z is toward the eye.</summary>
    public static Vector3 Shade(Vector3 colour, Vector3 normal, float emission)
    {
        float key = MathF.Max(Vector3.Dot(normal, Key), 0);
        float rim = MathF.Max(Vector3.Dot(normal, Rim), 0);
        float glint = MathF.Max(Vector3.Dot(normal, Glint), 0);
        for (int i = 0; i < 5; i++) glint *= glint;

        var lit = colour * (Ambient + new Vector3(Fill) + KeyColour * (key * (0.35f + 0.65f * key))) + RimColour * (rim * rim) + new Vector3(0.2f * glint);
        return Vector3.Lerp(lit, colour * (0.9f + 0.25f * key), emission);
    }
}
