/*
 * Keeps one component per closed type T in a static field. It is filled either when a component is
 * created and claims the place in WhenCreated, or when Instance is read and FindOrCreate searches
 * the stage, then tries the template, then builds from scratch. Both paths go through SetInstance,
 * which raises OnInstanceChanged only on a real change.
 */
using Korvane.Helpers.Events;

namespace Korvane.Helpers.Singletons;

/// <summary>A component with one instance: found in the scene, cloned from its template or made on first use.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    const int BeforeOrdinaryComponents = -(1 << 30);

    static T? instance;

    public static VemtoEventConcrete<T?> OnInstanceChanged { get; } = new();
    public static string AssetPath => SingletonUtility.AssetPathOf(typeof(T));
    public static bool IsInstanced => instance.IsAlive();

    /// <summary>Nothing is made once the app is quitting, so code that runs then asks <see cref="IsInstanced"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (!IsInstanced)
                SetInstance(FindOrCreate());
            return instance!;
        }
    }

    /// <summary>Whether the instance goes with its scene.</summary>
    protected virtual bool Destroyable => false;

    protected override int ExecutionOrder => BeforeOrdinaryComponents;

    protected override void WhenCreated()
    {
        if (!IsInstanced)
        {
            SetInstance((T)this);
            if (!Destroyable)
                SceneObject.SurviveSceneLoads();
        }
        else if (instance != this)
        {
            Log.Warning($"{typeof(T).Name} instance duplication.");
            SceneObject.Destroy();
        }
    }

    protected override void WhenDestroyed()
    {
        // The check keeps a destroyed duplicate from clearing the real instance.
        if (instance == this)
            SetInstance(null);
    }

    protected override void WhenQuitting() => SingletonUtility.IsApplicationQuit = true;

    static void SetInstance(T? value)
    {
        if (instance == value)
            return;
        instance = value;
        OnInstanceChanged.Invoke(value);
    }

    static T? FindOrCreate()
    {
        var found = Stage.Find<T>(includeInactive: true);
        // The search runs before this check, so a component still on the stage is returned during
        // quitting; otherwise the result is null.
        if (SingletonUtility.IsApplicationQuit)
            return found;

        found ??= Create();
        found.SceneObject.Name = typeof(T).Name;
        return found;
    }

    static T Create()
    {
        var template = Resources.Load<T>(AssetPath);
        var created = template?.Clone() ?? Stage.Create(typeof(T).Name).Add<T>();
        Log.Info($"{typeof(T).Name} instanced from {(template is null ? "scratch" : "resource")}.");
        return created;
    }
}
