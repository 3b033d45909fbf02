/*
 * Tests each rostered box against the ray in turn, so the cost of a cast grows with the number of
 * enabled colliders. The search for the nearest hit runs the full one and takes its first element.
 */
namespace Engine.Physics;

/// <summary>Finds the colliders along a ray.</summary>
public static class Raycaster
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool TryCast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = SceneObject.AllLayers
    )
    {
        var hits = CastAll(ray, maxDistance, layerMask);
        // Without a hit this is the default struct, whose Collider is null, so read it only when
        // the result is true.
        hit = hits.FirstOrDefault();
        return hits.Length > 0;
    }

    /// <summary>Every hit, the nearest first.</summary>
    public static RaycastHit[] CastAll(
        Ray ray,
        float maxDistance = float.MaxValue,
        int layerMask = SceneObject.AllLayers
    )
    {
        List<RaycastHit> hits = [];
        foreach (var collider in Roster<BoxCollider>.Current)
        {
            if (
                collider.SceneObject.IsOnLayers(layerMask)
                && collider.DistanceAlong(ray) is { } distance
                && distance <= maxDistance
            )
                hits.Add(new(collider, ray.At(distance), distance));
        }
        // The sort is stable: hits at equal distances keep their roster order.
        return [.. hits.OrderBy(hit => hit.Distance)];
    }
}
