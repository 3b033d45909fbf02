using NetTopologySuite;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Engine.Navigation;

/// <summary>The polygons that are left of the floor areas once the obstacles and a clearance are cut away.</summary>
sealed class FloorOutline
{
    // Areas that are meant to touch may miss each other by a rounding error.
    const double Seam = 0.01;

    // A smaller pocket between obstacles would only trap whoever is placed in it.
    const double SmallestIsland = 0.25;
    const double SmallestFootprint = 1e-6;

    // A cluster of more footprints than this is united square by square, of this side in units of the world.
    const int SquareMembers = 12;
    const float SquareSide = 4;

    // Floating-point overlays fail on the odd layout; snapped to millimetres they do not.
    static readonly PrecisionModel Millimetres = new(1000);
    static readonly GeometryFactory Factory = NtsGeometryServices.Instance.CreateGeometryFactory();
    static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    readonly Polygon[] islands;

    FloorOutline(IEnumerable<Polygon> islands) => this.islands = [.. islands];

    public static FloorOutline Cut(
        Footprint[] areas,
        IEnumerable<Footprint> obstacles,
        float clearance,
        PatchShapes shapes
    )
    {
        var floor = shapes.Floor(areas, clearance, () =>
            Union(areas, Seam, shapes).Buffer(-Seam - clearance, SharpCorners)
        );
        var free = OverlayNG.Overlay(floor, Union(obstacles, clearance, shapes), OverlayNG.DIFFERENCE, Millimetres);
        shapes.EndBuild();
        return new(PolygonRings.PolygonsIn(free).Where(island => island.Area >= SmallestIsland));
    }

    public FloorOutline Grown(float margin) =>
        new(PolygonRings.PolygonsIn(Factory.CreateMultiPolygon(islands).Buffer(margin, SharpCorners)));

    public FloorEdge[] Edges() =>
        [
            .. from ring in Rings()
            from i in Enumerable.Range(0, ring.Points.Length)
            select new FloorEdge(ring.Points[i], ring.Points[(i + 1) % ring.Points.Length], ring.Island),
        ];

    public FloorCorner[] Corners()
    {
        List<FloorCorner> corners = [];
        foreach (var (points, island) in Rings())
            for (var i = 0; i < points.Length; i++)
            {
                var back = Vector2.Normalize(points[(i + points.Length - 1) % points.Length] - points[i]);
                var onward = Vector2.Normalize(points[(i + 1) % points.Length] - points[i]);
                if (Vector2.Cross(back, onward) > 0)
                    corners.Add(new(points[i], back, onward, island));
            }
        return [.. corners];
    }

    IEnumerable<(Vector2[] Points, int Island)> Rings() =>
        islands.SelectMany((island, index) => PolygonRings.Of(island).Select(points => (points, index)));

    // Footprints that lie apart are united apart, and a large cluster of them square by square of the plan before the
    // squares are joined: a build then unites again only what a change touched.
    static Shape Union(IEnumerable<Footprint> footprints, double margin, PatchShapes shapes)
    {
        Footprint[] solid = [.. footprints.Where(footprint => footprint.Area > SmallestFootprint)];
        Shape[] grown = [.. solid.Select(footprint => shapes.Grown(footprint, margin, Grow))];
        (Footprint, double)[] Members(IEnumerable<int> group) => [.. group.Select(member => (solid[member], margin))];
        Shape United(IEnumerable<int> group) =>
            UnaryUnionNG.Union(group.Select(member => grown[member]), Factory, Millimetres);

        List<Polygon> pieces = [];
        foreach (var cluster in Clusters(grown))
        {
            Shape[]? squares =
                cluster.Count <= SquareMembers
                    ? null
                    :
                    [
                        .. cluster
                            .GroupBy(member => Square(solid[member].Centre))
                            .Select(square =>
                                shapes.United(Members(square), partOfCluster: true, () => United(square))
                            ),
                    ];
            var united = shapes.United(Members(cluster), partOfCluster: false, () =>
                squares is null ? United(cluster) : UnaryUnionNG.Union(squares, Factory, Millimetres)
            );
            pieces.AddRange(PolygonRings.PolygonsIn(united));
        }
        return Factory.CreateMultiPolygon([.. pieces]);
    }

    static (int, int) Square(Vector2 point) =>
        ((int)MathF.Floor(point.X / SquareSide), (int)MathF.Floor(point.Y / SquareSide));

    /// <summary>
    /// The shapes in groups whose bounds overlap, or come within a seam of each other, link by link: no shape of one
    /// group comes near a shape of another, so that snapping to millimetres cannot join them either. The groups, and
    /// the shapes in each, keep the order of the shapes given.
    /// </summary>
    static List<List<int>> Clusters(Shape[] shapes)
    {
        var bounds = shapes.Select(shape => shape.EnvelopeInternal.Copy()).ToArray();
        foreach (var bound in bounds)
            bound.ExpandBy(Seam);

        var group = Enumerable.Range(0, shapes.Length).ToArray();
        int Root(int member)
        {
            while (group[member] != member)
                member = group[member] = group[group[member]];
            return member;
        }
        for (var i = 0; i < shapes.Length; i++)
        for (var j = i + 1; j < shapes.Length; j++)
        {
            if (bounds[i].Intersects(bounds[j]) && shapes[i].IsWithinDistance(shapes[j], Seam))
            {
                var (first, second) = (Root(i), Root(j));
                group[Math.Max(first, second)] = Math.Min(first, second);
            }
        }
        return [.. Enumerable.Range(0, shapes.Length).GroupBy(Root).Select(members => members.ToList())];
    }

    static Shape Grow(Footprint footprint, double margin) =>
        ToPolygon(footprint.Corners()).Buffer(margin, SharpCorners);

    static Polygon ToPolygon(Vector2[] corners) =>
        Factory.CreatePolygon([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);
}
