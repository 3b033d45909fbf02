namespace Engine.Navigation;

/// <summary>
/// Finds shortest paths by an A* search from corner to corner. A line of sight is the costly part, so a leg is
/// tested only when the search is about to take it.
/// </summary>
sealed class PathFinder(FloorCorner[] corners, EdgeGrid walls)
{
    const int Start = -1;
    const int Unreached = -2;

    readonly int[] cameFrom = new int[corners.Length];
    readonly PriorityQueue<Leg, float> open = new(corners.Length * 4);

    /// <summary>A straight walk between two corners, and the whole way to its end.</summary>
    readonly record struct Leg(int From, int To, float Walked);

    /// <summary>Appends the bends between two points of an island, and then the goal.</summary>
    public bool TryAppend(Vector2 start, Vector2 goal, int island, List<Vector2> path)
    {
        if (Search(start, goal, island) is not { } lastBend)
            return false;

        var first = path.Count;
        for (var bend = lastBend; bend != Start; bend = cameFrom[bend])
            path.Insert(first, corners[bend].Position);
        path.Add(goal);
        return true;
    }

    int? Search(Vector2 start, Vector2 goal, int island)
    {
        if (!walls.AnyCrosses(start, goal))
            return Start;

        Array.Fill(cameFrom, Unreached);
        open.Clear();
        OpenLegs(Start, start, walked: 0, goal, island);
        while (open.TryDequeue(out var leg, out _))
        {
            var here = corners[leg.To].Position;
            var previous = leg.From == Start ? start : corners[leg.From].Position;
            if (cameFrom[leg.To] != Unreached || walls.AnyCrosses(previous, here))
                continue;

            cameFrom[leg.To] = leg.From;
            if (corners[leg.To].IsGrazedFrom(goal) && !walls.AnyCrosses(here, goal))
                return leg.To;
            OpenLegs(leg.To, here, leg.Walked, goal, island);
        }
        return null;
    }

    void OpenLegs(int from, Vector2 here, float walked, Vector2 goal, int island)
    {
        for (var to = 0; to < corners.Length; to++)
        {
            ref readonly var corner = ref corners[to];
            if (cameFrom[to] != Unreached || corner.Island != island || !corner.IsGrazedFrom(here))
                continue;
            if (from != Start && !corners[from].IsGrazedFrom(corner.Position))
                continue;

            var total = walked + Vector2.Distance(here, corner.Position);
            open.Enqueue(new(from, to, total), total + Vector2.Distance(corner.Position, goal));
        }
    }
}
