namespace Engine.Modelling;

/// <summary>
/// How finely a curve is cut. The fine cut is just enough that its facets do not show at the closest zoom; the
/// coarse cut, for people and vehicles drawn small, has about half as many sides and steps.
/// </summary>
static class Detail
{
    const float SidesAtUnitRadius = 28;
    const int FewestSides = 6;
    const int MostSides = 32;
    const float CoarseShare = 0.5f;
    const int FewestCoarseSides = 4;

    public static int Sides(float radius, bool coarse) =>
        Sides(
            Math.Clamp(2 * (int)MathF.Round(SidesAtUnitRadius * MathF.Sqrt(radius) / 2), FewestSides, MostSides),
            coarse
        );

    /// <summary>
    /// The sides of a curve that has so many when cut finely. Coarsely, an even number stays even, so that what is
    /// mirrored is still alike on both sides.
    /// </summary>
    public static int Sides(int fine, bool coarse) =>
        coarse
            ? Math.Min(
                fine,
                Math.Max(FewestCoarseSides, 2 * (int)MathF.Round(fine * CoarseShare / 2, MidpointRounding.AwayFromZero))
            )
            : fine;

    /// <summary>The steps over a quarter of a circle that has so many sides.</summary>
    public static int Quarter(int sides) => Math.Max(2, (sides + 1) / 4);

    /// <summary>The steps over a rounded edge. One is enough for a small edge, as its normals turn smoothly.</summary>
    public static int EdgeSteps(float radius, bool coarse) =>
        Steps(
            radius switch
            {
                < 0.065f => 1,
                < 0.2f => 2,
                < 0.5f => 3,
                _ => 5,
            },
            coarse
        );

    public static int Steps(int fine, bool coarse) => coarse ? (fine + 1) / 2 : fine;
}
