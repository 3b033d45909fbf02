namespace Engine.Input;

/// <summary>Finds the components that take a pointer event and delivers it to them.</summary>
static class Handlers
{
    /// <summary>The first enabled component of a kind on a transform or its parents.</summary>
    public static T? Nearest<T>(Transform? from)
        where T : class
    {
        for (; from is not null; from = from.Parent)
            if (On<T>(from) is { } handler)
                return handler;
        return null;
    }

    /// <summary>The nearest transform that has an enabled component of either kind.</summary>
    public static Transform? Taker<T, TOther>(Transform? from)
        where T : class
        where TOther : class
    {
        while (from is not null && On<T>(from) is null && On<TOther>(from) is null)
            from = from.Parent;
        return from;
    }

    public static Transform? Taker<T>(Transform? from)
        where T : class => (Nearest<T>(from) as Component)?.Transform;

    /// <summary>Tells every enabled handler on one object. One that throws does not keep the event from the rest.</summary>
    public static void Send<T, TEvent>(Transform? target, TEvent what, Action<T, TEvent> tell)
    {
        if (!target.IsAlive())
            return;

        var components = target.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is T handler and Component { IsRunning: true })
                    tell(handler, what);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static T? On<T>(Transform transform)
        where T : class
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler and Component { IsRunning: true })
                return handler;
        return null;
    }
}
