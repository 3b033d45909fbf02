namespace Engine.Scenes;

/// <summary>Everything an app is shipped with: templates and assets, each built on first use, and scenes.</summary>
public sealed class ResourceCatalogue
{
    readonly List<Entry> entries = [];
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>The path of every listed resource, in the order they were listed.</summary>
    public IEnumerable<string> Paths => entries.Select(entry => entry.Path);

    /// <summary>Lists an asset, a service, or a template by the component on its root.</summary>
    public ResourceCatalogue Add<T>(string path, Func<T> build)
        where T : class
    {
        entries.Add(new Entry(path, typeof(T), new Lazy<object>(() => Load(build), LazyThreadSafetyMode.None)));
        return this;
    }

    /// <summary>Lists a resource under its type's full name, with slashes for dots.</summary>
    public ResourceCatalogue Add<T>(Func<T> build)
        where T : class => Add(typeof(T).FullName!.Replace('.', '/'), build);

    /// <summary>Lists a scene by the function that makes its root objects anew for every load.</summary>
    public ResourceCatalogue AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        scenes.Add(name, build);
        return this;
    }

    public IEnumerable<SceneObject> BuildScene(string name) =>
        scenes.TryGetValue(name, out var build)
            ? build()
            : throw new KeyNotFoundException($"No scene is named {name}.");

    internal IEnumerable<T> Select<T>(Func<string, bool> pathMatches) =>
        entries
            .Where(entry => entry.Type.IsAssignableTo(typeof(T)) && pathMatches(entry.Path))
            .Select(entry => (T)entry.Value.Value);

    static object Load(Func<object> build)
    {
        var resource = build();
        (resource as Asset)?.WhenLoaded();
        return resource;
    }

    /// <summary>A listed resource, whose type is known before it is built.</summary>
    sealed record Entry(string Path, Type Type, Lazy<object> Value);
}
