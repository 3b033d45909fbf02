namespace Default;

/// <summary>Snaps its object to the walkable floor.</summary>
public sealed class NavmeshPlacer : NavmeshSampler
{
    public void Place()
    {
        if (TryGetNavmeshPoint(Transform.Position, out var onFloor))
            Transform.Position = onFloor;
        else
            Log.Error($"No close navmesh point at {Transform.Position}");
    }
}
