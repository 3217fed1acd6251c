namespace Asterism.Content;

/// <summary>
/// How each boss arrives, on top of its glide. Every one starts out of sight and ends at rest within three seconds.
/// </summary>
internal static class Entrances
{
    /// <summary>Far enough back to hide a boss that stands on the spawn line.</summary>
    private const float Hidden = -14;

    /// <summary>Edges in, backs off, and butts.</summary>
    public static MotionClip Ram =>
        Clip(Path(At(0, z: Hidden), At(1.3f, z: 2), At(2, z: -9), At(2.3f, z: 6, ease: Ease.In), At(3)));

    /// <summary>Thunders far down the field, tossing its head, and backs up.</summary>
    public static MotionClip Stampede => Clip(
        Path(At(0, z: -20), At(1.7f, z: 9), At(3)),
        Angles(At(1.3f), At(1.7f, y: 14), At(2.2f, y: -12), At(2.9f)));

    /// <summary>Rolls from wing to wing.</summary>
    public static MotionClip Rocking =>
        Clip(Path(At(0, z: Hidden), At(2)), Angles(At(0, z: 60), At(1.3f, z: -50), At(2.2f, z: 25), At(3)));

    /// <summary>Comes down in sideways dashes.</summary>
    public static MotionClip Scuttle =>
        Clip(Path(At(0, x: -12, z: Hidden), At(0.9f, x: -12), At(1.5f, x: 11), At(2.2f, x: -7), At(2.9f)));

    /// <summary>Leaps at the screen and lands.</summary>
    public static MotionClip Pounce =>
        Clip(Path(At(0, z: -22), At(1.5f, y: 34, z: -10, ease: Ease.Out), At(2.2f, y: -7, ease: Ease.In), At(2.9f)));

    /// <summary>Floats up out of the deep.</summary>
    public static MotionClip Ascent => Clip(Path(At(0, y: -160, z: 26), At(3, ease: Ease.Out)), Size(new(0, 0), new(2.4f, 1)));

    /// <summary>Swings in as if hung from above.</summary>
    public static MotionClip Pendulum => Clip(
        Path(At(0, x: 26, z: -20), At(1.4f, x: -11), At(2.3f, x: 5), At(3)),
        Angles(At(0, y: 45), At(1.4f, y: -24), At(2.3f, y: 11), At(3)));

    /// <summary>Backs in, and whips round.</summary>
    public static MotionClip AboutFace =>
        Clip(Path(At(0, z: Hidden), At(1.4f)), Angles(At(1.9f, y: 180), At(2.8f, ease: Ease.Overshoot)));

    /// <summary>Winds in from one corner.</summary>
    public static MotionClip Slither => Clip(
        Path(At(0, x: -18, z: -22), At(1.3f, x: 8, z: -3), At(2.2f, x: -4), At(3)),
        Angles(At(0, y: 60), At(1.5f, y: -25), At(2.3f, y: 12), At(3)));

    /// <summary>Snaps out of a streak, like an arrow striking.</summary>
    public static MotionClip Bolt => Clip(
        Path(At(1.7f, z: -70), At(2, z: 4, ease: Ease.Linear), At(2.6f)),
        Size(new(1.85f, new Vector3(0.15f, 1, 3)), new(2.4f, 1, Ease.Overshoot)));

    /// <summary>Bounds down the field.</summary>
    public static MotionClip Bounds => Clip(Path(
        At(0, z: Hidden), At(0.7f, x: 6, y: 16, z: -5), At(1.2f, x: 9, ease: Ease.In), At(1.65f, y: 18, ease: Ease.Out),
        At(2.1f, x: -7, ease: Ease.In), At(2.55f, x: -3, y: 12, ease: Ease.Out), At(3, ease: Ease.In)));

    /// <summary>Comes in on its side, and tips over to pour.</summary>
    public static MotionClip Pour =>
        Clip(Path(At(0, x: 16, z: -20), At(2.2f)), Angles(At(1.2f, y: -110), At(3, ease: Ease.Overshoot)));

    /// <summary>Grows out of a whirl.</summary>
    public static MotionClip Whirlpool => Clip(
        Path(At(0, z: 26), At(2.6f, ease: Ease.Linear)),
        Angles(At(0, y: -900), At(3, ease: Ease.Out)),
        Size(new(0.3f, 0), new(2.7f, 1)));

    /// <summary>Rises out of the husk that it has slept in.</summary>
    public static MotionClip Awakening => Clip(Path(At(0, y: -6), At(0.7f, y: 3), At(1.2f)));

    private static MotionClip Clip(params Track[] tracks) => new("Entrance", tracks);

    private static Key At(float time, float x = 0, float y = 0, float z = 0, Ease ease = Ease.InOut) =>
        new(time, new Vector3(x, y, z), ease);

    private static Track Path(params Key[] keys) => new("", Animated.Position, keys);

    private static Track Angles(params Key[] keys) => new("", Animated.Angles, keys);

    private static Track Size(params Key[] keys) => new("", Animated.Scale, keys);
}
