/*
 * Gives the engine tests a component to watch: callbacks leave a short text in Events, in the
 * order in which they ran, and tests compare that list. The public fields hold values whose
 * copying is tested and a hook for removal; Ring, Take, Fail and Whisper are there to be called by
 * name.
 */
namespace Asterism.Tests;

/// <summary>Writes down everything that happens to it, in a diary that its copies share.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// As an Asset it is shared between copies, while a plain list such as numbers is copied.
    /// </summary>
    private readonly Diary diary = new();

    public SceneObject? friend;
    public Transform[] points = [];
    public List<int> numbers = [];
    public Action? whenRemoved;
    public int frames;

    public List<string> Events => diary.Entries;

    public void Ring() => Events.Add("ring");

    public void Take(int number) => Events.Add($"take {number}");

    public void Fail() => throw new InvalidOperationException("on purpose");

    public IEnumerable<Wait> RingTwice()
    {
        Ring();
        yield return Wait.For(1);
        Ring();
    }

    protected override void OnCreate() => Events.Add("create");

    protected override void OnSwitchOn() => Events.Add("on");

    protected override void OnFirstFrame() => Events.Add("first");

    /// <summary>
    /// Counts instead of writing, so that the diary does not grow with the frames a test runs.
    /// </summary>
    protected override void OnFrame() => frames++;

    protected override void OnContact(SceneObject other) => Events.Add($"touch {other.Name}");

    protected override void OnContactEnd(SceneObject other) => Events.Add($"leave {other.Name}");

    protected override void OnSwitchOff() => Events.Add("off");

    protected override void OnRemove()
    {
        Events.Add("remove");
        whenRemoved?.Invoke();
    }

    private void Whisper() => Events.Add("whisper");

    private sealed class Diary : Asset
    {
        public List<string> Entries { get; } = [];
    }
}
