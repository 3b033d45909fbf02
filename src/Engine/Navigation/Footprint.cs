namespace Engine.Navigation;

/// <summary>A parallelogram in plan view (world x and z) at a height.</summary>
readonly record struct Footprint(Vector2 Centre, Vector2 HalfWidth, Vector2 HalfDepth, float Height)
{
    public float Area => 4 * MathF.Abs(Vector2.Cross(HalfWidth, HalfDepth));

    public Vector2[] Corners() =>
        [
            Centre - HalfWidth - HalfDepth,
            Centre + HalfWidth - HalfDepth,
            Centre + HalfWidth + HalfDepth,
            Centre - HalfWidth + HalfDepth,
        ];

    public bool Covers(Vector2 point)
    {
        // A little generous, so that no point falls into the seam between two areas.
        var limit = Area / 4 * 1.005f;
        var offset = point - Centre;
        return MathF.Abs(Vector2.Cross(offset, HalfDepth)) <= limit
            && MathF.Abs(Vector2.Cross(offset, HalfWidth)) <= limit;
    }
}
