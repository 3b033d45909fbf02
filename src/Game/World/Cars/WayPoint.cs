namespace Game.Cars;

/// <summary>A place on a vehicle's way, and the Euler angles that the vehicle has there.</summary>
public readonly record struct WayPoint(Vector3 Position, Vector3 Angles)
{
    /// <summary>Whether the vehicle creeps there, as out of a parking place, rather than driving at speed.</summary>
    public bool Creep { get; init; }

    public static WayPoint At(Transform marker) => Past(marker, 0);

    /// <summary>Straight ahead of the marker, facing as it does.</summary>
    public static WayPoint Past(Transform marker, float distance) =>
        new(marker.Position + marker.Forward * distance, marker.EulerAngles);

    /// <summary>On the line from one point to the next, a distance short of the latter.</summary>
    public static WayPoint ShortOf(Vector3 to, Vector3 from, float distance, Vector3 angles) =>
        new(to - (to - from).Normalised() * distance, angles);

    public WayPoint Turned(float degrees) => this with { Angles = Angles + Vector3.UnitY * degrees };

    public WayPoint Creeping() => this with { Creep = true };
}
