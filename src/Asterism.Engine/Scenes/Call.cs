namespace Asterism.Engine;

/// <summary>
/// A component's method, bound in a scene to a button or to the end of an animation.
/// Unlike a delegate, it follows its target into a copy.
/// </summary>
public sealed class Call
{
    private readonly Component target;
    private readonly int? argument;

    public Call(Component target, string method, int? argument = null)
    {
        if (target.Kind.HandlerOf(method) is null) throw new ArgumentException($"{target.GetType().Name} has no {method}.");
        (this.target, Method, this.argument) = (target, method, argument);
    }

    public string Method { get; }

    public void Run()
    {
        if (!target.Exists) return;
        var handler = target.Kind.HandlerOf(Method)!;
        if (argument is { } value) handler.Call(target, value);
        else handler.Call(target);
    }
}

public static class Calls
{
    /// <summary>Binds a method of this component: <c>shop.Call(nameof(ShopManager.NextPage))</c>.</summary>
    public static Call Call(this Component target, string method, int? argument = null) => new(target, method, argument);

    public static void Run(this Call[] calls)
    {
        foreach (var call in calls) call.Run();
    }
}
