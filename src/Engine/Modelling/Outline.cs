using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Engine.Modelling;

/// <summary>
/// An immutable flat figure, which may be concave and have holes, to give to <see cref="Shapes.Extrusion"/>,
/// <see cref="Shapes.Slab"/> or <see cref="Shapes.Flat"/>. The ready-made figures are centred on the origin.
/// </summary>
public sealed class Outline
{
    const double Negligible = 1e-4;

    static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre };

    readonly Region region;

    Outline(Region region) => this.region = region;

    public static Outline Empty { get; } = new(MultiPolygon.Empty);

    /// <summary>A polygon through the corners, which may run either way round.</summary>
    public static Outline Of(params (float X, float Y)[] corners) =>
        Of(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Outline Of(IEnumerable<Vector2> corners)
    {
        Coordinate[] points = [.. corners.Select(corner => new Coordinate(corner.X, corner.Y))];
        return new(GeometryFixer.Fix(new Polygon(new LinearRing([.. points, points[0]]))));
    }

    public static Outline Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Outline RoundedRectangle(float width, float height, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        Vector2[] centres = [core, core with { X = -core.X }, -core, core with { Y = -core.Y }];
        var steps = Detail.Quarter(Detail.Sides(radius, Cut.Fine));
        return Of(
            centres
                .SelectMany((centre, quarter) => Profile.Arc(centre, radius, 90 * quarter, 90 * quarter + 90, steps))
                .Select(point => point.Position)
        );
    }

    /// <summary>With few sides, a regular polygon with a corner at the top.</summary>
    public static Outline Circle(float radius, int? sides = null) => Ellipse(2 * radius, 2 * radius, sides);

    public static Outline Ellipse(float width, float height, int? sides = null)
    {
        var half = new Vector2(width, height) / 2;
        return Around(sides ?? Detail.Sides(MathF.Max(half.X, half.Y), Cut.Fine), (_, angle) =>
            Profile.Direction(angle) * half
        );
    }

    /// <summary>A rectangle with a half-round top: a door, a window, a mirror.</summary>
    public static Outline Arch(float width, float height) =>
        Of(
            Profile
                .Arc(
                    new(0, (height - width) / 2),
                    width / 2,
                    0,
                    180,
                    2 * Detail.Quarter(Detail.Sides(width / 2, Cut.Fine))
                )
                .Select(point => point.Position)
                .Concat([new(-width / 2, -height / 2), new(width / 2, -height / 2)])
        );

    /// <param name="waist">The radius between the points, as a share of the radius.</param>
    public static Outline Star(float radius, int points = 5, float waist = 0.5f) =>
        Around(2 * points, (corner, angle) => Profile.Direction(angle) * radius * (corner % 2 == 0 ? 1 : waist));

    public static Outline Heart(float width)
    {
        // Two lobes that meet on the axis, and their tangents down to the tip.
        var (radius, steps) = (0.27f * width, Detail.Sides(width / 2, Cut.Fine) / 2 + 2);
        var side = Profile
            .Arc(new(0.23f * width, 0.18f * width), radius, -42, 148, steps)
            .Select(point => point.Position);
        var otherSide = side.Reverse().Select(point => point with { X = -point.X });
        return Of([new Vector2(0, -0.45f * width), .. side, .. otherSide]);
    }

    /// <summary>One line of bold text, read with x to the right.</summary>
    /// <param name="height">The height of a capital letter. A letter is about 0.85 of that wide.</param>
    public static Outline Text(string text, float height) => TextOutline.Of(text).Scaled(height, height);

    public Outline At(float x = 0, float y = 0) =>
        new(AffineTransformation.TranslationInstance(x, y).Transform(region));

    public Outline Scaled(float x, float y) => new(AffineTransformation.ScaleInstance(x, y).Transform(region));

    public Outline With(Outline other) => Combined(other, OverlayNG.UNION);

    public Outline Without(Outline hole) => Combined(hole, OverlayNG.DIFFERENCE);

    public Outline Within(Outline other) => Combined(other, OverlayNG.INTERSECTION);

    /// <summary>Moves every edge out, or in when the margin is negative.</summary>
    public Outline Grown(float margin) => new(region.Buffer(margin, SharpCorners));

    /// <summary>A frame of the given width just inside the edge.</summary>
    public Outline Border(float width) => Without(Grown(-width));

    /// <summary>Rounds the corners that stick out. Parts thinner than twice the radius vanish.</summary>
    /// <param name="steps">Over each corner, by default as many as a circle of that radius needs; one cuts it off.</param>
    public Outline Rounded(float radius, int? steps = null) =>
        new(Grown(-radius).region.Buffer(radius, steps ?? Detail.Quarter(Detail.Sides(radius, Cut.Fine))));

    /// <summary>Drops the corners that stray less than the tolerance from a straight edge.</summary>
    internal Outline Simplified(double tolerance) => new(TopologyPreservingSimplifier.Simplify(region, tolerance));

    /// <summary>Every closed edge, directed so that the figure lies on its left.</summary>
    internal IEnumerable<Vector2[]> Rings() => Polygons().SelectMany(PolygonRings.Of);

    internal IEnumerable<Vector2[]> Triangles() =>
        from polygon in Polygons()
        from triangle in new PolygonTriangulator(polygon).GetTriangles()
        select new[] { triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2) }
            .Select(PolygonRings.ToVector)
            .ToArray();

    IEnumerable<Polygon> Polygons() => PolygonRings.PolygonsIn(Simplified(Negligible).region);

    Outline Combined(Outline other, NetTopologySuite.Operation.Overlay.SpatialFunction operation) =>
        new(new MultiPolygon([.. PolygonRings.PolygonsIn(OverlayNGRobust.Overlay(region, other.region, operation))]));

    static Outline Around(int corners, Func<int, float, Vector2> cornerAt) =>
        Of(Enumerable.Range(0, corners).Select(corner => cornerAt(corner, 90 + 360f * corner / corners)));
}
