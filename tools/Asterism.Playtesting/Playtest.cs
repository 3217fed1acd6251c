using Asterism.LocalServices;

namespace Asterism.Playtesting;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a hand-stepped clock, seeded randomness and a save in memory.
/// Any error that the engine logs is thrown at the end of its frame.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private const string FixtureScene = "Fixture";
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Time.FixedStep);

    private readonly Dictionary<string, SceneBuilder> scenes = new(AsterismGame.SceneCatalogue);

    /// <summary>Not launched yet, so that its device, screen and tables can be changed first.</summary>
    public Playtest(int seed = 1) => Host = new Host(Device, Save, Audio, Log, Clock, seed);

    public Host Host { get; set; }
    public FakeDevice Device { get; } = new();
    public MemorySave Save { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public RecordedLog Log { get; } = new();
    public LocalAdverts Adverts { get; } = new();

    /// <summary>The game services' files, in a folder that goes with the playtest.</summary>
    public string ServicesFolder { get; } = Directory.CreateTempSubdirectory("asterism-services-").FullName;

    public LocalGameServices GameServices => field ??= new LocalGameServices(ServicesFolder) { AnswerSeconds = 0 };
    public List<string> AnalyticsLines { get; } = [];

    /// <summary>The calendar. It runs with the frames, and can be moved by hand either way.</summary>
    public HandClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public string SceneName => Scenes.CurrentName;

    public static Playtest AtTitle(Saves save, int seed = 1) => new Playtest(seed).Launch(save).WaitForScene(SceneNames.Title);

    /// <summary>In the lobby, with the curtain open.</summary>
    public static Playtest InLobby(Saves save, int seed = 1) => new Playtest(seed).Launch(save).Enter(SceneNames.Lobby).Wait(seconds: 1);

    /// <summary>At the start of a play of the save's furthest stage, or of what <paramref name="handOver"/> chooses.</summary>
    public static Playtest InBattle(Saves save, RunMode mode = RunMode.NextStage, int seed = 1, Action? handOver = null)
    {
        var game = new Playtest(seed).Launch(save);
        ProjectData.currentStatus = mode;
        handOver?.Invoke();
        return game.Enter(SceneNames.Battle);
    }

    /// <summary>In a scene of just these objects, with the sound manager and a new save loaded.</summary>
    public static Playtest With(params SceneObject[] roots) => new Playtest().Launch(Saves.New).Enter(() => roots);

    public Playtest Launch(Saves save)
    {
        Start();
        if (save.IsNew) return this;
        save.Apply();
        return Relaunch();
    }

    /// <summary>Quits and starts again on the same save.</summary>
    public Playtest Relaunch()
    {
        GameLoop.Quit();
        Start();
        return this;
    }

    /// <summary>Goes straight to a scene, with the save's furthest stage chosen unless another has been.</summary>
    public Playtest Enter(string scene)
    {
        ProjectData.displayMap = false;
        if ((ProjectData.selectConstellation, ProjectData.selectStage) == (1, 1) && SceneName == SceneNames.Boot && ProjectData.currentStatus != RunMode.Replay)
        {
            ProjectData.selectConstellation = Math.Min(ProjectData.currentConstellation, Campaign.Chapters.Count);
            ProjectData.selectStage = ProjectData.currentStage;
        }
        Scenes.Load(scene);
        return Frame();
    }

    /// <summary>Goes to a scene that is made up for the occasion.</summary>
    public Playtest Enter(SceneBuilder fixture)
    {
        scenes[FixtureScene] = fixture;
        return Enter(FixtureScene);
    }

    public Playtest Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(FrameLength);
            GameLoop.RunFrame(Time.FixedStep);
            ThrowLoggedErrors();
        }
        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public Playtest Wait(float seconds) => Frame((int)MathF.Round(seconds / Time.FixedStep));

    public Playtest WaitUntil(Func<bool> condition, float atMost = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.Real + atMost; !condition(); Frame())
        {
            if (Time.Real > end) throw new PlaytestException($"After {atMost} s in {SceneName}, still waiting for: {what}");
        }
        return this;
    }

    public Playtest WaitForScene(string scene, float atMost = 10) => WaitUntil(() => SceneName == scene, atMost, scene);

    /// <summary>Runs frames that are expected to log errors, and returns those.</summary>
    public List<string> CollectErrors(int frames = 1)
    {
        for (int i = 0; i < frames; i++) GameLoop.RunFrame(Time.FixedStep);
        List<string> errors = [.. Log.Errors];
        Log.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        GameLoop.Quit();
        Directory.Delete(ServicesFolder, recursive: true);
        ThrowLoggedErrors();
    }

    private void Start()
    {
        AsterismGame.Start(Host, new OnlineServices(Adverts, new LocalAnalytics(AnalyticsLines.Add), GameServices), scenes);
        ThrowLoggedErrors();
    }

    private void ThrowLoggedErrors()
    {
        if (Log.Errors.Count > 0) throw new PlaytestException(string.Join("\n", CollectErrors(frames: 0).Distinct().Take(5)));
    }
}
