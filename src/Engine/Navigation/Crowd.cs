namespace Engine.Navigation;

/// <summary>Walks every agent, and tells each who is in its way by sorting them all into a grid once a frame.</summary>
sealed class Crowd : FrameSystem
{
    // How far an agent looks ahead, and so the size of a cell.
    const float Foresight = 1.25f;

    // The grid wraps around, so it covers any world; agents that share a cell from afar fail the distance test.
    const int CellsAcross = 64;
    const int Nobody = -1;

    // Two who meet exactly head on both keep right.
    const float KeepRightBias = 0.02f;

    readonly FloorKeeper floor = Runtime.Current.Get<FloorKeeper>();
    readonly List<NavigationAgent> agents = [];
    readonly List<Body> bodies = [];
    readonly int[] firstInCell = [.. Enumerable.Repeat(Nobody, CellsAcross * CellsAcross)];

    /// <summary>Where an agent stands in this frame, linked to the next in its cell.</summary>
    readonly record struct Body(NavigationAgent Agent, Vector2 Position, float Radius, int Cell, int NextInCell);

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Add(NavigationAgent agent) => agents.Add(agent);

    public void Remove(NavigationAgent agent) => agents.Remove(agent);

    /// <summary>How hard the agent should veer: from -1, to its left, to 1, to its right.</summary>
    public float Veer(NavigationAgent agent, Vector2 position, Vector2 heading, float distanceLeft)
    {
        var (column, row) = CellOf(position);
        var right = new Vector2(heading.Y, -heading.X);
        var veer = 0f;
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var cell = Index(column + neighbour % 3 - 1, row + neighbour / 3 - 1);
            for (var i = firstInCell[cell]; i != Nobody; i = bodies[i].NextInCell)
            {
                var other = bodies[i];
                var offset = other.Position - position;
                var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right) - KeepRightBias);
                var room = agent.Radius + other.Radius;
                if (other.Agent == agent || ahead < -room || ahead > MathF.Min(Foresight, distanceLeft))
                    continue;

                var inTheWay = Scalar.Clamp01(2 * (1.25f - MathF.Abs(aside) / room));
                var nearness = ahead > 0 ? 1 - ahead / Foresight : 1 + ahead / room;
                veer -= MathF.CopySign(inTheWay * MathF.Sqrt(nearness), aside);
            }
        }
        return Math.Clamp(veer, -1, 1);
    }

    protected internal override void Run()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0 || floor.Plan is not { } plan)
            return;

        SortIntoCells();
        foreach (var body in bodies)
            body.Agent.Walk(plan, this, seconds);
    }

    void SortIntoCells()
    {
        foreach (var body in bodies)
            firstInCell[body.Cell] = Nobody;
        bodies.Clear();

        // A disabled agent is someone standing still, and is stepped around like anyone else.
        foreach (var agent in agents)
        {
            if (!agent.SceneObject.IsActiveInHierarchy)
                continue;

            var position = agent.Transform.Position.XZ();
            var (column, row) = CellOf(position);
            var cell = Index(column, row);
            bodies.Add(new(agent, position, agent.Radius, cell, firstInCell[cell]));
            firstInCell[cell] = bodies.Count - 1;
        }
    }

    static (int Column, int Row) CellOf(Vector2 position) =>
        ((int)MathF.Floor(position.X / Foresight), (int)MathF.Floor(position.Y / Foresight));

    static int Index(int column, int row) => (row & CellsAcross - 1) * CellsAcross + (column & CellsAcross - 1);
}
