namespace Asterism.Engine;

/// <summary>Runs the game one frame at a time. Whoever calls it owns the clock, so it needs no window.</summary>
public static class GameLoop
{
    private static IReadOnlyDictionary<string, SceneBuilder> catalogue = new Dictionary<string, SceneBuilder>();

    /// <summary>Starts on a host with the first scene loaded.</summary>
    public static void Start(Host host, IReadOnlyDictionary<string, SceneBuilder> scenes, string firstScene)
    {
        Scenes.Close(keepSurvivors: false);
        Host.Current = host;
        catalogue = scenes;
        Chance.Seed(host.Seed);
        Time.Reset();
        Scheduler.Reset();
        Input.Reset();
        UiTouches.Reset();
        ParticleEmitter.ResetSeeds();
        Preferences.Open(host.Save);
        Scenes.Load(firstScene);
        Scenes.LoadRequested(catalogue);
    }

    /// <summary>One frame: input, fixed steps and contacts, updates and timers, late updates, removals, save.</summary>
    public static void RunFrame(float realSeconds)
    {
        var overlay = Overlay.Current;
        Time.Advance(realSeconds, heldStill: overlay is not null);
        Input.BeginFrame();
        UiTouches.Dispatch();

        while (Time.TakeFixedStep())
        {
            Updates.RunFixedStep();
            Contacts.Run();
        }
        Time.EndFixedSteps();

        Updates.Run(Step.Frame, overlay);
        if (overlay is null)
        {
            Scheduler.RunDue();
            Routines.RunDue();
        }
        Updates.Run(Step.LateFrame, overlay);

        Scenes.RunRemovals();
        Scenes.LoadRequested(catalogue);
        Preferences.Commit();
    }

    /// <summary>The game hears of it before held touches are let go, so that it can pause first.</summary>
    public static void SetInBackground(bool away)
    {
        Scenes.Broadcast(away ? Step.ToBackground : Step.ToForeground);
        if (away) Input.ReleaseAll();
    }

    public static void Quit()
    {
        Scenes.Broadcast(Step.Quit);
        Scenes.Close(keepSurvivors: false);
        Preferences.Flush();
        Preferences.Commit();
    }
}
