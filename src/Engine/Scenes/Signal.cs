/*
 * Puts typed entry points for up to two arguments over the untyped subscriber list of SignalBase,
 * whose Raise gets a callback that casts each Delegate back to the type it was added as.
 */
namespace Engine.Scenes;

/// <summary>A signal without arguments.</summary>
public class Signal : SignalBase
{
    /// <summary>
    /// Subscribers here are plain Actions, which Raise calls itself, so the 0 and the empty
    /// callback only fill its parameters.
    /// </summary>
    public void Invoke() => Raise(0, static (_, _) => { });
}

/// <summary>A signal with one argument.</summary>
public class Signal<T> : SignalBase
{
    public void Bind(Action<T> method) => AddBinding(method);

    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value) => Raise(value, static (subscriber, value) => ((Action<T>)subscriber)(value));
}

/// <summary>A signal with two arguments.</summary>
public class Signal<T0, T1> : SignalBase
{
    public void AddListener(Action<T0, T1> listener) => Add(listener);

    public void RemoveListener(Action<T0, T1> listener) => Remove(listener);

    /// <summary>
    /// Raise carries one value, so both arguments travel as a tuple.
    /// </summary>
    public void Invoke(T0 first, T1 second) =>
        Raise((first, second), static (subscriber, pair) => ((Action<T0, T1>)subscriber)(pair.first, pair.second));
}
