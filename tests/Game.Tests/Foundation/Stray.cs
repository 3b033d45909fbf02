namespace Game.Tests.Foundation;

/// <summary>How far the corners of a cut of a mesh lie from its full surface.</summary>
static class Stray
{
    // From the opening zoom a unit is some 27 pixels: a corner more than a pixel off the surface would show.
    const float Farthest = 0.045f;

    /// <summary>Fails where a corner of the coarsest cut of the mesh would show off its full surface.</summary>
    public static void AssertCoarsestKeepsToSurface(Mesh mesh, string what)
    {
        var furthest = OfCoarsest(mesh);
        Assert.True(furthest < Farthest, $"A corner of {what} lies {furthest} from its surface");
    }

    /// <summary>The distance from the full surface of the mesh to the corner of its coarsest cut furthest from it.</summary>
    static float OfCoarsest(Mesh mesh)
    {
        var surface = Triangles(mesh);
        return mesh
            .Coarsest.Vertices.ToArray()
            .Max(corner => surface.Min(triangle => Distance(corner.Position, triangle)));
    }

    static (Vector3 A, Vector3 B, Vector3 C)[] Triangles(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        return
        [
            .. indices
                .Chunk(3)
                .Select(triangle =>
                    (corners[triangle[0]].Position, corners[triangle[1]].Position, corners[triangle[2]].Position)
                ),
        ];
    }

    static float Distance(Vector3 point, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            normal = Vector3.Normalize(normal);
            var onPlane = point - Vector3.Dot(point - a, normal) * normal;
            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), normal) >= 0;
            if (Inside(a, b) && Inside(b, c) && Inside(c, a))
                return Vector3.Distance(point, onPlane);
        }
        return MathF.Min(ToSegment(point, a, b), MathF.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    static float ToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(point, from + share * along);
    }
}
