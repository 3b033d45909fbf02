using System.Diagnostics.CodeAnalysis;
using Korvane.Helpers.Singletons;

namespace Game;

/// <summary>The game-wide pool of short-lived objects. Nothing is handed back: an instance is free while it is inactive.</summary>
public sealed class ObjectsController : SingletonBehaviour<ObjectsController>
{
    /// <summary>A screen canvas above the popups that holds the pooled interface objects. A plain one is made when unset.</summary>
    [Authored]
    internal Canvas? canvas;

    readonly Dictionary<Component, List<Component>> objects = [];

    Transform InterfaceRoot => (canvas ??= CreateCanvas()).Transform;

    /// <summary>A free instance of the template or else a new one, for the caller to place and show.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public T? Get<T>(T? template)
        where T : Component, IActiveObject
    {
        if (template is null)
            return null;
        if (!objects.TryGetValue(template, out var instances))
            objects[template] = instances = [];

        ForgetDestroyed(instances);
        foreach (T instance in instances)
        {
            if (!instance.IsActive)
                return instance;
        }

        var created = template.Clone(NeedsCanvas(template) ? InterfaceRoot : null);
        Shelve(created);
        instances.Add(created);
        return created;
    }

    /// <summary>The template that the instance was made from, when the pool made it.</summary>
    public T? GetTemplate<T>(Component instance)
        where T : Component => objects.FirstOrDefault(entry => entry.Value.Contains(instance)).Key as T;

    /// <summary>Plays an effect at a world position until its particles have died.</summary>
    public Effect? ShowEffect(Effect? template, Vector3 position)
    {
        if (Get(template) is not { } effect)
            return null;
        Shelve(effect);
        effect.Transform.Position = position;
        effect.Show(float.MaxValue);
        return effect;
    }

    /// <summary>Frees every instance and takes it away from whatever held it.</summary>
    public void Clear()
    {
        foreach (var instances in objects.Values)
        {
            ForgetDestroyed(instances);
            foreach (var instance in instances)
            {
                instance.SceneObject.SetActive(false);
                ((IActiveObject)instance).IsActive = false;
                // A pop or a glide begun in the old scene would otherwise go on playing on the freed instance.
                Tween.KillOwnedWithin(instance.Transform);
                Shelve(instance);
            }
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Stage.SceneChanged.AddListener(OnSceneChanged);
    }

    protected override void WhenDestroyed()
    {
        Stage.SceneChanged.RemoveListener(OnSceneChanged);
        base.WhenDestroyed();
    }

    static bool NeedsCanvas(Component pooled) => pooled.Transform is UiRect && pooled.Find<CanvasScaler>() is null;

    static void ForgetDestroyed(List<Component> instances) =>
        instances.RemoveAll(static instance => instance.IsDestroyed);

    void OnSceneChanged() => Clear();

    // An interface object is only drawn under a canvas, so that is where it waits.
    void Shelve(Component instance)
    {
        if (NeedsCanvas(instance))
            instance.Transform.SetParent(InterfaceRoot);
        else
            instance.SceneObject.SurviveSceneLoads();
    }

    Canvas CreateCanvas() => SceneObject.Add(new SceneObject(nameof(Canvas), new UiRect())).Add<Canvas>();
}
