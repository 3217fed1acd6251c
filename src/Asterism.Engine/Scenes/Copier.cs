/*
 * Copies a tree in two passes. CopyTree builds the twin of every object and component and records
 * each pair in Copies; then Relink goes through the twins' fields and replaces references by way
 * of Counterpart, so one to an object copied later is found too. OnCopied runs last, when all
 * twins are linked. The working tables are static and emptied after each copy, so copies must
 * neither nest nor run on two threads at once.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Asterism.Engine;

/// <summary>
/// Deep copies of object trees. References into the tree point into the copy; references to other objects and to
/// assets are kept; arrays, lists and plain records are duplicated.
/// </summary>
internal static class Copier
{
    private static readonly Dictionary<Type, Plan> Plans = [];
    /// <summary>
    /// Compared by identity, so two equal records stay two, and a list held by two fields is still
    /// one list in the copy.
    /// </summary>
    private static readonly Dictionary<object, object> Copies = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Component> Unlinked = [];

    public static SceneObject Copy(SceneObject source)
    {
        try
        {
            var copy = CopyTree(source);
            foreach (var component in Unlinked) Relink(component);
            foreach (var component in Unlinked) component.OnCopied();
            return copy;
        }
        finally
        {
            Copies.Clear();
            Unlinked.Clear();
        }
    }

    private static SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetOn(source.IsOn);
        copy.Transform.CopyFrom(source.Transform);
        Copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = component.ShallowCopy();
            copy.Attach(twin);
            Copies[component] = twin;
            Unlinked.Add(twin);
        }
        foreach (var child in source.Children) copy.Add(CopyTree(child));
        return copy;
    }

    private static void Relink(object copy)
    {
        var type = copy.GetType();
        if (!Plans.TryGetValue(type, out var plan)) Plans[type] = plan = Plan.For(type);
        foreach (var field in plan.References) field.SetValue(copy, Counterpart(field.GetValue(copy)));
        foreach (var field in plan.Dropped) field.SetValue(copy, null);
    }

    private static object? Counterpart(object? value)
    {
        if (value is null || IsShared(value.GetType())) return value;
        if (Copies.TryGetValue(value, out var known)) return known;
        // Transforms are not recorded, so one is found through its owner; an owner outside the
        // tree comes back unchanged, and so does its transform.
        if (value is Transform transform) return ((SceneObject)Counterpart(transform.Owner)!).Transform;
        if (value is SceneObject or Component or Array { Length: 0 }) return value;

        // Recorded before its contents are followed, so that a cycle ends at the lookup above.
        var copy = Copies[value] = ShallowCopy(value);
        // Arrays of value types fail this test, as the shallow copy has already duplicated their
        // elements. A list goes to Relink, which duplicates its inner array.
        if (copy is object?[] elements)
        {
            for (int i = 0; i < elements.Length; i++) elements[i] = Counterpart(elements[i]);
        }
        else if (copy is not Array)
        {
            Relink(copy);
        }
        return copy;
    }

    /// <summary>
    /// Value types came across with the fields that hold them. A delegate is kept as it is, still
    /// bound to its first target.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsSubclassOf(typeof(Asset)) || type.IsSubclassOf(typeof(Delegate));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object value);

    private sealed record Plan(FieldInfo[] References, FieldInfo[] Dropped)
    {
        public static Plan For(Type type)
        {
            List<FieldInfo> fields = [];
            // Private fields of base classes are found only by asking each level. Stopping at
            // Component leaves its owner, transform, switch and state out of the relinking.
            for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            {
                fields.AddRange(level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            }
            FieldInfo[] dropped = [.. fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute)))];
            return new Plan([.. fields.Except(dropped).Where(field => !IsShared(field.FieldType))], dropped);
        }
    }
}
