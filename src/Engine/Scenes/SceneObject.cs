namespace Engine.Scenes;

/// <summary>
/// A node of the scene: a transform with components. A new one stands outside any scene, where nothing of it runs
/// (that is all a template is), until it is given to <see cref="Stage.Add"/> or to a parent that is in a scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    /// <summary>The layer mask that leaves nothing out.</summary>
    public const int AllLayers = ~0;

    readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; cameras and raycasts choose layers by mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its parents are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>In the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Where a root object lives; a child lives where its root does.</summary>
    internal Residence Residence { get; set; }

    /// <summary>Bit n of a mask stands for the objects of layer n.</summary>
    public bool IsOnLayers(int mask) => (mask & 1 << Layer) != 0;

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        Transform.Parent?.WhenChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Attaches the component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
            throw new ArgumentException($"{component} already has an object.", nameof(component));
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes the object the last child of this one, keeping its local placement, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds children and returns this object, so that a tree can be written as one expression.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
        return this;
    }

    /// <summary>Adds a component and returns this object.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>The first component of the class or interface on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The first match on this object or, depth first, below it. Inactive branches below it are optional.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this object and, depth first, below it. Inactive branches below it are optional.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Moves the object to the root and lets it outlive the scene.</summary>
    public void SurviveSceneLoads()
    {
        Transform.SetParent(null, keepWorldPlacement: true);
        Runtime.Current.Get<SceneGraph>().House(this, Residence.Survivor);
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Get<Reaper>().Condemn(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Sets every flag before the first callback, so that a callback finds the whole tree as it will be.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        using var affected = ScratchList<Component>.Rent();
        foreach (var tree in trees)
            tree.SpreadActivity(affected.Items);
        if (affected.Items.Exists(static component => component.ExecutionOrder < 0))
        {
            foreach (var early in affected.Items.Where(c => c.ExecutionOrder < 0).OrderBy(c => c.ExecutionOrder))
                early.Refresh();
        }
        foreach (var component in affected.Items)
            component.Refresh();
    }

    internal void Remove(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        // Destruction callbacks may rescue children by giving them another parent, so both lists are copied.
        foreach (var component in components.Skip(1).ToArray())
            component.Destroy();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.SceneObject.DestroyNow();
        }
        Transform.SetParent(null);
        Transform.Destroy();
        Runtime.Current.Get<SceneGraph>().House(this, Residence.None);
        IsDestroyed = true;
    }

    void SpreadActivity(List<Component> affected)
    {
        var supported = Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Residence != Residence.None;
        if (IsActiveInHierarchy == (IsActive && supported))
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity(affected);
    }
}
