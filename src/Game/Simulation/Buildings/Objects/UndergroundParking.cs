using System.Diagnostics.CodeAnalysis;

namespace Game.Buildings;

/// <summary>Takes the cars for which the car park has no visible place. They all wait, hidden, on one spot.</summary>
public sealed class UndergroundParking : Component
{
    [Authored]
    internal Transform enter = null!;

    [Authored]
    internal Transform downPoint = null!;

    [Authored]
    internal Transform place = null!;

    [Authored]
    internal Transform upPoint = null!;

    [Authored]
    internal Transform exit = null!;

    /// <summary>Where customers come up, on the walkable floor.</summary>
    [Authored]
    internal Transform customerResp = null!;

    /// <summary>The ramp, shown once there are places below.</summary>
    [Authored]
    internal SceneObject? parking;

    /// <summary>The lawn that lies there until then.</summary>
    [Authored]
    internal SceneObject? grass;

    int capacity;
    int booked;

    public Transform Enter => enter;
    public Transform DownPoint => downPoint;
    public Transform Place => place;
    public Transform UpPoint => upPoint;
    public Transform Exit => exit;
    public Transform CustomerResp => customerResp;
    public bool HasPlace => SceneObject.IsActiveInHierarchy && booked < capacity;

    public void SetCapacity(int capacity)
    {
        this.capacity = capacity;
        grass?.SetActive(capacity <= 0);
        parking?.SetActive(capacity > 0);
    }

    public bool TryGetParkingPlace(
        [NotNullWhen(true)] out Transform? enter,
        [NotNullWhen(true)] out Transform? place,
        [NotNullWhen(true)] out Transform? exit
    )
    {
        (enter, place, exit) = (null, null, null);
        if (!HasPlace)
            return false;

        booked++;
        (enter, place, exit) = (Enter, Place, Exit);
        return true;
    }

    public void ReleasePlace() => booked--;
}
