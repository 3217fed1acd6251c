namespace Asterism.Engine;

/// <summary>
/// A message calls the method of that name, public or not, on every component of an active object.
/// Nobody has to answer, and a method that takes no argument drops the one that was sent.
/// </summary>
public static class Messages
{
    public static void Send(this SceneObject? target, string message)
    {
        if (target is not { IsActive: true }) return;
        for (int i = 0, count = target.Components.Length; i < count; i++)
        {
            var component = target.Components[i];
            component.Kind.HandlerOf(message)?.Call(component);
        }
    }

    /// <summary>The argument must have the handler's own type: 0f for a float, not 0.</summary>
    public static void Send<T>(this SceneObject? target, string message, T argument)
    {
        if (target is not { IsActive: true }) return;
        for (int i = 0, count = target.Components.Length; i < count; i++)
        {
            var component = target.Components[i];
            component.Kind.HandlerOf(message)?.Call(component, argument);
        }
    }

    /// <summary>Whether any component of the object has a handler for the message.</summary>
    public static bool Answers(this SceneObject target, string message)
    {
        foreach (var component in target.Components)
        {
            if (component.Kind.HandlerOf(message) is not null) return true;
        }
        return false;
    }
}
