namespace Engine.Modelling;

/// <summary>How finely a curve is cut: just enough that its facets do not show at the closest zoom.</summary>
static class Detail
{
    const float SidesAtUnitRadius = 28;
    const int FewestSides = 6;
    const int MostSides = 32;

    public static int Sides(float radius) =>
        Math.Clamp(2 * (int)MathF.Round(SidesAtUnitRadius * MathF.Sqrt(radius) / 2), FewestSides, MostSides);

    /// <summary>The steps over a quarter of a circle that has so many sides.</summary>
    public static int Quarter(int sides) => Math.Max(2, (sides + 1) / 4);

    /// <summary>The steps over a rounded edge. One is enough for a small edge, as its normals turn smoothly.</summary>
    public static int EdgeSteps(float radius) =>
        radius switch
        {
            < 0.065f => 1,
            < 0.2f => 2,
            < 0.5f => 3,
            _ => 5,
        };
}
