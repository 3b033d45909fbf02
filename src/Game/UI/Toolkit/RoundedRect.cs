namespace Korvane.Windows.Tools;

/// <summary>Draws its rectangle with rounded corners, each with a radius of its own if need be.</summary>
public sealed class RoundedRect : Graphic
{
    const float RadiusMin = 0.001f;
    const float SegmentDensity = 0.618034f;
    const float HalfPi = MathF.PI / 2;
    const int Corners = 4;

    // Which way each corner lies from the middle, in the order of the radii.
    static readonly Vector2[] Outwards = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Whether the arcs fade out over a pixel.</summary>
    [Authored]
    internal bool smoothEdge = true;

    [Authored]
    internal bool rt = true;

    [Authored]
    internal bool lt = true;

    [Authored]
    internal bool lb = true;

    [Authored]
    internal bool rb = true;

    /// <summary>One value for all corners, or four: right top, left top, left bottom, right bottom.</summary>
    [Authored]
    internal float[] radius = [0];

    float unitsPerPixel = 1;

    public bool IsSameRadius => radius.Length == 1;

    public void UpdatePixelsPerUnit() => unitsPerPixel = 1 / PixelsPerUnit;

    public void SetRadius(float commonRadius) => radius = [commonRadius];

    public void SetRadius(float rightTop, float leftTop, float leftBottom, float rightBottom) =>
        radius = [rightTop, leftTop, leftBottom, rightBottom];

    protected override void FillMesh(UiMesh mesh)
    {
        UpdatePixelsPerUnit();
        var rect = UiRect.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        Span<float> radii = IsSameRadius
            ? [radius[0], radius[0], radius[0], radius[0]]
            : [radius[0], radius[1], radius[2], radius[3]];
        Fit(ref radii[0], ref radii[1], rect.Width);
        Fit(ref radii[2], ref radii[3], rect.Width);
        Fit(ref radii[2], ref radii[1], rect.Height);
        Fit(ref radii[3], ref radii[0], rect.Height);

        ReadOnlySpan<bool> rounded = [rt, lt, lb, rb];
        Span<Fan> fans = stackalloc Fan[Corners];
        for (var i = 0; i < Corners; i++)
            fans[i] = AddCorner(mesh, i, rounded[i] ? radii[i] : 0);

        mesh.AddTriangle(fans[2].Hub, fans[1].Hub, fans[0].Hub);
        mesh.AddTriangle(fans[0].Hub, fans[3].Hub, fans[2].Hub);
        for (var i = 0; i < Corners; i++)
        {
            var (from, to) = (fans[i], fans[(i + 1) % Corners]);
            mesh.AddTriangle(from.Hub, to.Hub, from.First);
            mesh.AddTriangle(from.First, to.Last, to.Hub);
        }
    }

    static void Fit(ref float a, ref float b, float side)
    {
        var scale = side / (a + b);
        if (scale < 1)
            (a, b) = (a * scale, b * scale);
    }

    /// <summary>The direction at a share of the way along a corner's arc, clockwise.</summary>
    static Vector2 Along(int corner, float share)
    {
        var (sin, cos) = MathF.SinCos((share - corner) * HalfPi);
        return new(sin, cos);
    }

    Fan AddCorner(UiMesh mesh, int corner, float r)
    {
        var hub = mesh.VertexCount;
        var tip = UiRect.Rect.Centre + Outwards[corner] * UiRect.Size / 2;
        if (r <= RadiusMin)
        {
            AddVertex(mesh, tip, Colour);
            return new(hub, hub, hub);
        }

        var centre = tip - Outwards[corner] * r;
        var segments = (int)(MathF.Sqrt(r / unitsPerPixel) * SegmentDensity) + 1;
        // Unequal radii could fold the inner rectangle over itself, so their hubs are drawn towards the corners.
        AddVertex(mesh, IsSameRadius ? centre : centre + Along(corner, 0.5f) * r / 2, Colour);
        for (var k = 0; k <= segments; k++)
        {
            var inset = smoothEdge && k > 0 && k < segments ? unitsPerPixel : 0;
            AddVertex(mesh, centre + Along(corner, (float)k / segments) * (r - inset), Colour);
            if (k < segments)
                mesh.AddTriangle(hub, hub + k + 1, hub + k + 2);
        }
        var fan = new Fan(hub, hub + 1, hub + segments + 1);
        if (smoothEdge)
            AddRim(mesh, fan, corner, centre, r);
        return fan;
    }

    void AddRim(UiMesh mesh, Fan fan, int corner, Vector2 centre, float r)
    {
        var segments = fan.Last - fan.First;
        var distance = r / MathF.Cos(HalfPi / 2 / segments);
        for (var j = 0; j < segments; j++)
        {
            var rim = mesh.VertexCount;
            AddVertex(mesh, centre + Along(corner, (j + 0.5f) / segments) * distance, Colour.WithAlpha(0));
            mesh.AddTriangle(fan.First + j + 1, fan.First + j, rim);
            if (j > 0)
                mesh.AddTriangle(fan.First + j, rim - 1, rim);
        }
    }

    void AddVertex(UiMesh mesh, Vector2 position, Colour colour) =>
        mesh.AddVertex(position, colour, (position - UiRect.Rect.Min) / UiRect.Size);

    /// <summary>The indices of a corner's middle vertex and of the two ends of its arc.</summary>
    readonly record struct Fan(int Hub, int First, int Last);
}
