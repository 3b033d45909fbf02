/*
 * Makes rectangles from their edges, and measures, divides and outlines them for the plans and the
 * builders that read them.
 */
namespace Content.Cities;

/// <summary>Rectangles on the ground, whose y runs along the world's z.</summary>
static class Areas
{
    public static Rect Area(float left, float near, float right, float far) =>
        Rect.Between(new(left, near), new(right, far));

    public static Rect Grown(this Rect area, float margin) =>
        Rect.Between(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

    /// <summary>
    /// Rectangles that merely share an edge do not overlap, since both sides of the common part
    /// must be above zero.
    /// </summary>
    public static bool Overlaps(this Rect area, Rect other) => area.Intersect(other) is { Width: > 0, Height: > 0 };

    public static Outline ToOutline(this Rect area, float rounding = 0) =>
        (
            rounding > 0
                ? Outline.RoundedRectangle(area.Width, area.Height, rounding)
                : Outline.Rectangle(area.Width, area.Height)
        ).At(area.Centre.X, area.Centre.Y);

    public static Outline ToOutline(this IEnumerable<Rect> areas) =>
        areas.Aggregate(Outline.Empty, (sum, area) => sum.With(area.ToOutline()));

    /// <summary>The middles of the square cells that fit in the area.</summary>
    public static IEnumerable<Vector2> Cells(this Rect area, float size) => area.Cells(new Vector2(size));

    /// <summary>
    /// The 0.01 keeps a cell that rounding would drop when the size divides the area exactly. Cells
    /// start at the near left corner, so a 5 by 3 area with cells of 2 gives middles 1 and 3 along
    /// x, both at 1 along z, and leaves the far and right margins empty.
    /// </summary>
    public static IEnumerable<Vector2> Cells(this Rect area, Vector2 size) =>
        from row in Enumerable.Range(0, (int)(area.Height / size.Y + 0.01f))
        from column in Enumerable.Range(0, (int)(area.Width / size.X + 0.01f))
        select area.Min + size * new Vector2(column + 0.5f, row + 0.5f);
}
