namespace Asterism.Engine;

/// <summary>A shape whose contacts are reported to every component of its object. It pushes nothing.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>New each time the collider is switched on, so that its contacts begin anew.</summary>
    internal int Spell { get; private set; }

    internal int Slot { get; set; }

    /// <summary>Its object's, kept here so that finding contacts need not visit the objects.</summary>
    internal int Layer { get; set; }

    /// <summary>Its shape in the world as it stands now.</summary>
    public abstract Shape Shape { get; }

    protected Vector3 WorldCentre => Centre == default ? Transform.Position : Vector3.Transform(Centre, Transform.ToWorld);

    protected override void OnSwitchOn()
    {
        Layer = Owner.Layer;
        Spell = Contacts.Enlist(this);
    }

    protected override void OnSwitchOff() => Contacts.Dismiss(this);
}

/// <summary>Grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Shape.Sphere(WorldCentre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Shape Shape => Shape.Box(WorldCentre, Vector3.Abs(Size * Transform.Scale) / 2, Transform.Rotation);
}
