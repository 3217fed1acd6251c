namespace Asterism.Workshop;

internal static class Discovery
{
    /// <summary>One of each class of the workshop that implements an interface and has one of the words in its name, if any are given.</summary>
    public static IEnumerable<T> All<T>(IReadOnlyCollection<string> words) => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .Where(type => words.Count == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
