namespace Game.Cars;

/// <summary>A reserved parking place, with both ends of the line that it lies on.</summary>
public readonly record struct ParkingSpot(Transform LineEnter, Transform Place, Transform LineExit, bool Underground);
