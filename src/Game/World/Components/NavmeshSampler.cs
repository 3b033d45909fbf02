namespace Default;

/// <summary>Looks for walkable floor near a point: first close by, then further off.</summary>
public abstract class NavmeshSampler : Component
{
    [Authored]
    internal float minSphereRadius = 0.1f;

    [Authored]
    internal float maxSphereRadius = 0.4f;

    /// <param name="hitPosition">The source position itself when there is no floor near it.</param>
    public bool TryGetNavmeshPoint(Vector3 sourcePosition, out Vector3 hitPosition)
    {
        if (WalkableFloor.TrySample(sourcePosition, minSphereRadius, out hitPosition))
            return true;
        if (WalkableFloor.TrySample(sourcePosition, maxSphereRadius, out hitPosition))
        {
            Log.Info($"Hit on max distance at {hitPosition}");
            return true;
        }

        hitPosition = sourcePosition;
        return false;
    }
}
