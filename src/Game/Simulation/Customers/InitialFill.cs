/*
 * Creates the starting crowd in a single pass of Run. Each customer first needs a parked car; they
 * are then dealt to departments with idle workers, and once those run out they are placed at a
 * random stage of a visit. All of them end in the controller's ordinary steps, so their visits go
 * on like any other. The controller's estimate and the planner's weights must have been calculated
 * beforehand.
 */
using Game.Buildings;
using Korvane.Helpers.Extensions;

namespace Game.Customers;

/// <summary>Peoples the salon for a returning player, as if it had been running all along.</summary>
sealed class InitialFill(WorldController world, CustomersController customers, RoutePlanner routes)
{
    const float CarFloorReach = 0.5f;
    const float EntranceFloorReach = 1;
    static readonly Vector2 ShareFilled = new(0.4f, 0.8f);
    static readonly Vector2 EntranceDistance = new(0.3f, 1);

    readonly BuildingsController buildings = world.BuildingsController;

    /// <summary>A share of those who would be inside at once, who are at most one per parking place.</summary>
    public static int Count(float visitSeconds, float arrivalInterval, int places, float share) =>
        (int)(Math.Min(1, 1 / arrivalInterval / (places / visitSeconds)) * (share * places));

    public void Run()
    {
        if (buildings is not { Parking: { } parking, Advertisement: { } advertisement })
            return;

        // With a visit of 60 seconds, an arrival every 4, 20 places and a share of 0.5, arrivals
        // fill 0.25 / 0.33 = 0.75 of the places, and 0.75 * 10 is cut to 7. Faster arrivals are
        // capped at 1, giving 10.
        var count = Count(customers.AvgCustomerTime, advertisement.Interval, parking.Capacity, ShareFilled.Draw());
        var idleWorkers = buildings.Departments.ToDictionary(
            department => department,
            department => department.ProduceCapacity
        );
        for (var i = 0; i < count && parking.FreePlaces > 0; i++)
        {
            // A failed attempt still uses up a turn, so the loop ends even if nobody can be
            // parked.
            if (ParkCustomer() is not { } customer)
                continue;

            if (idleWorkers.Keys.ToList().GetRandom() is not { } department)
            {
                PlaceAnywhere(customer);
                continue;
            }
            // A department leaves the draw once it has been given as many customers as it can
            // serve at once.
            if (--idleWorkers[department] == 0)
                idleWorkers.Remove(department);
            customers.FillCustomersQueue(customer, department);
            SendOnFrom(customer, Near(department.Enter).OntoFloor(EntranceFloorReach));
        }
    }

    static Vector3 Near(Transform point) => point.Position + new Vector3(Chance.Range(-1, 1), 0, Chance.Range(-1, 1));

    Customer? ParkCustomer()
    {
        if (!world.CarsController.TrySpawnCarAtParking(out var car))
            return null;
        if (WalkableFloor.TrySample(car.CustomerPoint, CarFloorReach, out var position))
            return customers.Admit(world.World.Customers.GetCustomer, position, car.CustomerAngle, car);

        // The car has already been spawned, so it is told that its customer is back, just as at
        // the end of a visit.
        car.OnCustomerReturn();
        return null;
    }

    void PlaceAnywhere(Customer customer)
    {
        // With 4 departments this is 0.2: one in five is still walking in, and of the others one
        // in ten starts near the salon entrance.
        var stillArrivingChance = 1f / (buildings.Departments.Count + 1);
        if (Chance.Value < stillArrivingChance)
        {
            customers.SendToSalon(customer, EntranceDistance.Draw());
            return;
        }

        customers.FillCustomersQueue(customer, baseDepartment: null);
        // The drawn index serves as the number of departments already behind the customer; 0, or
        // -1 for no draw, leaves them at the start of the route.
        var servicesBehind = routes.DrawByCapacity();
        if (servicesBehind > 0 && customer.NextBuilding is { } first)
        {
            // Planning counted the customer as heading for the first department, which is about to
            // be marked as visited.
            routes.SubtractHeading(first);
            customers.SetVisitedBuildings(customer, servicesBehind);
        }
        SendOnFrom(
            customer,
            Near(Chance.Value < stillArrivingChance / 2 ? world.WorldObjectInfo.SalonEnter : AnyEntrance())
        );
    }

    Transform AnyEntrance() => buildings.Cashes.Concat<Building>(buildings.Departments).ToList().GetRandom()!.Enter;

    void SendOnFrom(Customer customer, Vector3 position)
    {
        customer.WalkingObject?.Transform.PlaceAt(position, new Vector3(0, Chance.Range(-180, 180), 0));
        customers.CustomerMoveToNextBuilding(customer);
    }
}
