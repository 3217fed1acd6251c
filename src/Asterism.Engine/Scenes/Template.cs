namespace Asterism.Engine;

/// <summary>An object that never enters a scene itself, and is copied into one at run time.</summary>
public sealed class Template(SceneObject root) : Asset
{
    public SceneObject Root { get; } = root;
    public string Name => Root.Name;

    public static implicit operator Template(SceneObject root) => new(root);

    /// <inheritdoc cref="SceneObject.Copy()"/>
    public SceneObject Copy() => Root.Copy();

    /// <summary>A live copy at a world position, with no rotation.</summary>
    public SceneObject Copy(Vector3 position) => Root.Copy(position, Quaternion.Identity);

    public SceneObject Copy(Vector3 position, Quaternion rotation) => Root.Copy(position, rotation);

    /// <summary>A live copy under a parent, with the template's own local position, rotation and scale.</summary>
    public SceneObject CopyUnder(SceneObject parent) => parent.Add(Root.Duplicate());

    /// <summary>A copy with the template's own name that is in no scene yet, to build a scene or a larger template from.</summary>
    public SceneObject Unpack() => Copier.Copy(Root);
}
