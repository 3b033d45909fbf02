/*
 * Turns the building's income into a number of places and hands them out to cars. Refresh sets the
 * capacity and has the scene layout open that many. TryGetPlace and ReleasePlace leave the choice
 * to the layout, and change Occupied only when it reports success.
 */
using System.Diagnostics.CodeAnalysis;
using Data;
using Default;
using Korvane.Localization;
using static System.FormattableString;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The car park. Its definition's income is its number of places, and is never paid.</summary>
public sealed class Parking : OutdoorBuilding
{
    public ParkingObject? ParkingObject => Object as ParkingObject;
    public int Capacity { get; private set; }
    public int Occupied { get; private set; }
    public int FreePlaces => Capacity - Occupied;

    protected override SceneObject? UpgradeLight => ParkingObject?.ParkingLight;

    public override void Refresh()
    {
        base.Refresh();
        // Halves go to the even number: 2.5 gives 2 places, 3.5 gives 4.
        Capacity = (int)Math.Round(Income.Value, MidpointRounding.ToEven);
        CarryingCapacityIsMaxUpgraded = IsMaxUpgraded(MainLine);
        ParkingObject?.RefreshPlaces(Capacity);
        ParkingObject?.FreePlaces = FreePlaces;
    }

    public bool TryGetPlace(
        [NotNullWhen(true)] out Transform? line,
        [NotNullWhen(true)] out Transform? place,
        [NotNullWhen(true)] out Transform? exit,
        out bool underground
    )
    {
        (line, place, exit, underground) = (null, null, null, false);
        if (ParkingObject is not { } layout || !layout.TryGetPlace(out line, out place, out exit, out underground))
            return false;

        Occupied++;
        layout.FreePlaces = FreePlaces;
        return true;
    }

    public void ReleasePlace(Transform line, Transform point)
    {
        // A lane place released twice is refused here, so Occupied drops only once.
        if (ParkingObject is not { } layout || !layout.ReleasePlace(line, point))
            return;

        Occupied--;
        layout.FreePlaces = FreePlaces;
    }

    protected override void RefreshStage() => Stage = GetUpgradeLevel(MainLine) + 1;

    /// <summary>
    /// Bonuses are ignored, as this figure counts places.
    /// </summary>
    protected override Price WithBonuses(Price baseIncome) => baseIncome;

    protected override UpgradeDescription DescribeInterval(float nextInterval)
    {
        // With a next interval of 5 seconds and a CarryingCapacity of 10, the gain is 60 / 5 - 10
        // = 2.
        var gain = SecondsPerMinute / nextInterval - (Interval > Tolerance.Epsilon ? CarryingCapacity : 0);
        return UpgradeDescription.OfGain(gain, Icons.Instance.Time, Invariant($"{gain:G2}/{Localizator.Get("min")}"));
    }
}
