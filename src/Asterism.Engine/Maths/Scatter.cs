namespace Asterism.Engine;

/// <summary>A tiny repeatable random stream for looks, which must never draw from <see cref="Chance"/>.</summary>
public struct Scatter(int seed)
{
    private uint state = (uint)seed * 0x9E3779B9u;

    /// <summary>A number from 0 below 1.</summary>
    public float Next()
    {
        uint bits = state += 0x6D2B79F5u;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAADu;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97u;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    public float Between(float from, float to) => from + (to - from) * Next();
}
