namespace Engine.Navigation;

/// <summary>
/// The ground that agents walk on: the scene's <see cref="FloorArea"/>s less its <see cref="FloorObstacle"/>s.
/// Once built it follows them as they come, go and move, until it is destroyed.
/// </summary>
public sealed class WalkableFloor : Component
{
    /// <summary>How far the floor keeps from obstacles and edges. A passage must be wider than twice this.</summary>
    [Authored]
    public float Clearance { get; set; } = 0.2f;

    static FloorKeeper Keeper => Runtime.Current.Get<FloorKeeper>();

    /// <summary>Finds the nearest point of the floor. When none is near enough, gives back the point itself.</summary>
    public static bool TrySample(Vector3 point, float maxDistance, out Vector3 onFloor)
    {
        onFloor = point;
        if (Keeper.Plan is not { } plan)
            return false;

        var inPlan = plan.Nearest(point.XZ()).Point;
        var nearest = new Vector3(inPlan.X, plan.HeightAt(inPlan) ?? point.Y, inPlan.Y);
        if (Vector3.Distance(nearest, point) > maxDistance)
            return false;

        onFloor = nearest;
        return true;
    }

    /// <summary>Whether both points are on the floor, seen from above, and one can walk between them.</summary>
    public static bool Connects(Vector3 from, Vector3 to) => Keeper.Plan?.Connects(from.XZ(), to.XZ()) ?? false;

    /// <summary>Makes this the floor, built from the patches of the scene when it is first asked for.</summary>
    public void Build() => Keeper.Build(this);
}
