namespace Game.Cars;

/// <summary>A straight one-way lane.</summary>
public sealed class Road : Component
{
    /// <summary>Where vehicles appear; it faces the way they drive.</summary>
    [Authored]
    public Transform Spawn = null!;

    [Authored]
    public Transform Exit = null!;

    /// <inheritdoc cref="Cross(Vector3)"/>
    public Vector3 Cross(Transform point) => Cross(point.Position);

    /// <summary>The nearest point on the road's line, which may lie beyond either end.</summary>
    public Vector3 Cross(Vector3 point)
    {
        var along = (Exit.Position - Spawn.Position).Normalised();
        return Spawn.Position + along * Vector3.Dot(point - Spawn.Position, along);
    }
}
