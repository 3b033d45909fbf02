using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// An event with two kinds of subscriber. Bindings are authored: methods of components, which a clone inherits,
/// pointed at its own components. Listeners come and go at run time, after the bindings, and are never cloned.
/// A subscriber that throws is logged and the others are still called.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that subscribers may come and go during a call.
    Delegate[] subscribers = [];
    int bindingCount;

    public int ListenerCount => subscribers.Length - bindingCount;

    /// <summary>Binds a method that ignores the signal's arguments.</summary>
    public void Bind(Action method) => AddBinding(method);

    /// <summary>Binds a method to be called with a fixed argument.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) =>
        AddBinding(new FixedCall<TArgument>(Bindable(method), argument).Invoke);

    /// <summary>Adds a listener that ignores the signal's arguments.</summary>
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    /// <summary>Bindings stay.</summary>
    public void RemoveAllListeners() => subscribers = subscribers[..bindingCount];

    internal SignalBase CopyBindings(Cloner cloner)
    {
        var copy = (SignalBase)Activator.CreateInstance(GetType())!;
        copy.bindingCount = bindingCount;
        copy.subscribers =
        [
            .. subscribers
                .Take(bindingCount)
                .Select(binding => binding.Target is IFixedCall call ? call.Copy(cloner) : cloner.Retarget(binding)),
        ];
        return copy;
    }

    private protected void AddBinding(Delegate method)
    {
        subscribers = [.. subscribers[..bindingCount], Bindable(method), .. subscribers[bindingCount..]];
        bindingCount++;
    }

    private protected void Add(Delegate listener) => subscribers = [.. subscribers, listener];

    private protected void Remove(Delegate listener) =>
        subscribers = [.. subscribers.Where((other, index) => index < bindingCount || !other.Equals(listener))];

    private protected void Raise<TArguments>(TArguments arguments, Action<Delegate, TArguments> callTyped)
    {
        foreach (var subscriber in subscribers)
        {
            try
            {
                if (subscriber is Action plain)
                    plain();
                else
                    callTyped(subscriber, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // What a lambda captures cannot be pointed at a clone, which would go on driving the template.
    static T Bindable<T>(T method)
        where T : Delegate =>
        method.Target is null or EngineObject or IFixedCall
        || method.Target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) is []
            ? method
            : throw new ArgumentException("Bind a component's method, not a capturing lambda.", nameof(method));

    /// <summary>A binding with an argument, of whatever type.</summary>
    interface IFixedCall
    {
        Action Copy(Cloner cloner);
    }

    /// <summary>A method and its argument, both of which follow a clone.</summary>
    sealed class FixedCall<TArgument>(Action<TArgument> method, TArgument argument) : IFixedCall
    {
        public void Invoke() => method(argument);

        public Action Copy(Cloner cloner) =>
            new FixedCall<TArgument>(
                (Action<TArgument>)cloner.Retarget(method),
                (TArgument)cloner.Copy(argument)!
            ).Invoke;
    }
}
