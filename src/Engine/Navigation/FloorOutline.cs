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

    static Shape Union(IEnumerable<Footprint> footprints, double margin, PatchShapes shapes)
    {
        Shape[] grown =
        [
            .. footprints
                .Where(footprint => footprint.Area > SmallestFootprint)
                .Select(footprint => shapes.Grown(footprint, margin, Grow)),
        ];
        return grown.Length == 0 ? Factory.CreatePolygon() : UnaryUnionNG.Union(grown, Factory, Millimetres);
    }

    static Shape Grow(Footprint footprint, double margin) =>
        ToPolygon(footprint.Corners()).Buffer(margin, SharpCorners);

    static Polygon ToPolygon(Vector2[] corners) =>
        Factory.CreatePolygon([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);
}
