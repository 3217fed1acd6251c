using System.Diagnostics.CodeAnalysis;

namespace Asterism.Engine;

/// <summary>A reference to something removed counts as none: ask <c>Exists</c> instead of comparing with null.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] SceneObject? self)
    {
        public bool Exists => self is { IsRemoved: false };
    }

    extension([NotNullWhen(true)] Component? self)
    {
        public bool Exists => self is { IsRemoved: false };
    }

    extension([NotNullWhen(true)] Transform? self)
    {
        public bool Exists => self is { Owner.IsRemoved: false };
    }
}
