namespace Engine.Scenes;

/// <summary>Named designer data. Clones share it.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
