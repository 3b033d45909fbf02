namespace Engine.Scenes;

/// <summary>The open scene, together with the objects that survive scene loads.</summary>
public static class Stage
{
    public static string SceneName => Graph.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>Raised when the old scene is gone, just before the new one's components are created.</summary>
    public static Signal SceneChanged => Graph.SceneChanged;

    static SceneGraph Graph => Runtime.Current.Get<SceneGraph>();

    /// <summary>Brings a tree that stood outside any scene to life, as a root of the open scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            throw new ArgumentException($"{root} is not a root.", nameof(root));
        Graph.House(root, Residence.Scene);
        root.RefreshActivity();
        return root;
    }

    /// <summary>A new empty object at the root of the open scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Replaces the open scene at once.</summary>
    public static void Load(string name) => Graph.Load(name);

    /// <summary>Makes the objects of a scene that is to be loaded next, while there is time to spare.</summary>
    public static void Prepare(string name) => Graph.Prepare(name);

    /// <summary>Replaces the open scene between this frame and the next.</summary>
    public static SceneLoad BeginLoad(string name) => Graph.Request(name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive).Select(root => root.FindInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Searched(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActive);
}
