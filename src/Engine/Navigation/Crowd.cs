namespace Engine.Navigation;

/// <summary>Walks every agent, and tells each who is in its way by sorting them all into a grid once a frame.</summary>
sealed class Crowd : FrameSystem
{
    // How far an agent looks ahead, and so the size of a cell.
    const float Foresight = 1.25f;

    // Two who meet exactly head on both keep right.
    const float KeepRightBias = 0.02f;

    // How far aside, in shares of the room two need, one is still in the other's way.
    const float Aside = 1.25f;

    readonly FloorKeeper floor = Runtime.Current.Get<FloorKeeper>();
    readonly List<NavigationAgent> agents = [];

    // Where each agent stands in this frame.
    readonly CellGrid<(NavigationAgent Agent, float Radius)> bodies = new(cellSize: Foresight);

    // The largest radius among them in this frame.
    float widest;

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Add(NavigationAgent agent) => agents.Add(agent);

    public void Remove(NavigationAgent agent) => agents.Remove(agent);

    /// <summary>How hard the agent should veer: from -1, to its left, to 1, to its right.</summary>
    public float Veer(NavigationAgent agent, Vector2 position, Vector2 heading, float distanceLeft)
    {
        var right = new Vector2(heading.Y, -heading.X);
        var veer = 0f;
        var lookahead = MathF.Min(Foresight, distanceLeft);
        var (least, most) = RoomInTheWay(position, heading, right, agent.Radius + widest, lookahead);
        foreach (var (other, at) in bodies.Near(position, Foresight, least, most))
        {
            var offset = at - position;
            var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right) - KeepRightBias);
            var room = agent.Radius + other.Radius;
            if (other.Agent == agent || ahead < -room || ahead > lookahead)
                continue;

            var inTheWay = Scalar.Clamp01(2 * (Aside - MathF.Abs(aside) / room));
            if (inTheWay == 0)
                continue;
            var nearness = ahead > 0 ? 1 - ahead / Foresight : 1 + ahead / room;
            veer -= MathF.CopySign(inTheWay * MathF.Sqrt(nearness), aside);
        }
        return Math.Clamp(veer, -1, 1);
    }

    /// <summary>
    /// A box around everyone who can make the agent veer: no further ahead than it looks, and no further behind or
    /// aside than the room that it and the widest of them need. Anyone outside it would add nothing.
    /// </summary>
    static (Vector2 Least, Vector2 Most) RoomInTheWay(
        Vector2 position,
        Vector2 heading,
        Vector2 right,
        float room,
        float lookahead
    )
    {
        // A margin for the rounding by which someone just outside might still count.
        const float Margin = 0.01f;
        var (back, forth) = (-room - Margin, lookahead + Margin);
        var centre = position + heading * (back + forth) / 2 + right * KeepRightBias;
        var extent = Vector2.Abs(heading) * (forth - back) / 2 + Vector2.Abs(right) * (Aside * room + Margin);
        return (centre - extent, centre + extent);
    }

    protected internal override void Run()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0 || floor.Plan is not { } plan)
            return;

        SortIntoCells();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Agent.Walk(plan, this, seconds);
    }

    void SortIntoCells()
    {
        bodies.Clear();
        widest = 0;

        // A disabled agent is someone standing still, and is stepped around like anyone else.
        foreach (var agent in agents)
        {
            if (!agent.SceneObject.IsActiveInHierarchy)
                continue;

            bodies.Add((agent, agent.Radius), agent.Transform.Position.XZ());
            widest = MathF.Max(widest, agent.Radius);
        }
    }
}
