using System.Runtime.InteropServices;

namespace Asterism.Engine;

/// <summary>
/// A named node of a scene: a transform, components and children. A new object is dormant; it comes to life when
/// its scene loads, when it is added under a live object, or through <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private List<SceneObject>? children;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>What <see cref="Scenes.FindTagged"/> knows it by. Set before the object comes to life.</summary>
    public string? Tag { get; set; }

    /// <summary>The contact layer of its colliders, 0 to 31; see <see cref="ContactRules"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                if (component is Collider collider) collider.Layer = value;
            }
        }
    }

    /// <summary>While set, touch areas on and under it swallow touches and do nothing.</summary>
    public bool IgnoresTouches { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>The first component of a type on this object or the nearest parent that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and under it, switched on or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => (children ?? []).SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The child at a path such as "Status/Label", switched on or not, which must be there.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Name} has no child {path}.");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Wake();
        component.Sync();
        return component;
    }

    /// <summary>Makes an object a child, keeping its local position, rotation and scale. Returns the child.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Reparent(this);
        child.Settle();
        return child;
    }

    /// <summary>Moves under another parent, or none, keeping its place, rotation and size in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Reparent(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        var above = parent?.Transform.Scale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0) Transform.LocalScale = scale / above;
        Settle();
    }

    /// <summary>A deep, live copy with no parent, whose creation and switch-on steps have run.</summary>
    public SceneObject Copy() => Copy(Transform.Position, Transform.Rotation);

    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        var copy = Duplicate();
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        return Scenes.Add(copy);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject Duplicate()
    {
        var copy = Copier.Copy(this);
        copy.Name += "(Clone)";
        return copy;
    }

    internal void Attach(Component component)
    {
        component.Join(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Reparent(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot be put under itself.");
        Parent?.children!.Remove(this);
        Parent = parent;
        Transform.Parent = parent?.Transform;
        if (parent is not null) Scenes.UnlistRoot(this);
        // Room to spare, so that a visitor such as a pick-up's ring can join a ship without growing its list mid-battle.
        if (parent is not null) (parent.children ??= new(capacity: 8)).Add(this);
        Transform.Invalidate();
    }
}
