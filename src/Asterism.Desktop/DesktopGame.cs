/*
 * Starts the desktop game and drives its frames. Run claims the data folder, builds the host from
 * the device, save file, speaker and log, shows the first frame and hands over to Play. If another
 * copy holds the folder, it shows a short notice instead, with a host that stores nothing. Play
 * serves both cases, and ends when the window is closing or the time is up.
 */
using System.Runtime.InteropServices;
using Asterism.LocalServices;

namespace Asterism.Desktop;

/// <summary>Puts the game together with the window, the sound device and the data folder, and runs it until it is closed.</summary>
public static class DesktopGame
{
    public const string TitleShown = "The title is on screen.";

    private const double SecondCopySeconds = 3;

    /// <summary>
    /// Returns 0 after a normal run and 1 when another copy was already running.
    /// </summary>
    public static int Run()
    {
        var folder = DataFolder.OfUser();
        // Begun before the window is made so that the two can overlap. Wait below holds the start
        // back until this part is done, and Continue takes up the rest once the title is shown.
        var warmUp = WarmUp.Begin();
        using var window = new Window();
        // Claimed before the log and the save file are opened, so a second copy leaves without
        // touching either. Being declared after the window, the claim is released before the
        // window is disposed.
        using var claim = folder.Claim();
        if (claim.IsTakenByAnother) return SayAlreadyRunning(window);

        using var interrupted = CloseOn(PosixSignal.SIGINT, window);
        using var terminated = CloseOn(PosixSignal.SIGTERM, window);
        var log = new BoundedLog(folder.PathOf("log.txt"));
        using var speaker = new Speaker(log);
        var device = new DesktopDevice(window);
        warmUp.Wait();
        var host = new Host(device, new SaveFile(folder, log), speaker, log, TimeProvider.System, Random.Shared.Next());
        AsterismGame.Start(host, MachineServices.In(folder.PathOf("")));
        // One fixed step is run and presented by hand, so that the title is on screen before the
        // log says so and before the remaining warm-up starts.
        GameLoop.RunFrame(Time.FixedStep);
        window.Present();
        Log.Info(TitleShown);
        WarmUp.Continue();
        Play(window, speaker, until: double.MaxValue);
        return 0;
    }

    /// <summary>Runs the game that has been started until its window is closed, or for so many seconds.</summary>
    public static void Play(Window window, Speaker? speaker, double until)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!window.IsClosing && Time.Real < until)
        {
            events.Pump();
            // In the background the game is silenced, but its frames go on. The notice has no
            // speaker, and the assignment is then skipped.
            speaker?.IsMuted = events.IsInBackground;
            GameLoop.RunFrame(pacer.Elapsed);
            window.Present();
            WarmUp.PlacePictures(window.Renderer);
            pacer.WaitForNextFrame();
        }
        // Reached however the loop ends, whether by the window, a signal or the time limit.
        GameLoop.Quit();
    }

    /// <summary>
    /// Setting Cancel stops the signal from ending the process on the spot. The same assignment
    /// marks the window as closing, so the loop finishes and the usual shutdown follows.
    /// </summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, Window window) =>
        PosixSignalRegistration.Create(signal, request => request.Cancel = window.IsClosing = true);

    /// <summary>
    /// Runs a one-scene game that shows the notice for up to 3 seconds. Closing the window ends it
    /// sooner.
    /// </summary>
    private static int SayAlreadyRunning(Window window)
    {
        Console.Error.WriteLine("Asterism is already running.");
        var nowhere = new Nowhere();
        var host = new Host(new DesktopDevice(window), nowhere, nowhere, nowhere, TimeProvider.System, Seed: 0);
        GameLoop.Start(host, new Dictionary<string, SceneBuilder> { [SceneNames.Boot] = Notices.AlreadyRunning }, SceneNames.Boot);
        Play(window, speaker: null, until: SecondCopySeconds);
        return 1;
    }

    /// <summary>A save, a speaker and a log that keep nothing.</summary>
    private sealed class Nowhere : ISaveMedium, IAudioOutput, ILogSink
    {
        public Queue<SaveTrouble> Troubles { get; } = [];

        public Dictionary<string, object> Read() => [];

        /// <summary>
        /// Reports success though nothing is stored, so the notice's game sees no failed save.
        /// </summary>
        public bool TryWrite(IReadOnlyDictionary<string, object> entries) => true;

        public void SetCopyAside() { }

        public void Play(AudioChannel channel) { }

        public void Stop(AudioChannel channel) { }

        public void Write(string line, bool isError) { }
    }
}
