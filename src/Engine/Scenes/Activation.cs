namespace Engine.Scenes;

/// <summary>Switches a scene object by way of one of its components.</summary>
public static class Activation
{
    public static void SetActive(this Component self, bool active) => self.SceneObject.SetActive(active);
}
