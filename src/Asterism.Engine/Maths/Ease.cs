/*
 * Bends a share of time into a share of the way, with 0 and 1 kept in place by every curve.
 */
namespace Asterism.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Runs a little past the end and settles back.</summary>
    Overshoot,
}

public static class EaseCurves
{
    /// <summary>
    /// Overshoot peaks at t = 0.6, with 1 + 0.16 * 0.5 = 1.08.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.5f * (t - 1) + 1.5f),
        _ => t,
    };
}
