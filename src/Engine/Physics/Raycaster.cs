namespace Engine.Physics;

/// <summary>Finds the colliders along a ray. Bit n of a layer mask stands for the objects of layer n.</summary>
public static class Raycaster
{
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest hit.</summary>
    public static bool TryCast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = AllLayers
    )
    {
        var hits = CastAll(ray, maxDistance, layerMask);
        hit = hits.FirstOrDefault();
        return hits.Length > 0;
    }

    /// <summary>Every hit, the nearest first.</summary>
    public static RaycastHit[] CastAll(Ray ray, float maxDistance = float.MaxValue, int layerMask = AllLayers)
    {
        List<RaycastHit> hits = [];
        foreach (var collider in Runtime.Current.Get<Roster<BoxCollider>>())
        {
            var onLayer = (layerMask & 1 << collider.SceneObject.Layer) != 0;
            if (onLayer && collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                hits.Add(new(collider, ray.At(distance), distance));
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }
}
