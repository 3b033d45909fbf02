using System.Diagnostics.CodeAnalysis;
using Default;
using Game.Buildings;
using Korvane.Helpers.Extensions;

namespace Game.Cars;

/// <summary>The traffic of one world: it sends cars down the roads, hands out parking places and lets customers out.</summary>
public sealed class CarsController
{
    const float CompanionOffset = 0.2f;
    const float TestVipStay = 3;

    // About a car and the gap it keeps.
    const float SpawnRoom = 5;

    static readonly Vector2 AdvertisedIntervalSpread = new(0.9f, 1.2f);

    readonly WorldController worldController;
    readonly Vector2 maxCarsInterval;
    readonly Road[] roads;
    readonly Road? busRoad;
    float carTimer;

    // While it runs, passing cars ignore the salon: this is how the advertisement paces arrivals.
    float salonChooseTimer;
    bool isActive = true;

    public CarsController(WorldController worldController)
    {
        this.worldController = worldController;
        var street = worldController.WorldObjectInfo;
        roads = street.Roards;
        maxCarsInterval = street.MaxCarsInterval;
        busRoad = street.BusRoad;
        BusStop = street.BusStop;
        carTimer = CarInterval;
        worldController.StartRoutine(CarLoop());
    }

    public Transform BusStop { get; }

    /// <summary>The seconds until the next car, drawn anew at every reading.</summary>
    public float CarInterval
    {
        get
        {
            var interval = maxCarsInterval.Draw();
            return Advertisement is { WorkInterval: >= Tolerance.Epsilon and var advertised }
                ? MathF.Min(interval, advertised * AdvertisedIntervalSpread.Draw())
                : interval;
        }
    }

    /// <summary>The car park's points may only be read while this holds.</summary>
    public bool ParkingExist => Parking is not null;

    public Transform ParkingEnter => ParkingObject.Enter!;

    public Transform ParkingExit => ParkingObject.Exit;

    public Transform ParkingEmptyLine => ParkingObject.EmptyLineEnter;

    public Transform ParkingEmptyLineExit => ParkingObject.EmptyLineExit;

    public Transform VipPlace => ParkingObject.VipPlace;

    public Transform UndergroundCustomerPlace => ParkingObject.UndergroundCustomerPlace!;

    public Transform UndergroundUpPoint => ParkingObject.UndergroundUpPoint!;

    public Transform UndergroundDownPoint => ParkingObject.UndergroundDownPoint!;

    Data.World.Customers Visitors => worldController.World.Customers;

    Parking? Parking => worldController.OrNull()?.BuildingsController?.Parking;

    Advertisement? Advertisement => worldController.OrNull()?.BuildingsController?.Advertisement;

    ParkingObject ParkingObject => Parking!.ParkingObject!;

    bool IsAdvertised => Advertisement?.Interval > Tolerance.Epsilon;

    public void Destroy() => isActive = false;

    public Road GetRandomRoad() => roads.GetRandom()!;

    /// <summary>Sends a car down a road, unless the line of cars on it reaches back to where they appear.</summary>
    public void RespawnCar()
    {
        // Only a car that is sent is taken from the pool: a new one stands in the world as soon as it is made.
        var road = GetRandomRoad();
        if (!Traffic.Current.AnyCarWithin(road.Spawn.Position, SpawnRoom))
            Visitors.GetCustomerCar.Init(this, road);
    }

    /// <summary>Whether a passing car may turn in, and where it then asks for a place.</summary>
    public bool CheckParkingAvailable([NotNullWhen(true)] out Transform? checkPlacePoint)
    {
        checkPlacePoint = salonChooseTimer <= 0 && IsAdvertised && ParkingExist ? ParkingObject.CheckPlacePoint : null;
        return checkPlacePoint is not null;
    }

    /// <summary>Reserves a place, after which passing cars ignore the salon for the advertisement's interval.</summary>
    public bool TryGetParkingPlace(out ParkingSpot spot)
    {
        if (!TryForceGetParkingPlace(out spot))
            return false;
        salonChooseTimer = Advertisement!.WorkInterval;
        return true;
    }

    /// <summary>Reserves a place without holding other cars back.</summary>
    public bool TryForceGetParkingPlace(out ParkingSpot spot)
    {
        spot = default;
        if (
            !IsAdvertised
            || Parking is not { } parking
            || !parking.TryGetPlace(out var lineEnter, out var place, out var lineExit, out var underground)
        )
            return false;
        spot = new(lineEnter, place, lineExit, underground);
        return true;
    }

    public void ReleasePlace(Transform line, Transform place) => Parking?.ReleasePlace(line, place);

    /// <summary>Lets the car's customer out, and with luck a companion who goes home on foot.</summary>
    public void OnCarArrive(CustomerCar customerCar)
    {
        SpawnCustomer(customerCar.CustomerPoint, customerCar.CustomerAngle, customerCar);
        if (worldController.BonusManager[BonusManager.ParamTypes.CustomersArrivePair] > Chance.Value)
            SpawnCustomer(
                customerCar.CustomerPoint + customerCar.Transform.Right * CompanionOffset,
                customerCar.CustomerAngle,
                transport: null
            );
    }

    /// <summary>Puts a car straight into a place. Its customer is the caller's to make.</summary>
    public bool TrySpawnCarAtParking([NotNullWhen(true)] out CustomerCar? car)
    {
        var candidate = Visitors.GetCustomerCar;
        candidate.Init(this, road: null);
        car = candidate.InstantMoveToParking() ? candidate : null;
        return car is not null;
    }

    public void LaunchBus(int passengers) => Visitors.GetBus.Init(this, passengers, BusSpawnCustomer, busRoad);

    public void LaunchVipCar(Action<VipCar>? onArrive) => Visitors.GetVipCar.Init(this, onArrive, road: null);

    /// <summary>Sends the VIP car in and, a moment later, out again: a way to try a car park's layout.</summary>
    public void LaunchVipCarTest() =>
        LaunchVipCar(car => Tween.Delay(TestVipStay, () => car.MoveOut(onHide: null)).Unscaled());

    void BusSpawnCustomer(Vector3 position, Vector3 angle) => SpawnCustomer(position, angle, transport: null);

    void SpawnCustomer(Vector3 position, Vector3 angle, ICustomerTransport? transport) =>
        worldController.CustomersController.SpawnCustomer(Visitors.GetCustomer, position, angle, transport);

    IEnumerator<Wait> CarLoop()
    {
        while (isActive)
        {
            salonChooseTimer -= Clock.DeltaTime;
            carTimer -= Clock.DeltaTime;
            if (carTimer <= 0)
            {
                Log.Guard(RespawnCar);
                carTimer += CarInterval;
            }
            yield return Wait.Frame;
        }
    }
}
