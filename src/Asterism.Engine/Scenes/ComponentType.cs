using System.Collections.Concurrent;
using System.Reflection;

namespace Asterism.Engine;

/// <summary>What reflection has to say about a component class, asked once, on any thread; it never changes after.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = [];
    private readonly Dictionary<string, Handler?> handlers = [];
    private readonly Type type;
    private readonly bool[] takes;

    private ComponentType(Type type)
    {
        this.type = type;
        takes = [Declares("OnFixedStep"), Declares("OnFrame"), Declares("OnLateFrame")];

        // Every handler up front, so that no message or delayed call has to look one up in the middle of a battle.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(Declared))
            {
                if (!method.IsSpecialName && !handlers.ContainsKey(method.Name)) handlers[method.Name] = Handler.For(FindMethod(method.Name));
            }
        }
    }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>Whether the class overrides one of the three recurring steps.</summary>
    public bool Takes(Step step) => takes[(int)step];

    /// <summary>A name that no method of the class has finds nothing.</summary>
    public Handler? HandlerOf(string name) => handlers.GetValueOrDefault(name);

    private bool Declares(string name) => FindMethod(name) is not null;

    private MethodInfo? FindMethod(string name)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            var method = level.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>()
                .Where(m => m.ReturnType == typeof(void) && m.GetParameters().Length <= 1)
                .MinBy(m => m.GetParameters().Length);
            if (method is not null) return method;
        }
        return null;
    }
}
