namespace Engine.Scenes;

/// <summary>Where an object tree lives.</summary>
enum Residence
{
    /// <summary>Outside any scene: a template, or a tree still being built.</summary>
    None,
    Scene,
    Survivor,
}
