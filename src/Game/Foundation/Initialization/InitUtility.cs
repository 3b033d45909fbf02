/*
 * Delays a call until the singletons it depends on are ready. Every route goes through Once: first
 * ListenSingletonInstance waits for the instance to exist, then ListenInit waits for its
 * IsInitialized. For several singletons, InitWhenAllReady runs one such wait for each and collects
 * the instances in a shared array.
 */
using Korvane.Helpers.Extensions;
using Korvane.Helpers.Singletons;

namespace Korvane.Helpers.Initialization;

/// <summary>Calls an object's <c>Init</c> once, when all the singletons it takes exist and are initialised.</summary>
public static class InitUtility
{
    public static void Init<T0>(IInit<T0> self) => ListenInit<T0>(self.Init);

    /// <summary>
    /// The types must stand in the order of Init's parameters, as their positions become the
    /// argument positions.
    /// </summary>
    public static void Init<T0, T1>(IInit<T0, T1> self) => InitWhenAllReady(self.Init, typeof(T0), typeof(T1));

    public static void Init<T0, T1, T2>(IInit<T0, T1, T2> self) =>
        InitWhenAllReady(self.Init, typeof(T0), typeof(T1), typeof(T2));

    public static void Init<T0, T1, T2, T3>(IInit<T0, T1, T2, T3> self) =>
        InitWhenAllReady(self.Init, typeof(T0), typeof(T1), typeof(T2), typeof(T3));

    public static void Init<T0, T1, T2, T3, T4>(IInit<T0, T1, T2, T3, T4> self) =>
        InitWhenAllReady(self.Init, typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    public static void ListenInit<T>(Action<T>? handler)
    {
        if (handler is not null)
            ListenInit(typeof(T), instance => handler((T)instance));
    }

    public static void ListenSingletonInstance<T>(Action<T> handler) =>
        ListenSingletonInstance(typeof(T), instance => handler((T)instance));

    static void InitWhenAllReady(Delegate initializer, params Type[] singletons)
    {
        // One slot per singleton, filled in whatever order they become ready; the call that fills
        // the last empty slot runs the initializer.
        var instances = new object?[singletons.Length];
        foreach (var (index, singleton) in singletons.Index())
            ListenInit(singleton, instance => SetInstanceAndTryInit(index, instance, instances, initializer));
    }

    static void SetInstanceAndTryInit(int index, object instance, object?[] instances, Delegate initializer)
    {
        instances[index] = instance;
        if (instances.All(place => place is not null))
            initializer.DynamicInvoke(instances);
    }

    static void ListenInit(Type singleton, Action<object> handler) => ListenSingletonInstance(singleton, instance =>
        {
            // A singleton without IInitIndicator is only logged: the handler is not called, so an
            // object waiting for it stays uninitialised.
            if (instance is IInitIndicator indicator)
                Once(() => indicator.IsInitialized, indicator.OnInitialized, () => handler(instance));
            else
                Log.Error($"({instance.GetType()}){instance} is not subclass of {nameof(IInitIndicator)}");
        });

    static void ListenSingletonInstance(Type singleton, Action<object> handler)
    {
        var wrapper = new SingletonWrapper(singleton);
        Once(() => wrapper.IsInstanced, wrapper.OnInstanceChanged, () => handler(wrapper.Instance));
    }

    static void Once(Func<bool> condition, SignalBase changed, Action action)
    {
        // Listening comes before the direct check, which covers a condition that already holds.
        // While it is false, Check stays subscribed.
        changed.AddBaseListener(Check);
        Check();

        void Check()
        {
            if (!condition())
                return;
            // Removed before the action, so that a signal raised by the action does not start it
            // again.
            changed.RemoveBaseListener(Check);
            action();
        }
    }
}
