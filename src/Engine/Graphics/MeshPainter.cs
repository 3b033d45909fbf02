/*
 * Rasterises a mesh without perspective onto a canvas of colour and depth samples, finer than the
 * texture, then averages the samples into pixels. Paint runs the steps in order: Project turns,
 * lights and fits the corners, Fill draws each triangle against the depths so far, and Resolve
 * adds the outline and writes the texture. The canvas is shared by these steps and is not cleared
 * between calls, so each picture needs a new painter.
 */
namespace Engine.Graphics;

/// <summary>Paints one mesh, as large as fits, into a square texture on the processor.</summary>
sealed class MeshPainter(int side)
{
    const int Oversampling = 2;
    const float OutlineShare = 0.022f;
    const int OutlineProbes = 12;
    const float Ambient = 0.76f;
    const float Direct = 0.3f;

    /// <summary>Over the viewer's left shoulder.</summary>
    static readonly Vector3 TowardsLight = Vector3.Normalize(new(-0.2f, 0.45f, -0.85f));

    readonly int samples = side * Oversampling;
    /// <summary>
    /// Row by row from the top; a sample is empty while its colour's W is 0, and a smaller depth is
    /// nearer.
    /// </summary>
    readonly (Vector4 Colour, float Depth)[] canvas = new (Vector4, float)[side * side * Oversampling * Oversampling];

    /// <summary>
    /// Offsets on a circle as wide as the outline, in samples: a side of 128 gives a reach of 5.6,
    /// so the first is (6, 0).
    /// </summary>
    readonly (int Across, int Down)[] probes =
    [
        .. from probe in Enumerable.Range(0, OutlineProbes)
        let reach = side * Oversampling * OutlineShare
        let direction = float.SinCosPi(2f * probe / OutlineProbes)
        select ((int)MathF.Round(direction.CosPi * reach), (int)MathF.Round(direction.SinPi * reach)),
    ];

    float OutlineWidth => samples * OutlineShare;

    public PixelTexture Paint(Mesh mesh, Quaternion view, Colour outline)
    {
        // The conjugate undoes the viewer's rotation, which brings the mesh into view space.
        var corners = Project(mesh, Quaternion.Conjugate(view));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        return Resolve(outline.ToVector());
    }

    Corner[] Project(Mesh mesh, Quaternion toView)
    {
        var corners = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => new Corner(
            Vector3.Transform(vertex.Position, toView),
            Lit(vertex, toView)
        ));
        var min = corners.Aggregate(Vector3.PositiveInfinity, (least, corner) => Vector3.Min(least, corner.Place));
        var max = corners.Aggregate(Vector3.NegativeInfinity, (most, corner) => Vector3.Max(most, corner.Place));
        // Leaves room on each side for the outline and one pixel more, which also keeps Fill's
        // unchecked writes inside the canvas.
        var scale = (samples - 2 * (OutlineWidth + Oversampling)) / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Canvas rows run downwards, so y is flipped; depth keeps its scale.
        var (toCanvas, middle) = (new Vector3(scale, -scale, 1), new Vector3(samples / 2f, samples / 2f, 0));
        return Array.ConvertAll(corners, corner =>
            corner with
            {
                Place = (corner.Place - (min + max) / 2) * toCanvas + middle,
            }
        );
    }

    static Vector4 Lit(Vertex vertex, Quaternion toView)
    {
        // The normal is turned into view space, so the light stays with the viewer. Light runs
        // from 0.76 to 1.06, and a Glow of 1 replaces it with 1.
        var light =
            Ambient + Direct * MathF.Max(0, Vector3.Dot(Vector3.Transform(vertex.Normal, toView), TowardsLight));
        return Vector4.Min(vertex.Colour.ToVector() * float.Lerp(light, 1, vertex.Glow), Vector4.One) with { W = 1 };
    }

    void Fill(Corner a, Corner b, Corner c)
    {
        // Twice the signed area, positive for triangles that face the viewer once y is flipped.
        // Dropping the rest also avoids dividing by zero.
        var area = Cross(a.Place, b.Place, c.Place);
        if (area <= 0)
            return;

        var min = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place));
        var max = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            // The weights of a, b and c at the sample's centre, which add up to 1; a negative one
            // means the centre lies outside.
            var share =
                new Vector3(
                    Cross(b.Place, c.Place, point),
                    Cross(c.Place, a.Place, point),
                    Cross(a.Place, b.Place, point)
                ) / area;
            if (share.X < 0 || share.Y < 0 || share.Z < 0)
                continue;

            var depth = Vector3.Dot(share, new(a.Place.Z, b.Place.Z, c.Place.Z));
            // At equal depth the triangle drawn first stays.
            if (!IsCovered(x, y) || depth < canvas[y * samples + x].Depth)
                canvas[y * samples + x] = (a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z, depth);
        }
    }

    PixelTexture Resolve(Vector4 outline)
    {
        var texture = new PixelTexture(side, side);
        for (var pixel = 0; pixel < side * side; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                // Sample 3 of pixel 0 is (1, 1) on the canvas.
                var (x, y) = (
                    pixel % side * Oversampling + sample % Oversampling,
                    pixel / side * Oversampling + sample / Oversampling
                );
                // Empty samples add nothing, so one white sample among three empty ones gives 0.25
                // in all four channels.
                if (IsCovered(x, y))
                    sum += canvas[y * samples + x].Colour;
                else if (IsNearCovered(x, y))
                    sum += outline;
            }
            BitConverter.TryWriteBytes(
                texture.Pixels.AsSpan(pixel * sizeof(uint)),
                Colour.From(sum / (Oversampling * Oversampling)).Pack()
            );
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// The casts turn negative coordinates into huge ones, so probes beyond any edge count as
    /// empty.
    /// </summary>
    bool IsCovered(int x, int y) => (uint)x < samples && (uint)y < samples && canvas[y * samples + x].Colour.W > 0;

    bool IsNearCovered(int x, int y)
    {
        foreach (var (across, down) in probes)
        {
            if (IsCovered(x + across, y + down))
                return true;
        }
        return false;
    }

    static float Cross(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>A lit vertex on the canvas, with its depth in z.</summary>
    readonly record struct Corner(Vector3 Place, Vector4 Colour);
}
