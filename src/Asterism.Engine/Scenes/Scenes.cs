using System.Runtime.InteropServices;

namespace Asterism.Engine;

/// <summary>Builds the dormant root objects of a scene.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>The open scene: its objects, finding them, and changing to another.</summary>
public static class Scenes
{
    // Sized for the busiest battle, so that they do not grow in the middle of one.
    // A root that is removed or given a parent leaves a gap, closed once there are enough of them to be worth a pass.
    private static readonly List<SceneObject?> RootList = new(capacity: 4096);
    private static int rootGaps;
    private static readonly Dictionary<string, List<SceneObject>> ByTag = [];
    // Lists that hold removed objects, tidied once the frame's removals are done rather than one search per object.
    private static readonly List<List<SceneObject>> UntidyTagLists = new(capacity: 64);
    private static readonly Queue<SceneObject> DoomedObjects = new(capacity: 1024);
    private static readonly Queue<Component> DoomedComponents = new(capacity: 256);
    private static string? requested;

    public static string CurrentName { get; private set; } = "";

    /// <summary>Rises with every load, a reload of the same scene included.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>The live objects without a parent, oldest first.</summary>
    public static IEnumerable<SceneObject> Roots => RootList.OfType<SceneObject>().Where(IsRoot);

    /// <summary>The roots in order, with a gap (null) where one has left since the list was last closed up.</summary>
    internal static ReadOnlySpan<SceneObject?> ListedRoots => CollectionsMarshal.AsSpan(RootList);

    /// <summary>Changes scene at the end of this frame. Of several requests in one frame the first wins.</summary>
    public static void Load(string name) => requested ??= name;

    /// <summary>Brings a dormant object to life in the open scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        SceneObject.Enliven([root]);
        return root;
    }

    /// <summary>The oldest active object with a tag.</summary>
    public static SceneObject? FindTagged(string tag) => Tagged(tag).Find(candidate => candidate.IsActive);

    /// <summary>The active objects with a tag, oldest first.</summary>
    public static List<SceneObject> AllTagged(string tag) => Tagged(tag).FindAll(candidate => candidate.IsActive);

    /// <summary>Every component of a type in the scene, switched on or not. Slow: for tools and tests.</summary>
    public static IEnumerable<T> All<T>() => Roots.SelectMany(root => root.AllBelow<T>());

    internal static void ListRoot(SceneObject root)
    {
        if (root.RootSlot >= 0) return;
        root.RootSlot = RootList.Count;
        RootList.Add(root);
    }

    internal static void UnlistRoot(SceneObject root)
    {
        if (root.RootSlot < 0) return;
        RootList[root.RootSlot] = null;
        root.RootSlot = -1;
        rootGaps++;
    }

    internal static void ListTag(SceneObject tagged)
    {
        if (tagged.Tag is { } tag) Tagged(tag).Add(tagged);
    }

    /// <summary>Called as the object is buried; it stays in the list, inactive and so never found, until the removals end.</summary>
    internal static void UnlistTag(SceneObject tagged)
    {
        if (tagged.Tag is not { } tag) return;
        var list = Tagged(tag);
        if (!UntidyTagLists.Contains(list)) UntidyTagLists.Add(list);
    }

    internal static void Doom(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    internal static void Doom(Component doomed) => DoomedComponents.Enqueue(doomed);

    internal static void RunRemovals()
    {
        while (DoomedComponents.TryDequeue(out var component))
        {
            component.Bury();
            component.Owner.Detach(component);
        }
        while (DoomedObjects.TryDequeue(out var doomed)) doomed.RemoveNow();
        if (rootGaps > RootList.Count / 8) CloseRootGaps();
        foreach (var list in UntidyTagLists) list.RemoveAll(static tagged => tagged.IsRemoved);
        UntidyTagLists.Clear();
    }

    internal static void LoadRequested(IReadOnlyDictionary<string, SceneBuilder> catalogue)
    {
        if (requested is not { } name) return;
        requested = null;
        SceneObject[] roots;
        try
        {
            roots = [.. catalogue[name]()];
        }
        catch (Exception failure)
        {
            Log.Error($"The scene {name} could not be built: {failure}");
            Input.IsSuspended = false;
            return;
        }

        Close(keepSurvivors: true);
        (CurrentName, LoadCount) = (name, LoadCount + 1);
        Log.Info($"Entered {name}.");
        Time.BeginScene();
        Input.IsSuspended = false;
        Input.ForgetHeldBackKey();
        SceneObject.Enliven(roots);
        Updates.RunFirstFrames();
        RunRemovals();
    }

    internal static void Close(bool keepSurvivors)
    {
        // Removal steps may create objects; those are appended, and so are removed in their turn.
        for (int i = 0; i < RootList.Count; i++)
        {
            if (RootList[i] is { } root && IsRoot(root) && !(keepSurvivors && root.SurvivesSceneLoads)) root.RemoveNow();
        }
        RunRemovals();
        (requested, CurrentName) = (null, "");
    }

    internal static void Broadcast(Step step)
    {
        foreach (var component in All<Component>().ToList())
        {
            if (component.IsRunning) component.Take(step);
        }
    }

    private static void CloseRootGaps()
    {
        int kept = 0;
        for (int i = 0; i < RootList.Count; i++)
        {
            if (RootList[i] is not { } root) continue;
            (RootList[kept], root.RootSlot) = (root, kept);
            kept++;
        }
        RootList.RemoveRange(kept, RootList.Count - kept);
        rootGaps = 0;
    }

    private static bool IsRoot(SceneObject listed) => listed.Parent is null && !listed.IsRemoved;

    private static List<SceneObject> Tagged(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(ByTag, tag, out _) ??= new(capacity: 256);
}
