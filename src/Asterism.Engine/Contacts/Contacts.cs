/*
 * Run compares the pairs that touch in this step with those of the step before, and reports the
 * differences. It sorts the running colliders' shapes by layer, and Collect then tests each ruled
 * pair of layers, using the grid to narrow down the candidates. Reports go out only after all
 * pairs are found, ends before beginnings, so game code that switches colliders on or off cannot
 * disturb the search.
 */
using System.Runtime.InteropServices;

namespace Asterism.Engine;

/// <summary>A collider's shape for one step, and its place among the colliders; it holds no reference, so that filling
/// the lists each step is plain copying.</summary>
internal readonly record struct Body(int Place, Shape Shape);

/// <summary>Finds which colliders touch after each fixed step, and reports the contacts that began or ended.</summary>
internal static class Contacts
{
    // Sized for the busiest battle, so that the lists do not grow in the middle of one.
    private static readonly Roster<Collider> Colliders = new(capacity: 4096, (collider, slot) => collider.Slot = slot);
    /// <summary>
    /// A layer's number is the index here and in Touchable, so it must lie between 0 and 31.
    /// </summary>
    private static readonly List<Body>[] ByLayer = [.. Enumerable.Range(0, 32).Select(_ => new List<Body>(capacity: 1024))];
    private static readonly bool[] Touchable = new bool[32];
    private static readonly List<int> Candidates = new(capacity: 1024);
    private static readonly BroadPhase Grid = new();
    private static Touching now = new(), before = new();
    private static int spells;

    public static int Enlist(Collider collider)
    {
        collider.Slot = Colliders.Join(collider, collider.Slot);
        // A new number for each switch-on gives the collider's pairs new keys, so a contact that
        // goes on across an off and on is reported as a new one.
        return ++spells;
    }

    public static void Dismiss(Collider collider) => Colliders.Leave(collider.Slot);

    public static void Run()
    {
        (now, before) = (before, now);
        // After the swap this holds the pairs from two steps ago, which are no longer needed.
        now.Clear();
        var rules = ContactRules.Pairs;
        foreach (var layer in ByLayer) layer.Clear();
        // Shapes are worked out only for layers named in a rule. The same rules clear the marks
        // below, so none is left over for the next step.
        foreach (var (first, second) in rules) Touchable[first] = Touchable[second] = true;
        Colliders.Tidy();
        for (int i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is { } collider && Touchable[collider.Layer]) ByLayer[collider.Layer].Add(new Body(i, collider.Shape));
        }
        foreach (var (first, second) in rules) Touchable[first] = Touchable[second] = false;
        foreach (var (first, second) in rules) Collect(ByLayer[first], ByLayer[second]);

        foreach (var pair in before.Pairs)
        {
            if (!now.Keys.Contains(pair.Key)) pair.Report(Step.ContactEnd);
        }
        foreach (var pair in now.Pairs)
        {
            if (!before.Keys.Contains(pair.Key)) pair.Report(Step.Contact);
        }
    }

    private static void Collect(List<Body> firsts, List<Body> seconds)
    {
        if (firsts.Count == 0 || seconds.Count == 0) return;
        // The grid is filled from the shorter list and searched with the longer. The pair is
        // turned back when it is added, so its first collider comes from the rule's first layer.
        bool firstsAreFewer = firsts.Count <= seconds.Count;
        var few = CollectionsMarshal.AsSpan(firstsAreFewer ? firsts : seconds);
        Grid.Fill(few);
        foreach (ref readonly var body in CollectionsMarshal.AsSpan(firstsAreFewer ? seconds : firsts))
        {
            Grid.FindNear(body.Shape, Candidates);
            foreach (int index in Candidates)
            {
                ref readonly var other = ref few[index];
                // The grid compares only upright boxes, so the shapes themselves must still be
                // tested.
                if (!body.Shape.Touches(other.Shape)) continue;
                var (mine, theirs) = (Colliders[body.Place]!, Colliders[other.Place]!);
                if (mine.Owner == theirs.Owner) continue;
                now.Add(firstsAreFewer ? new Pair(theirs, mine) : new Pair(mine, theirs));
            }
        }
    }

    private readonly struct Pair(Collider first, Collider second)
    {
        private readonly int firstSpell = first.Spell, secondSpell = second.Spell;

        /// <summary>
        /// The smaller spell goes first, so spells 7 and 3 give (3, 7) from either side. A layer
        /// ruled against itself finds its pairs both ways round.
        /// </summary>
        public (int, int) Key => (Math.Min(firstSpell, secondSpell), Math.Max(firstSpell, secondSpell));

        public void Report(Step step)
        {
            // An earlier contact of this step may have switched one of them off: a spent bullet hits nothing more.
            if (!first.IsRunning || !second.IsRunning || first.Spell != firstSpell || second.Spell != secondSpell) return;
            Tell(first.Owner, step, second.Owner);
            Tell(second.Owner, step, first.Owner);
        }

        private static void Tell(SceneObject listener, Step step, SceneObject other)
        {
            // The count is taken before any handler runs, so components appended by one are not
            // visited.
            for (int i = 0, count = listener.Components.Length; i < count; i++)
            {
                var component = listener.Components[i];
                component.Start();
                if (component.IsRunning) component.Take(step, other);
            }
        }
    }

    private sealed class Touching
    {
        public List<Pair> Pairs { get; } = new(capacity: 1024);
        public HashSet<(int, int)> Keys { get; } = new(capacity: 1024);

        public void Add(Pair pair)
        {
            // The grid lists a body once for each cell it shares, so the same pair can arrive
            // several times; only the first is kept.
            if (Keys.Add(pair.Key)) Pairs.Add(pair);
        }

        public void Clear()
        {
            Pairs.Clear();
            Keys.Clear();
        }
    }
}
