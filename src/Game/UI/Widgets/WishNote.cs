using Game.Buildings.Workers;

namespace Game.UI;

/// <summary>A bubble with what a worker wishes for.</summary>
public sealed class WishNote : Component
{
    [Authored]
    internal Image icon = null!;

    public void Show(WorkerWish? workerWish)
    {
        icon.Sprite = workerWish?.Icon;
        SceneObject.SetActive(workerWish is not null);
    }

    public void Hide() => SceneObject.SetActive(false);
}
