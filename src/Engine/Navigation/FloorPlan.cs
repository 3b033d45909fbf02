namespace Engine.Navigation;

/// <summary>One build of the walkable floor, in plan view: what is on it, what sees what, and how high it lies.</summary>
sealed class FloorPlan
{
    // Lines of sight are tested against a border this much wider, so that a line along the true border is clear.
    const float Slack = 0.01f;

    readonly Footprint[] areasFromHighest;
    readonly EdgeGrid border;
    readonly EdgeGrid walls;
    readonly PathFinder pathFinder;

    /// <param name="shapes">What an earlier build made of the same patches, to be taken up again.</param>
    public FloorPlan(Footprint[] areas, IEnumerable<Footprint> obstacles, float clearance, PatchShapes? shapes = null)
    {
        var outline = FloorOutline.Cut(areas, obstacles, clearance, shapes ?? new());
        areasFromHighest = [.. areas.Where(area => area.Area > 0).OrderByDescending(area => area.Height)];
        border = new(outline.Edges());
        walls = new(outline.Grown(Slack).Edges());
        pathFinder = new(outline.Corners(), walls);
    }

    public bool IsEmpty => border.Edges.Length == 0;

    public bool Contains(Vector2 point) => walls.IslandAt(point) is not null;

    public bool Connects(Vector2 from, Vector2 to) =>
        Contains(from) && Contains(to) && Nearest(from).Island == Nearest(to).Island;

    public bool IsClear(Vector2 from, Vector2 to) => !walls.AnyCrosses(from, to);

    public float? HeightAt(Vector2 point)
    {
        foreach (ref readonly var area in areasFromHighest.AsSpan())
            if (area.Covers(point))
                return area.Height;
        return null;
    }

    /// <summary>The nearest point of a floor that is not empty, on the given island or on any.</summary>
    public (Vector2 Point, int Island) Nearest(Vector2 point, int? island = null)
    {
        if (border.IslandAt(point) is { } holder && holder == (island ?? holder))
            return (point, holder);

        (Vector2, int) nearest = default;
        var least = float.PositiveInfinity;
        foreach (var edge in border.Edges)
        {
            var candidate = edge.NearestTo(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least && edge.Island == (island ?? edge.Island))
                (nearest, least) = ((candidate, edge.Island), distance);
        }
        return nearest;
    }

    /// <summary>
    /// Fills the path with the points to walk through. A start off the floor first steps onto it, a target within
    /// reach of it is stepped to at the end, and the way to any other ends as near to it as the floor allows.
    /// </summary>
    public void FindPath(Vector2 start, Vector2 target, float reach, List<Vector2> path)
    {
        path.Clear();
        var (entry, island) = Nearest(start);
        var (exit, targetIsland) = Nearest(target);
        var endsAtTarget = targetIsland == island && Vector2.Distance(exit, target) <= reach;
        if (targetIsland != island)
            exit = Nearest(target, island).Point;

        if (entry != start)
            path.Add(entry);
        if (pathFinder.TryAppend(entry, exit, island, path) && endsAtTarget && exit != target)
            path.Add(target);
    }
}
