namespace Engine.Modelling;

/// <summary>
/// How finely a curve is cut. The fine cut is just enough that its facets do not show at the closest zoom; the
/// coarse cut, for people and vehicles drawn small, has about half as many sides and steps, and the coarsest about a
/// third of the sides and a quarter of the steps.
/// </summary>
static class Detail
{
    const float SidesAtUnitRadius = 28;
    const int FewestSides = 6;
    const int MostSides = 32;
    const int FewestCoarseSides = 4;

    const float SmallBall = 0.1f;

    // Fewer sides than this turn a body seen from the front into a diamond.
    const int FewestCoarsestSides = 6;

    public static int Sides(float radius, Cut cut) =>
        Sides(
            Math.Clamp(2 * (int)MathF.Round(SidesAtUnitRadius * MathF.Sqrt(radius) / 2), FewestSides, MostSides),
            cut
        );

    /// <summary>
    /// The sides of a curve that has so many when cut finely. Coarsely, an even number stays even, so that what is
    /// mirrored is still alike on both sides.
    /// </summary>
    public static int Sides(int fine, Cut cut) =>
        cut switch
        {
            Cut.Fine => fine,
            Cut.Coarse => Math.Min(fine, Math.Max(FewestCoarseSides, Even(fine / 2f))),
            _ => Math.Min(Sides(fine, Cut.Coarse), Math.Max(FewestCoarsestSides, Even(fine / 3f))),
        };

    static int Even(float sides) => 2 * (int)MathF.Round(sides / 2, MidpointRounding.AwayFromZero);

    /// <summary>The steps over a quarter of a circle that has so many sides.</summary>
    public static int Quarter(int sides) => Math.Max(2, (sides + 1) / 4);

    /// <summary>
    /// The steps from the pole to the middle of a ball of so many sides and such a radius. The coarsest cut of a small
    /// ball, a few pixels across when it is drawn, takes one.
    /// </summary>
    public static int Quarter(int sides, float radius, Cut cut) =>
        cut == Cut.Coarsest && sides <= FewestCoarseSides && radius < SmallBall ? 1 : Quarter(sides);

    /// <summary>The steps over a rounded edge. One is enough for a small edge, as its normals turn smoothly.</summary>
    public static int EdgeSteps(float radius, Cut cut) =>
        Steps(
            radius switch
            {
                < 0.065f => 1,
                < 0.2f => 2,
                < 0.5f => 3,
                _ => 5,
            },
            cut
        );

    public static int Steps(int fine, Cut cut) =>
        cut switch
        {
            Cut.Fine => fine,
            Cut.Coarse => (fine + 1) / 2,
            _ => (fine + 3) / 4,
        };
}
