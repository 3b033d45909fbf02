using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Engine.Geometry;

/// <summary>Reads the polygon library's results back as the engine's vectors.</summary>
static class PolygonRings
{
    public static IEnumerable<Polygon> PolygonsIn(NetTopologySuite.Geometries.Geometry region) =>
        PolygonExtracter.GetPolygons(region).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    /// <summary>The corners of the shell and of each hole, in the order that keeps the polygon on the left.</summary>
    public static IEnumerable<Vector2[]> Of(Polygon polygon) =>
        polygon
            .Holes.Select(hole => Corners(hole, anticlockwise: false))
            .Prepend(Corners(polygon.Shell, anticlockwise: true));

    public static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    static Vector2[] Corners(LinearRing ring, bool anticlockwise)
    {
        Vector2[] closed = [.. ring.Coordinates.Select(ToVector)];
        var corners = closed.Skip(1).Where((corner, previous) => corner != closed[previous]);
        return [.. ring.IsCCW == anticlockwise ? corners : corners.Reverse()];
    }
}
