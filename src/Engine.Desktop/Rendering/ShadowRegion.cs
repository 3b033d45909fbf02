namespace Engine.Desktop.Rendering;

/// <summary>The square of ground whose shadows are kept, and how the world falls on the two maps that hold them.</summary>
readonly record struct ShadowRegion(Vector3 Centre, float Radius, Vector3 SunDirection)
{
    /// <summary>Room for the camera to wander before the shadows must be drawn again.</summary>
    const float Slack = 1.25f;
    const float GreatestWaste = 2.2f;
    const float LargestView = 80;
    const float ViewWithoutGround = 10;

    // Corners are darkened in a slab from a little below the ground to about the height of a counter.
    const float SlabBottom = -0.25f;
    const float SlabHeight = 1.25f;

    /// <summary>To the spot where the sunbeam through a point meets the ground, and the point's depth below it.</summary>
    public Matrix4x4 WorldToSun => ToMap(-SunDirection.XZ() / SunDirection.Y, -1, 0);

    /// <summary>To the spot beneath a point, and its height as a share of the slab.</summary>
    public Matrix4x4 WorldToFloor => ToMap(Vector2.Zero, 1 / SlabHeight, -SlabBottom / SlabHeight);

    /// <summary>This region while it serves the camera well, or else a new one that does.</summary>
    public ShadowRegion Following(Camera camera, Vector3 sunDirection)
    {
        var (centre, radius) = GroundSeenBy(camera);
        var offset = Vector3.Abs(centre - Centre);
        var covers = Math.Max(offset.X, offset.Z) + radius <= Radius && offset.Y < 0.01f;
        if (covers && Radius <= radius * GreatestWaste && sunDirection == SunDirection)
            return this;

        // Sizes come in steps and centres on a grid, so that texels fall where they did and shadows do not shimmer.
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(radius * Slack) * 2) / 2);
        var grid = stepped / 16;
        return new((Vector3.Round(centre / grid) * grid) with { Y = centre.Y }, stepped, sunDirection);
    }

    static (Vector3 Centre, float Radius) GroundSeenBy(Camera camera)
    {
        if (GroundAt(camera, new(0.5f)) is not { } centre)
            return (camera.Transform.Position with { Y = camera.GroundHeight }, ViewWithoutGround);

        var radius = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var reach = GroundAt(camera, corner) is { } point ? Vector3.Abs(point - centre) : new(ViewWithoutGround);
            radius = Math.Max(radius, Math.Max(reach.X, reach.Z));
        }
        return (centre with { Y = camera.GroundHeight }, Math.Min(radius + 2, LargestView));
    }

    static Vector3? GroundAt(Camera camera, Vector2 viewport) =>
        camera.ViewportPointToRay(viewport).AtHeight(camera.GroundHeight);

    Matrix4x4 ToMap(Vector2 shiftPerHeight, float depthPerHeight, float depthAtGround)
    {
        var scale = 1 / (2 * Radius);
        return Matrix4x4.CreateTranslation(-Centre)
            * Matrix4x4.Create(
                new(scale, 0, 0, 0),
                new(shiftPerHeight * scale, depthPerHeight, 0),
                new(0, scale, 0, 0),
                new(0.5f, 0.5f, depthAtGround, 1)
            );
    }
}
