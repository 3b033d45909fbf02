namespace Game;

/// <summary>Turns a tap on the screen into a click on the object under it.</summary>
public sealed class ClickRaycaster : Component
{
    [Authored]
    internal float maxDistance;

    /// <summary>Whether to choose among everything on the ray. Otherwise the nearest collider takes the tap, tappable or not.</summary>
    [Authored]
    internal bool usePriority;

    /// <param name="point">In screen pixels.</param>
    public void Click(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(point);
        (usePriority ? MostImportant(ray) : Nearest(ray))?.Click();
    }

    IClickable? Nearest(Ray ray) =>
        Raycaster.TryCast(ray, out var hit, maxDistance) ? hit.Collider.Find<IClickable>() : null;

    IClickable? MostImportant(Ray ray) =>
        Raycaster
            .CastAll(ray, maxDistance)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Find<IClickable>())
            .OfType<IClickable>()
            .MaxBy(clickable => clickable.ClickPriority);
}
