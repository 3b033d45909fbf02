namespace Content.Models.People;

/// <summary>Lower edges for <see cref="Shapes.Drape"/>.</summary>
static class Hems
{
    /// <summary>One side, from the front (0 degrees) to the back (180), completed by its mirror image.</summary>
    public static (float Degrees, float Y)[] Even(params (float Degrees, float Y)[] side) => Uneven(side, side);

    /// <summary>The right and the left side, each from the front to the back.</summary>
    public static (float Degrees, float Y)[] Uneven(
        (float Degrees, float Y)[] right,
        (float Degrees, float Y)[] left
    ) => [.. right, .. left[1..^1].Reverse().Select(point => (360 - point.Degrees, point.Y))];
}
