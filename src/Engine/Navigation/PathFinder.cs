namespace Engine.Navigation;

/// <summary>
/// Finds shortest paths by an A* search from corner to corner. A line of sight is the costly part, so a leg is
/// tested only when the search is about to take it, and a leg between two corners only once for the floor: what
/// each corner sees is learnt as searches go and kept for the next.
/// </summary>
sealed class PathFinder(FloorCorner[] corners, EdgeGrid walls)
{
    const int Start = -1;
    const int Unreached = -2;

    // A leg from the start has no sightline of its own.
    const int NoLine = -1;

    readonly int[] cameFrom = new int[corners.Length];
    readonly PriorityQueue<Leg, float> open = new(corners.Length * 4);

    // By corner, once a search first leaves it: the corners that a shortest path may go on to from there.
    readonly Sightline[]?[] sightlines = new Sightline[]?[corners.Length];

    /// <summary>A straight walk between two corners, the whole way to its end, and the sightline it follows.</summary>
    readonly record struct Leg(int From, int To, float Walked, int Line);

    enum Sight : byte
    {
        Untested,
        Clear,
        Blocked,
    }

    /// <summary>A corner that a path may bend at next, how far off it lies, and whether it can be seen.</summary>
    struct Sightline(int to, float length)
    {
        public readonly int To = to;
        public readonly float Length = length;
        public Sight Sight;
    }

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
        OpenLegsFromStart(start, goal, island);
        while (open.TryDequeue(out var leg, out _))
        {
            var here = corners[leg.To].Position;
            if (cameFrom[leg.To] != Unreached || !IsClear(leg, start, here))
                continue;

            cameFrom[leg.To] = leg.From;
            if (corners[leg.To].IsGrazedFrom(goal) && !walls.AnyCrosses(here, goal))
                return leg.To;
            OpenLegs(leg.To, leg.Walked, goal);
        }
        return null;
    }

    bool IsClear(Leg leg, Vector2 start, Vector2 here)
    {
        if (leg.From == Start)
            return !walls.AnyCrosses(start, here);

        ref var line = ref sightlines[leg.From]![leg.Line];
        if (line.Sight == Sight.Untested)
            line.Sight = walls.AnyCrosses(corners[leg.From].Position, here) ? Sight.Blocked : Sight.Clear;
        return line.Sight == Sight.Clear;
    }

    void OpenLegsFromStart(Vector2 start, Vector2 goal, int island)
    {
        for (var to = 0; to < corners.Length; to++)
        {
            ref readonly var corner = ref corners[to];
            if (corner.Island != island || !corner.IsGrazedFrom(start))
                continue;

            var walked = Vector2.Distance(start, corner.Position);
            open.Enqueue(new(Start, to, walked, NoLine), walked + Vector2.Distance(corner.Position, goal));
        }
    }

    void OpenLegs(int from, float walked, Vector2 goal)
    {
        var lines = sightlines[from] ??= SightlinesFrom(from);
        for (var index = 0; index < lines.Length; index++)
        {
            ref readonly var line = ref lines[index];
            if (cameFrom[line.To] != Unreached || line.Sight == Sight.Blocked)
                continue;

            var total = walked + line.Length;
            open.Enqueue(new(from, line.To, total, index), total + Vector2.Distance(corners[line.To].Position, goal));
        }
    }

    /// <summary>The corners of the same island that a path may bend at next: each grazes the other.</summary>
    Sightline[] SightlinesFrom(int from)
    {
        ref readonly var here = ref corners[from];
        var lines = new List<Sightline>();
        for (var to = 0; to < corners.Length; to++)
        {
            ref readonly var corner = ref corners[to];
            if (
                to != from
                && corner.Island == here.Island
                && corner.IsGrazedFrom(here.Position)
                && here.IsGrazedFrom(corner.Position)
            )
                lines.Add(new(to, Vector2.Distance(here.Position, corner.Position)));
        }
        return [.. lines];
    }
}
