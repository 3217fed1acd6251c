using System.Reflection;

namespace Asterism.Tests;

/// <summary>Checks every scene, and every template that can be reached from one, as they are built.</summary>
public class WiringTests
{
    [Fact]
    public void No_scene_or_template_leaves_a_required_field_empty()
    {
        var nullability = new NullabilityInfoContext();
        var empty =
            from component in AllComponents()
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull
            where field.GetValue(component) is null
                || (field.GetValue(component) is object?[] items && items.Contains(null) && nullability.Create(field).ElementType!.ReadState == NullabilityState.NotNull)
            select $"{component.GetType().Name}.{field.Name} on {component.Owner}";

        AssertNone(empty);
    }

    private static void AssertNone(IEnumerable<string> offenders) => Assert.True(!offenders.Any(), string.Join('\n', offenders.Distinct()));

    internal static List<Component> AllComponents()
    {
        using var game = Playtest.With();
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        BootScene.DevelopeMode = true;
        try
        {
            foreach (var root in AsterismGame.SceneCatalogue.Values.Append(GeneratorScene.Build).SelectMany(build => build())) Reach(root, seen);
        }
        finally
        {
            BootScene.DevelopeMode = false;
        }
        return [.. seen.OfType<Component>()];
    }

    /// <summary>
    /// Gathers everything that can be reached from a value: objects, their components and the templates they name. Static
    /// fields are left alone: they hold whatever the last scene, or the last test, put there.
    /// </summary>
    internal static void Reach(object? value, HashSet<object> seen)
    {
        if (value is null || value.GetType().IsValueType || !seen.Add(value)) return;
        IEnumerable<object?> parts = value switch
        {
            Template template => [template.Root],
            SceneObject node => node.AllBelow<Component>(),
            object?[] items => items,
            _ when value.GetType().Assembly == typeof(ProjectData).Assembly => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => field.GetValue(value)),
            _ => [],
        };
        foreach (object? part in parts) Reach(part, seen);
    }
}
