namespace Asterism.Playtesting;

public sealed partial class Playtest
{
    private const long Finger = 0;

    /// <summary>The active objects with a name, a path ending such as "Popup/ButtonClose", or a label of that text.</summary>
    public IEnumerable<SceneObject> FindAll(string nameOrText) => Scenes.Roots.SelectMany(root => root.Tree()).Where(node =>
        node.IsActive && (node.Name == nameOrText || node.Find<Label>()?.Text == nameOrText
            || (nameOrText.Contains('/') && $"/{node}".EndsWith($"/{nameOrText}", StringComparison.Ordinal))));

    public SceneObject Find(string nameOrText) =>
        FindAll(nameOrText).FirstOrDefault() ?? throw new PlaytestException($"Nothing shown in {SceneName} is called \"{nameOrText}\".");

    public bool Shows(string nameOrText) => FindAll(nameOrText).Any();

    /// <summary>The first component of a type in the scene.</summary>
    public T Get<T>() => Scenes.All<T>().FirstOrDefault() ?? throw new PlaytestException($"{SceneName} has no {typeof(T).Name}.");

    /// <summary>Taps the middle of something in the interface. The touch goes to whatever is on top there, as a player's would.</summary>
    public Playtest Tap(string nameOrText) => Tap(FindAll(nameOrText).FirstOrDefault(IsOnTop) ?? Find(nameOrText));

    public Playtest Tap(SceneObject shown) => TapAt(Screen.FromUi(MiddleOf(shown)));

    /// <summary>Taps a screen point, in pixels from the bottom left.</summary>
    public Playtest TapAt(Vector2 point) => Press(point).Release();

    public Playtest Press(Vector2 point) => Touch(point, TouchPhase.Began);

    public Playtest MoveTo(Vector2 point) => Touch(point, TouchPhase.Moved);

    public Playtest Release() => Touch(Input.Pointer, TouchPhase.Ended);

    public Playtest Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    /// <summary>Presses the back key, and holds it for a time or a single frame.</summary>
    public Playtest Back(float heldFor = 0)
    {
        Input.PostBackKey(down: true);
        Frame().Wait(heldFor);
        Input.PostBackKey(down: false);
        return Frame();
    }

    private static Vector3 MiddleOf(SceneObject shown) => shown.Find<Widget>()?.Middle ?? shown.Transform.Position;

    /// <summary>Whether a tap on its middle would reach it, and not something above it or nothing at all.</summary>
    public static bool IsOnTop(SceneObject shown) => UiTouches.AreaAt(MiddleOf(shown)) is { } area && area == shown.FindAbove<TouchArea>();

    private Playtest Touch(Vector2 point, TouchPhase phase)
    {
        Input.Pointer = point;
        Input.PostTouch(Finger, point, phase);
        return Frame();
    }
}
