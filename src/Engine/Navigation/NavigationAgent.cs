namespace Engine.Navigation;

/// <summary>
/// Walks its object over the <see cref="WalkableFloor"/> to a destination, facing its way and veering around others.
/// Nobody ever holds it up: where there is no room it passes through. Disabling it forgets the destination.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>A destination this near to the floor, such as a seat beside a wall, is still walked to.</summary>
    public const float Reach = 0.6f;

    // The widest veer, as sideways distance per distance forward, and how quickly it is taken up.
    const float WidestVeer = 1.1f;
    const float VeerPerSecond = 6;

    // Within this distance of its destination it veers less and less, and so is sure to arrive.
    const float FinalApproach = 0.7f;

    // From this near a bend it heads for the next one as soon as that is in sight.
    const float BendAnticipation = 0.8f;
    const float ClimbPerDistance = 1.5f;
    const float TurnEasing = 12;

    readonly List<Vector2> path = new(capacity: 16);
    int next;
    Vector2? destination;
    FloorPlan? plannedOn;
    Vector2 leftAt;
    float veer;

    [Authored]
    public float Speed { get; set; } = 1.5f;

    /// <summary>In degrees a second.</summary>
    [Authored]
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it likes to keep around itself.</summary>
    [Authored]
    public float Radius { get; set; } = 0.25f;

    /// <summary>A stopped agent stands still but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it has a destination and has not yet come as near to it as it can.</summary>
    public bool HasDestination => destination is not null;

    /// <summary>The way is found at the next step. If the point cannot be reached, the agent comes as near as it can.</summary>
    public void SetDestination(Vector3 point) => (destination, plannedOn) = (point.XZ(), null);

    protected override void WhenCreated() => Runtime.Current.Get<Crowd>().Add(this);

    protected override void WhenDisabled() => (destination, veer) = (null, 0);

    protected override void WhenDestroyed() => Runtime.Current.Get<Crowd>().Remove(this);

    internal void Walk(FloorPlan plan, Crowd crowd, float seconds)
    {
        if (!IsRunning || IsStopped || Speed <= 0 || destination is not { } goal)
            return;

        var position = Transform.Position;
        var from = position.XZ();
        if (plan != plannedOn || WasMovedTo(from))
        {
            plan.FindPath(from, goal, Reach, path);
            (plannedOn, next) = (plan, 0);
        }

        var stride = Speed * seconds;
        CutCorner(plan, from);
        leftAt = Sidestep(plan, crowd, from, stride, seconds) ?? FollowPath(from, stride);
        var ground = plan.HeightAt(leftAt) ?? position.Y;
        var arrived = next == path.Count;
        var height = arrived ? ground : Scalar.MoveTowards(position.Y, ground, stride * ClimbPerDistance);
        Transform.Position = new(leftAt.X, height, leftAt.Y);
        Face(leftAt - from, seconds);
        if (arrived)
            destination = null;
    }

    bool WasMovedTo(Vector2 position) => Vector2.DistanceSquared(position, leftAt) > 1e-6f;

    void CutCorner(FloorPlan plan, Vector2 from)
    {
        if (
            next + 1 < path.Count
            && Vector2.Distance(from, path[next]) < BendAnticipation
            && plan.IsClear(from, path[next + 1])
            && plan.Contains(from)
        )
            next++;
    }

    /// <summary>A step off the path, if one is called for and the next bend stays in sight from where it ends.</summary>
    Vector2? Sidestep(FloorPlan plan, Crowd crowd, Vector2 from, float stride, float seconds)
    {
        if (next == path.Count || Vector2.Distance(from, path[next]) <= 2 * stride)
            return null;

        var heading = Vector2.Normalize(path[next] - from);
        var distanceLeft = Vector2.Distance(from, path[^1]);
        veer = Scalar.MoveTowards(veer, crowd.Veer(this, from, heading, distanceLeft), VeerPerSecond * seconds);
        if (veer == 0)
            return null;

        var sideways = veer * WidestVeer * MathF.Min(distanceLeft / FinalApproach, 1);
        var to = from + Vector2.Normalize(heading + new Vector2(heading.Y, -heading.X) * sideways) * stride;
        if (plan.IsClear(from, to) && plan.IsClear(to, path[next]) && plan.Contains(to))
            return to;

        // Taking the veer up afresh keeps an agent that is pressed against a wall from zigzagging.
        veer = 0;
        return null;
    }

    Vector2 FollowPath(Vector2 position, float stride)
    {
        for (; next < path.Count; next++)
        {
            var distance = Vector2.Distance(position, path[next]);
            if (distance > stride)
                return Vector2.Lerp(position, path[next], stride / distance);
            (position, stride) = (path[next], stride - distance);
        }
        return position;
    }

    void Face(Vector2 way, float seconds)
    {
        if (way.LengthSquared() < 1e-10f)
            return;

        var (facing, wanted) = (Transform.Rotation, Rotations.Look(new(way.X, 0, way.Y)));
        var eased = Rotations.AngleBetween(facing, wanted) * TurnEasing;
        Transform.Rotation = Rotations.RotateTowards(facing, wanted, MathF.Min(eased, TurnSpeed) * seconds);
    }
}
