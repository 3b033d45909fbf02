/*
 * Checks path finding on a flat floor cut from areas and obstacles. Patch makes the footprints and
 * Path runs one search, while Length and PointsAlong measure its result. Random layouts come from
 * fixed seeds, so a failure can be repeated from the numbers in its message. Two tests compare
 * against a slower but simpler answer: an exhaustive search over the floor's corners, and a floor
 * cut without any kept shapes.
 */
namespace Engine.Tests.Navigation;

public sealed class FloorPlanTests
{
    const float Clearance = 0.2f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_random_layouts_paths_arrive_and_touch_no_obstacle(bool onGrid)
    {
        for (var seed = 0; seed < 100; seed++)
        {
            // The draws depend on their order: another call in between changes the layouts that
            // follow from the same seed.
            var random = new Random(seed);

            // Obstacles on a grid share edges and corners exactly; the others cross at every angle.
            float Draw(float min, float max, float grid)
            {
                var value = float.Lerp(min, max, random.NextSingle());
                return onGrid ? MathF.Round(value / grid) * grid : value;
            }
            // Reaches 1 beyond the 20 by 20 floor on each side, so points off the floor are tried
            // too.
            Vector2 Anywhere() => new(Draw(-11, 11, 0.2f), Draw(-11, 11, 0.2f));

            Footprint[] obstacles =
            [
                .. Enumerable
                    .Range(0, 70)
                    .Select(_ => Patch(Anywhere(), Draw(0.4f, 3, 0.4f), Draw(0.4f, 1.6f, 0.4f), Draw(0, 180, 90))),
            ];
            // The two areas meet along X 0, which paths have to cross as if there were no border.
            var plan = new FloorPlan([Patch(new(-5, 0), 10, 20), Patch(new(5, 0), 10, 20)], obstacles, Clearance);
            for (var trip = 0; trip < 20; trip++)
            {
                var (start, island) = plan.Nearest(Anywhere());
                // Staying on the start's island guarantees that a way exists, as obstacles may cut
                // the floor into separate pieces.
                var goal = plan.Nearest(Anywhere(), island).Point;
                var (there, back) = (Path(plan, start, goal), Path(plan, goal, start));

                Assert.True(
                    Vector2.Distance(goal, there[^1]) < 0.01f,
                    $"Layout {seed}: no way from {start} to {goal}."
                );
                Assert.Equal(Length(there), Length(back), tolerance: 0.05f);
                // The bare obstacles are tested, without the clearance, so rounding at the widened
                // edges cannot fail this.
                Assert.DoesNotContain(PointsAlong(there), point =>
                    Array.Exists(obstacles, obstacle => obstacle.Covers(point))
                );
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_search_on_a_floor_finds_the_shortest_way_however_many_came_before(bool inRows)
    {
        for (var seed = 0; seed < 6; seed++)
        {
            var random = new Random(seed);
            Vector2 Anywhere() => new(random.NextSingle() * 22 - 11, random.NextSingle() * 22 - 11);

            // Shelves in rows make many ways of the same length; scattered blocks make few.
            Footprint[] obstacles = inRows
                ?
                [
                    .. from row in Enumerable.Range(0, 5)
                    from column in Enumerable.Range(0, 4)
                    select Patch(new(column * 5 - 7.5f, row * 4 - 8 + seed % 2), 3, 0.6f),
                ]
                : [.. Enumerable.Range(0, 30).Select(_ => Patch(Anywhere(), 2, 0.8f, random.Next(8) * 22.5f))];
            Footprint[] areas = [Patch(new(-5, 0), 10, 20), Patch(new(5, 0), 10, 20)];
            // One plan serves all trips of a layout, so anything a search leaves behind would
            // spoil a later one.
            var plan = new FloorPlan(areas, obstacles, Clearance);
            var corners = FloorOutline.Cut(areas, obstacles, Clearance, new()).Corners();
            // Remembers answers for the whole layout, as the exhaustive search asks for the same
            // pairs on each trip. Null means not asked yet.
            var sight = new bool?[corners.Length, corners.Length];
            bool Sees(int one, int other) =>
                sight[one, other] ??= plan.IsClear(corners[one].Position, corners[other].Position);

            for (var trip = 0; trip < 25; trip++)
            {
                var (start, goal) = (Anywhere(), Anywhere());
                // Only pairs standing on the floor and on one island are compared; moving a point
                // onto the floor would make the lengths differ.
                if (
                    plan.Nearest(start).Point != start
                    || !plan.Connects(start, goal)
                    || plan.Nearest(goal).Point != goal
                )
                    continue;

                var shortest = ShortestThroughCorners(plan, corners, Sees, start, goal);
                Assert.True(
                    MathF.Abs(shortest - Length(Path(plan, start, goal))) < 1e-3f,
                    $"Layout {seed}, trip {trip}: the shortest way from {start} to {goal} is {shortest} long."
                );
            }
        }
    }

    [Fact]
    public void The_path_takes_the_shorter_way_round_and_keeps_its_clearance()
    {
        var plan = new FloorPlan([Patch(default, 20, 20)], [Patch(new(0, 1), 2, 6)], Clearance);

        // The obstacle spans heights -2 to 4, or -2.2 to 4.2 with the clearance, so passing below
        // is the shorter detour from height 0.
        Assert.Equal([new(-5, 0), new(-1.2f, -2.2f), new(1.2f, -2.2f), new(5, 0)], Path(plan, new(-5, 0), new(5, 0)));
    }

    [Fact]
    public void The_way_to_a_target_behind_a_wall_ends_at_the_wall()
    {
        var plan = new FloorPlan([Patch(default, 10, 10)], [Patch(default, 0.1f, 10)], Clearance);

        // With its clearance the wall blocks X from -0.25 to 0.25. The target at 0.26 is on
        // walkable floor, but on the far side, so the way ends opposite it on the near side.
        Assert.Equal(new(-0.25f, 1), Path(plan, new(-3, 0), new(0.26f, 1))[^1]);
        Assert.False(plan.Connects(new(-3, 0), new(3, 0)));
        Assert.True(plan.Connects(new(-3, 0), new(-1, 4)));
    }

    [Fact]
    public void A_floor_built_again_from_the_last_builds_shapes_is_the_one_built_afresh()
    {
        var random = new Random(7);
        Footprint Obstacle() =>
            Patch(new(random.NextSingle() * 16 - 8, random.NextSingle() * 16 - 8), 1.2f, 0.6f, random.Next(4) * 30);
        Footprint[] areas = [Patch(new(-4, 0), 8, 18), Patch(new(4, 0), 8, 18)];
        // A long wall of touching pieces is one cluster, larger than is united all at once.
        Footprint[] wall = [.. Enumerable.Range(0, 16).Select(piece => Patch(new(piece - 7.5f, 6), 1, 0.4f))];
        List<Footprint> obstacles = [.. Enumerable.Range(0, 40).Select(_ => Obstacle()), .. wall];
        // A variable copy of the constant, because the last change alters it.
        var clearance = Clearance;
        // Carried from build to build, and so the one thing in which the two cuts below differ.
        var shapes = new PatchShapes();

        // Each change is built on top of the one before it, with the shapes that the previous build kept.
        Action[] changes =
        [
            () => { },
            () => obstacles.AddRange(Enumerable.Range(0, 10).Select(_ => Obstacle())),
            () => obstacles[3] = obstacles[3] with { Centre = obstacles[3].Centre + new Vector2(0.7f, 0) },
            () => obstacles[^9] = obstacles[^9] with { Centre = obstacles[^9].Centre + new Vector2(0, 0.1f) },
            () => obstacles.RemoveAt(5),
            () => obstacles.Add(obstacles[0]),
            () => areas[1] = areas[1] with { HalfDepth = areas[1].HalfDepth * 0.5f },
            () => areas = [.. areas.Reverse()],
            () => clearance = 0.35f,
        ];
        // The changes run here, one after another, so their indices refer to the list as the
        // earlier ones left it. The first does nothing and only fills the shapes.
        foreach (var (change, step) in changes.Select((change, step) => (change, step)))
        {
            change();
            // An empty set of shapes forces everything to be worked out anew.
            var afresh = FloorOutline.Cut(areas, obstacles, clearance, new()).Edges();
            Assert.True(
                afresh.SequenceEqual(FloorOutline.Cut(areas, obstacles, clearance, shapes).Edges()),
                $"Change {step}."
            );
        }
    }

    /// <summary>
    /// Width runs along the turned X axis and depth along the turned Y axis, both stored as half
    /// vectors. Turned by 90 degrees, a patch 2 wide and 6 deep gets the halves (0, 1) and (-3, 0).
    /// </summary>
    static Footprint Patch(Vector2 centre, float width, float depth, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(centre, new Vector2(cos, sin) * width / 2, new Vector2(-sin, cos) * depth / 2, Height: 0);
    }

    static List<Vector2> Path(FloorPlan plan, Vector2 start, Vector2 goal)
    {
        List<Vector2> path = [];
        plan.FindPath(start, goal, NavigationAgent.Reach, path);
        // The search leaves out the start, which is needed here to measure the first leg.
        return [start, .. path];
    }

    /// <summary>What the search should find, trying every straight walk between corners that see each other.</summary>
    static float ShortestThroughCorners(
        FloorPlan plan,
        FloorCorner[] corners,
        Func<int, int, bool> sees,
        Vector2 start,
        Vector2 goal
    )
    {
        if (plan.IsClear(start, goal))
            return Vector2.Distance(start, goal);

        // Corners in plain view of the start begin with their straight distance, the others with
        // infinity until a seen corner reaches them.
        var distance = corners
            .Select(corner =>
                plan.IsClear(start, corner.Position) ? Vector2.Distance(start, corner.Position) : float.PositiveInfinity
            )
            .ToArray();
        var done = new bool[corners.Length];
        var shortest = float.PositiveInfinity;
        // Takes corners in order of distance, so a corner's distance is final once it is taken.
        // Corners no nearer than the best way found cannot improve it, which ends the loop.
        for (var nearest = Nearest(); nearest >= 0 && distance[nearest] < shortest; nearest = Nearest())
        {
            done[nearest] = true;
            var here = corners[nearest].Position;
            if (plan.IsClear(here, goal))
                shortest = MathF.Min(shortest, distance[nearest] + Vector2.Distance(here, goal));
            for (var next = 0; next < corners.Length; next++)
                if (!done[next] && sees(nearest, next))
                    distance[next] = MathF.Min(
                        distance[next],
                        distance[nearest] + Vector2.Distance(here, corners[next].Position)
                    );
        }
        return shortest;

        // Gives -1 when the corners left cannot be reached. If no way was found by then, the
        // result stays infinite and the caller's comparison fails.
        int Nearest()
        {
            var found = -1;
            for (var i = 0; i < corners.Length; i++)
                if (!done[i] && float.IsFinite(distance[i]) && (found < 0 || distance[i] < distance[found]))
                    found = i;
            return found;
        }
    }

    static float Length(List<Vector2> path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    /// <summary>
    /// Takes 30 points from each leg, beginning with its first. A leg's end is covered as the start
    /// of the next, except for the path's last point.
    /// </summary>
    static IEnumerable<Vector2> PointsAlong(List<Vector2> path) =>
        path.Zip(path.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 30).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 30f)));
}
