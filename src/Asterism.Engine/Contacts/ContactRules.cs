namespace Asterism.Engine;

/// <summary>The pairs of layers that can touch in its scene. Without one, nothing touches.</summary>
public sealed class ContactRules(params (int First, int Second)[] pairs) : Component
{
    private static ContactRules? current;
    private readonly (int, int)[] pairs = pairs;

    internal static ReadOnlySpan<(int First, int Second)> Pairs => current.Exists ? current.pairs : [];

    protected override void OnCreate() => current = this;
}
