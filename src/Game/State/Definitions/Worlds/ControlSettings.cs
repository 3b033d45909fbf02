using Game;

namespace Data.World;

/// <summary>The camera rig that a world gets at start-up when its scene has none. Input needs no scene object.</summary>
public sealed class ControlSettings : Asset
{
    [Authored]
    internal SceneObject gameCamera = null!;

    public void Init()
    {
        if (Stage.Find<GameCamera>() is null)
            gameCamera.Clone();
    }
}
