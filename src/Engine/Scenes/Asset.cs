namespace Engine.Scenes;

/// <summary>Named designer data. Clones share it.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Once, when the resources first hand out an asset that is listed among them.</summary>
    protected internal virtual void WhenLoaded() { }
}
