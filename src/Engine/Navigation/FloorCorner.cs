namespace Engine.Navigation;

/// <summary>A corner that juts into the floor. Shortest paths bend nowhere else.</summary>
/// <param name="Back">The direction of the border that leads to the corner, seen from it.</param>
/// <param name="Onward">The direction of the border that leaves it.</param>
readonly record struct FloorCorner(Vector2 Position, Vector2 Back, Vector2 Onward, int Island)
{
    const float Tolerance = 0.002f;

    /// <summary>Whether a line from the point brushes past the corner instead of heading into its obstacle.</summary>
    public bool IsGrazedFrom(Vector2 point)
    {
        var line = Position - point;
        var back = Vector2.Cross(line, Back);
        var onward = Vector2.Cross(line, Onward);
        return MathF.Min(back, onward) > -Tolerance || MathF.Max(back, onward) < Tolerance;
    }
}
