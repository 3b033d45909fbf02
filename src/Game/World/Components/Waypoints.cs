namespace Default;

/// <summary>A line of points for a queue or for passers-by.</summary>
public sealed class Waypoints : Component
{
    const float ProbeHeight = 500;
    const float ProbeLength = 2000;
    const int GroundLayerMask = 1;

    /// <summary>World positions.</summary>
    [Authored]
    public List<Vector3> Points = [];

    [Authored]
    public Transform? LookPoint;

    /// <summary>Drops every point onto the collider below it, where there is one.</summary>
    public void GroundWayPoints()
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var probe = new Ray(Points[i] + Vector3.UnitY * ProbeHeight, -Vector3.UnitY);
            if (Raycaster.TryCast(probe, out var hit, ProbeLength, GroundLayerMask))
                Points[i] = hit.Point;
        }
    }
}
