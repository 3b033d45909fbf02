namespace Engine.Scenes;

/// <summary>The root objects of the running game, and the change from one scene to the next.</summary>
sealed class SceneGraph : FrameSystem
{
    readonly List<SceneObject> roots = [];
    SceneLoad? pending;
    (string Name, SceneObject[] Roots)? prepared;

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

    /// <summary>Makes a scene's objects ahead of its load; nothing in them runs until then.</summary>
    public void Prepare(string name) => prepared = (name, Build(name));

    public void Load(string name)
    {
        var newcomers = prepared is { } ready && ready.Name == name ? ready.Roots : Build(name);
        prepared = null;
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

    static SceneObject[] Build(string name) => [.. Runtime.Current.Host.Resources.BuildScene(name)];

    SceneObject? FirstOf(Residence residence) => roots.Find(root => root.Residence == residence);
}
