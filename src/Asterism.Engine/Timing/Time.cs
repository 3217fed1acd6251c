namespace Asterism.Engine;

/// <summary>The clocks of the game, in seconds. Game time runs at <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    public const float FixedStep = 1f / 60;

    /// <summary>Slack for sums of frame times that should have come out exact.</summary>
    internal const double Tolerance = 1e-4;

    // A stall plays as a slow moment instead of a leap, which also caps the fixed steps that catch up.
    private const float LongestFrame = 4 * FixedStep;

    private static double sceneStart;
    private static double unstepped;
    private static float frame;
    private static bool inFixedStep;

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Game time that this frame takes, or this fixed step while one runs.</summary>
    public static float Frame => inFixedStep ? FixedStep : frame;

    /// <summary>Real time that this frame takes, whether or not the game stands still.</summary>
    public static float RealFrame { get; private set; }

    /// <summary>Game time since launch.</summary>
    public static double Game { get; private set; }

    /// <summary>Real time since launch.</summary>
    public static double Real { get; private set; }

    public static float SinceSceneLoad => (float)(Game - sceneStart);

    public static long FrameCount { get; private set; }

    /// <summary>Fixed steps taken since launch, counting the one that is running.</summary>
    internal static long FixedStepCount { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Current.Clock.GetUtcNow().UtcDateTime.ToLocalTime();

    /// <summary>How far game time has run past the last fixed step, as a share of a step.</summary>
    internal static float ShareOfStep => Maths.Clamp01((float)(unstepped / FixedStep));

    internal static void Reset() => (Game, Real, sceneStart, unstepped, frame, RealFrame, FrameCount, FixedStepCount, Scale) = (0, 0, 0, 0, 0, 0, 0, 0, 1);

    internal static void BeginScene() => sceneStart = Game;

    internal static void Advance(float realSeconds, bool heldStill)
    {
        RealFrame = Math.Min(realSeconds, LongestFrame);
        frame = heldStill ? 0 : RealFrame * Scale;
        Real += realSeconds;
        Game += frame;
        unstepped += frame;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < FixedStep - Tolerance) return false;
        unstepped -= FixedStep;
        FixedStepCount++;
        return inFixedStep = true;
    }

    internal static void EndFixedSteps() => inFixedStep = false;
}
