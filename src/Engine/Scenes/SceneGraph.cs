namespace Engine.Scenes;

/// <summary>The root objects of the running game, and the change from one scene to the next.</summary>
sealed class SceneGraph : FrameSystem
{
    readonly List<SceneObject> roots = [];
    SceneLoad? pending;

    public IReadOnlyList<SceneObject> Roots => roots;

    public string SceneName { get; private set; } = "";

    public Signal SceneChanged { get; } = new();

    protected internal override FramePhase Phase => FramePhase.SceneLoad;

    /// <summary>Records where a root lives; an object that is no longer a root lives nowhere itself.</summary>
    public void House(SceneObject root, Residence residence)
    {
        if (root.Residence == Residence.None && residence != Residence.None)
            roots.Add(root);
        else if (root.Residence != Residence.None && residence == Residence.None)
            roots.Remove(root);
        root.Residence = residence;
    }

    public SceneLoad Request(string name) => pending = new SceneLoad(name);

    public void Load(string name)
    {
        SceneObject[] newcomers = [.. Runtime.Current.Host.Resources.BuildScene(name)];
        Unload(includeSurvivors: false);
        SceneName = name;
        SceneChanged.Invoke();
        foreach (var root in newcomers)
            House(root, Residence.Scene);
        SceneObject.RefreshActivity(newcomers);
    }

    public void Unload(bool includeSurvivors)
    {
        // Oldest first and survivors last, as scene objects lean on the survivors while they go.
        while ((FirstOf(Residence.Scene) ?? (includeSurvivors ? FirstOf(Residence.Survivor) : null)) is { } root)
            root.DestroyNow();
    }

    protected internal override void Run()
    {
        if (pending is not { } load)
            return;
        pending = null;
        Load(load.SceneName);
        load.IsDone = true;
    }

    SceneObject? FirstOf(Residence residence) => roots.Find(root => root.Residence == residence);
}
