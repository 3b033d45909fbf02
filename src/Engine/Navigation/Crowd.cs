namespace Engine.Navigation;

/// <summary>Walks every agent, and tells each who is in its way by sorting them all into a grid once a frame.</summary>
sealed class Crowd : FrameSystem
{
    // How far an agent looks ahead, and so the size of a cell.
    const float Foresight = 1.25f;

    // Two who meet exactly head on both keep right.
    const float KeepRightBias = 0.02f;

    readonly FloorKeeper floor = Runtime.Current.Get<FloorKeeper>();
    readonly List<NavigationAgent> agents = [];

    // Where each agent stands in this frame.
    readonly CellGrid<(NavigationAgent Agent, float Radius)> bodies = new(cellSize: Foresight);

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Add(NavigationAgent agent) => agents.Add(agent);

    public void Remove(NavigationAgent agent) => agents.Remove(agent);

    /// <summary>How hard the agent should veer: from -1, to its left, to 1, to its right.</summary>
    public float Veer(NavigationAgent agent, Vector2 position, Vector2 heading, float distanceLeft)
    {
        var right = new Vector2(heading.Y, -heading.X);
        var veer = 0f;
        foreach (var (other, at) in bodies.Near(position, Foresight))
        {
            var offset = at - position;
            var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right) - KeepRightBias);
            var room = agent.Radius + other.Radius;
            if (other.Agent == agent || ahead < -room || ahead > MathF.Min(Foresight, distanceLeft))
                continue;

            var inTheWay = Scalar.Clamp01(2 * (1.25f - MathF.Abs(aside) / room));
            var nearness = ahead > 0 ? 1 - ahead / Foresight : 1 + ahead / room;
            veer -= MathF.CopySign(inTheWay * MathF.Sqrt(nearness), aside);
        }
        return Math.Clamp(veer, -1, 1);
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

        // A disabled agent is someone standing still, and is stepped around like anyone else.
        foreach (var agent in agents)
        {
            if (!agent.SceneObject.IsActiveInHierarchy)
                continue;

            bodies.Add((agent, agent.Radius), agent.Transform.Position.XZ());
        }
    }
}
