using System.Diagnostics;

namespace Asterism.Desktop;

/// <summary>Holds the frame rate on a display of any speed, by sleeping.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame, deadline;

    /// <summary>Seconds that the last frame took. One that was on time counts as exactly a frame, which keeps motion even.</summary>
    public float Elapsed { get; private set; } = Time.FixedStep;

    public void WaitForNextFrame()
    {
        double period = 1.0 / Time.TargetFrameRate, now = clock.Elapsed.TotalSeconds;
        deadline += period;
        bool late = now > deadline + period / 2;
        if (late) deadline = now;
        else if (deadline > now) SDL.SDL3.SDL_DelayNS((ulong)((deadline - now) * 1e9));

        Elapsed = (float)(deadline - lastFrame);
        lastFrame = deadline;
    }
}
