namespace Engine.Scenes;

/// <summary>A change of scene that has been asked for; it happens at the start of the next frame.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName => sceneName;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
