/*
 * Turns a reflected method into a delegate and calls it by argument type. For chooses the generic
 * class that fits the method's parameter; Call then hands an argument of exactly that type
 * straight to the delegate, and sends anything else through the untyped Deliver, which drops it,
 * casts it or throws. Call logs what either throws and does not pass it on.
 */
using System.Reflection;

namespace Asterism.Engine;

/// <summary>A component method bound once to a delegate, so that a call by name costs no reflection and no boxing.</summary>
internal abstract class Handler
{
    public string Name { get; private set; } = "";

    public static Handler? For(MethodInfo? method)
    {
        if (method is null) return null;
        // ComponentType passes on void methods with one parameter at most, which is what the two
        // delegate types fit.
        var type = method.GetParameters() is [var parameter]
            ? typeof(WithArgument<,>).MakeGenericType(method.DeclaringType!, parameter.ParameterType)
            : typeof(WithoutArgument<>).MakeGenericType(method.DeclaringType!);
        var handler = (Handler)Activator.CreateInstance(type, method)!;
        handler.Name = method.Name;
        return handler;
    }

    public void Call(Component target) => Call(target, default(NoArgument));

    public void Call<T>(Component target, T argument)
    {
        try
        {
            // An int sent to a float handler arrives as the boxed marker, which is no float, so it
            // is refused without boxing the int; a handler without a parameter ignores it.
            if (this is Taking<T> exact) exact.Deliver(target, argument);
            else Deliver(target, typeof(T).IsValueType ? NoArgument.Boxed : argument);
        }
        catch (Exception failure)
        {
            Log.Failure(target, Name, failure);
        }
    }

    protected abstract void Deliver(Component target, object? argument);

    private readonly struct NoArgument
    {
        public static readonly object Boxed = default(NoArgument);
    }

    private sealed class WithoutArgument<TComponent>(MethodInfo method) : Handler where TComponent : Component
    {
        private readonly Action<TComponent> action = method.CreateDelegate<Action<TComponent>>();

        protected override void Deliver(Component target, object? argument) => action((TComponent)target);
    }

    private abstract class Taking<T> : Handler
    {
        public abstract void Deliver(Component target, T argument);

        /// <summary>
        /// A reference sent under a base type still gets through if the object itself fits; null
        /// does not.
        /// </summary>
        protected override void Deliver(Component target, object? argument) =>
            Deliver(target, argument is T fitting ? fitting : throw new ArgumentException($"{Name} takes a {typeof(T).Name}."));
    }

    private sealed class WithArgument<TComponent, T>(MethodInfo method) : Taking<T> where TComponent : Component
    {
        private readonly Action<TComponent, T> action = method.CreateDelegate<Action<TComponent, T>>();

        public override void Deliver(Component target, T argument) => action((TComponent)target, argument);
    }
}
