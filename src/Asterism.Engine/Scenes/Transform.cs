namespace Asterism.Engine;

/// <summary>Where an object is. Forward is +z, up is +y and right is +x.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool stale = true;
    // How many times its matrix has been worked out, and its parent's count when it last was: a change above is
    // noticed when a matrix is asked for, so that moving an object never has to visit what it carries.
    private int computations, parentComputations;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale with that of every parent, axis by axis.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * localScale : localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            var parent = Parent;
            if (parent is not null) _ = parent.ToWorld; // brings the parent, and its count, up to date
            if (stale || (parent is not null && parentComputations != parent.computations)) Recompute();
            return ref toWorld;
        }
    }

    private Vector3 lastStep;
    private long lastStepNumber = -1;

    /// <summary>How far the last fixed step moved it in its parent's space; drawing spreads that over the frames.</summary>
    internal Vector3 LastStep => lastStepNumber == Time.FixedStepCount ? lastStep : default;

    /// <summary>Adds one component's move in the running fixed step; the first of a step starts the sum afresh.</summary>
    internal void AddToLastStep(Vector3 moved)
    {
        if (lastStepNumber != Time.FixedStepCount) (lastStep, lastStepNumber) = (default, Time.FixedStepCount);
        lastStep += moved;
    }

    internal void ForgetLastStep() => lastStepNumber = -1;

    /// <summary>Its object's parent's, kept here so that a position need not be looked up through the objects.</summary>
    internal Transform? Parent { get; set; }

    /// <summary>Moves along its own axes, whatever its scale.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Turn(offset);

    public void MoveForward(float distance) => Move(new Vector3(0, 0, distance));

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = localRotation * Rotations.FromAngles(degrees);

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    /// <summary>A world point in this object's own space; its origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    internal void CopyFrom(Transform other) =>
        (localPosition, localRotation, localScale) = (other.localPosition, other.localRotation, other.localScale);

    internal void Invalidate() => stale = true;

    private void Recompute()
    {
        var m = Matrix4x4.CreateFromQuaternion(localRotation);
        (m.X, m.Y, m.Z) = (m.X * localScale.X, m.Y * localScale.Y, m.Z * localScale.Z);
        m.Translation = localPosition;
        (toWorld, parentComputations) = Parent is { } parent ? (m * parent.toWorld, parent.computations) : (m, 0);
        stale = false;
        computations++;
    }
}
