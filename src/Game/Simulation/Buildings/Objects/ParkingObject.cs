using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Game.Buildings;

/// <summary>The layout of the car park: its lanes, which places are open and free, and the points cars drive through.</summary>
public sealed class ParkingObject : BuildingObject
{
    /// <summary>Shown while the next level is affordable.</summary>
    [Authored]
    internal SceneObject? availableParkingUpgrade;

    [Authored]
    internal WorldText? placeCounter;

    /// <summary>Where an arriving car learns whether there is a place for it.</summary>
    [Authored]
    internal Transform checkPlacePoint = null!;

    [Authored]
    internal Transform exit = null!;

    /// <summary>The entry of the lane without places. Its first child is that lane's exit.</summary>
    [Authored]
    internal Transform emptyLine = null!;

    /// <summary>Each child is a lane's entry; its children are the places in order, and one named "exit".</summary>
    [Authored]
    internal Transform linesContainer = null!;

    [Authored]
    internal Transform vipPlace = null!;

    Line[] lines = [];
    Vector3 sparklesHome;
    UndergroundParking? undergroundParking;

    public SceneObject? ParkingLight => availableParkingUpgrade;
    public Transform CheckPlacePoint => checkPlacePoint;
    public Transform Exit => exit;
    public Transform VipPlace => vipPlace;
    public Transform EmptyLineEnter => emptyLine;
    public Transform EmptyLineExit => emptyLine.Children[0];

    // Asked for only by cars that were given an underground place.
    public Transform UndergroundCustomerPlace => undergroundParking!.CustomerResp;
    public Transform UndergroundUpPoint => undergroundParking!.UpPoint;
    public Transform UndergroundDownPoint => undergroundParking!.DownPoint;

    public int FreePlaces
    {
        set => placeCounter?.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Opens that many places, lane by lane. Those that do not fit go underground.</summary>
    public void RefreshPlaces(int places)
    {
        Transform? opened = null;
        foreach (var line in lines)
            places -= line.Open(places, ref opened);
        undergroundParking?.SetCapacity(places);

        // A purchase sparkles over the bay that it opened; one that opened none, where it was made to.
        foreach (var effect in UpgradeEffects.Select(entry => entry.Effect?.Transform).OfType<Transform>())
        {
            if (opened is null)
                effect.LocalPosition = sparklesHome;
            else
                effect.Position = opened.Position;
        }
    }

    public bool TryGetPlace(
        [NotNullWhen(true)] out Transform? line,
        [NotNullWhen(true)] out Transform? place,
        [NotNullWhen(true)] out Transform? exit,
        out bool underground
    )
    {
        (line, place, exit, underground) = (null, null, null, false);
        foreach (var lane in lines)
        {
            if (lane.Take() is not { } free)
                continue;
            (line, place, exit) = (lane.Enter, free, lane.Exit);
            return true;
        }

        if (undergroundParking is null || !undergroundParking.TryGetParkingPlace(out line, out place, out exit))
            return false;
        underground = true;
        return true;
    }

    /// <summary>False when that is not a reserved place.</summary>
    public bool ReleasePlace(Transform line, Transform point)
    {
        if (undergroundParking is null || line != undergroundParking.Enter)
            return Array.Find(lines, lane => lane.Enter == line)?.Release(point) ?? false;

        undergroundParking.ReleasePlace();
        return true;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        lines = [.. linesContainer.Children.Select(entry => new Line(entry))];
        undergroundParking = FindInChildren<UndergroundParking>(includeInactive: true);
        sparklesHome = UpgradeEffects.FirstOrDefault()?.Effect?.Transform.LocalPosition ?? default;
        availableParkingUpgrade?.SetActive(false);
        RefreshPlaces(0);
    }

    /// <summary>One lane with its places.</summary>
    sealed class Line(Transform enter)
    {
        readonly Transform[] points = [.. enter.Children.Where(child => !IsExit(child))];
        readonly HashSet<Transform> taken = [];

        public Transform Enter => enter;
        public Transform Exit { get; } = enter.Children.First(IsExit);

        /// <summary>Shows up to that many places, and returns how many the lane has if it is open at all.</summary>
        /// <param name="opened">Set to the last place that this showed anew.</param>
        public int Open(int places, ref Transform? opened)
        {
            enter.SceneObject.SetActive(places > 0);
            for (var i = 0; i < points.Length; i++)
            {
                var open = i < places;
                if (open && !points[i].SceneObject.IsActive)
                    opened = points[i];
                points[i].SceneObject.SetActive(open);
            }
            return places > 0 ? points.Length : 0;
        }

        public Transform? Take()
        {
            foreach (var point in points)
            {
                if (point.SceneObject.IsActiveInHierarchy && taken.Add(point))
                    return point;
            }
            return null;
        }

        public bool Release(Transform point) => taken.Remove(point);

        static bool IsExit(Transform child) =>
            child.SceneObject.Name.Equals("exit", StringComparison.OrdinalIgnoreCase);
    }
}
