namespace Engine.Geometry;

/// <summary>What <see cref="System.Numerics"/> lacks for vectors.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 self) =>
        self.LengthSquared() > Tiny ? Vector3.Normalize(self) : default;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 self) =>
        self.LengthSquared() > Tiny ? Vector2.Normalize(self) : default;

    public static Vector2 XY(this Vector3 self) => new(self.X, self.Y);

    /// <summary>The point seen from above.</summary>
    public static Vector2 XZ(this Vector3 self) => new(self.X, self.Z);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }
}
