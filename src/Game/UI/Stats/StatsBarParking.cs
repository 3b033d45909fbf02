namespace Game.UI;

/// <summary>The share of parking places that are taken.</summary>
public sealed class StatsBarParking : StatsBar
{
    protected override bool LockGreen => Buildings.Parking is { CarryingCapacityIsMaxUpgraded: true };

    protected override float GetValue() =>
        Buildings.Parking is { } parking ? Share(parking.Occupied, parking.Capacity) : 0;
}
