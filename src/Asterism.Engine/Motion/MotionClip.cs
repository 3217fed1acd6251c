namespace Asterism.Engine;

/// <summary>A value at a time, and the curve by which it is reached from the key before.</summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOut)
{
    /// <summary>For a uniform scale or an alpha.</summary>
    public Key(float time, float value, Ease ease = Ease.InOut) : this(time, new Vector3(value), ease) { }
}

public enum Animated { Position, Angles, Scale, Alpha }

/// <summary>Keys for one local property of the child at a path; an empty path is the player's own object.</summary>
public sealed class Track(string path, Animated property, params Key[] keys)
{
    public float Length => keys[^1].Time;

    internal void Apply(SceneObject root, float time)
    {
        var target = path.Length == 0 ? root : root.FindChild(path);
        if (target is null) return;
        var value = ValueAt(time);
        switch (property)
        {
            case Animated.Position: target.Transform.LocalPosition = value; break;
            case Animated.Angles: target.Transform.LocalRotation = Rotations.FromAngles(value); break;
            case Animated.Scale: target.Transform.LocalScale = value; break;
            case Animated.Alpha: target.Get<Widget>().Alpha = value.X; break;
        }
    }

    private Vector3 ValueAt(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>A named animation of an object and its children.</summary>
public sealed class MotionClip(string name, params Track[] tracks) : Asset
{
    public string Name { get; } = name;
    public float Length { get; } = tracks.Max(track => track.Length);
    public bool Loops { get; init; }

    internal void Apply(SceneObject root, float time)
    {
        foreach (var track in tracks) track.Apply(root, time);
    }
}
