namespace Asterism.LocalServices;

/// <summary>Hands the services' answers to the game on the main loop, each on a frame after the one that asked.</summary>
internal sealed class Mailbox : Component
{
    private static Mailbox? current;

    private readonly List<(double Due, long AskedOn, Action Answer)> waiting = [];

    public static void Post(float seconds, Action answer)
    {
        if (!current.Exists)
        {
            current = new Mailbox();
            Scenes.Add(new SceneObject("GameServicesMailbox") { SurvivesSceneLoads = true }.With(current));
        }
        current.waiting.Add((Time.Real + seconds, Time.FrameCount, answer));
    }

    protected override void OnFrame()
    {
        var due = waiting.FindAll(letter => letter.Due <= Time.Real && letter.AskedOn < Time.FrameCount);
        waiting.RemoveAll(due.Contains);
        foreach (var (_, _, answer) in due) answer();
    }
}
