using Game.Cars;

namespace Game;

/// <summary>The points of a world scene that customers and traffic find their way by.</summary>
public sealed class WorldObjectInfo : Component
{
    /// <summary>Where customers on foot appear.</summary>
    [Authored]
    public Transform CustomerSpawn = null!;

    /// <summary>Where customers without a car vanish.</summary>
    [Authored]
    public Transform CustomerExit = null!;

    [Authored]
    public Transform SalonEnter = null!;

    /// <summary>The least and the most seconds between two cars, when no advertising brings them sooner.</summary>
    [Authored]
    public Vector2 MaxCarsInterval = new(3, 10);

    [Authored]
    public Road[] Roards = [];

    [Authored]
    public Road BusRoad = null!;

    [Authored]
    public Transform BusStop = null!;
}
