using Data;
using Data.World;
using Game;
using Game.Buildings;
using static Game.Customers.Customer;

namespace Playtest.Bot;

/// <summary>
/// Reads, once a second, which part of the salon holds its customers back: the one that more of it would pay for.
/// Customers flow from the street through the car park, the departments and the desks, and a crowded stage makes
/// every stage before it look crowded too, so the stage furthest along that is overrun is the one to blame:
/// <list type="bullet">
/// <item>desks, while every desk is busy and someone waits at each, or a customer gave up at the desks;</item>
/// <item>departments, while some room has all its workers busy and someone waiting, or a customer gave up there;</item>
/// <item>parking, while no place is free, so every car that turns in is sent away;</item>
/// <item>advertising otherwise: places, chairs and desks stand free because too few customers come.</item>
/// <item>A stage with nothing left to buy is not to blame; a salon with every poster up can only charge more.</item>
/// </list>
/// </summary>
public sealed class Bottlenecks
{
    readonly List<Bound> seconds = [];
    CustomersController? watched;
    bool gaveUpAtDesk,
        gaveUpInRoom;

    /// <summary>A second of play, its city and what held the salon back then.</summary>
    public sealed record Bound(double Minute, string City, string Kind);

    public IReadOnlyList<Bound> Seconds => seconds;

    public void Sample(WorldController world, double minute)
    {
        if (world.CustomersController != watched)
        {
            watched = world.CustomersController;
            watched.OnCustomerAngry.AddListener(GaveUp);
        }
        if (Binding(world.BuildingsController) is { } kind)
            seconds.Add(new(minute, world.World!.Name, kind));
        (gaveUpAtDesk, gaveUpInRoom) = (false, false);
    }

    string? Binding(BuildingsController buildings)
    {
        if (buildings is not { Parking: { } parking, Advertisement: { } advert, Cashes.Count: > 0 })
            return null;
        var moreDesks =
            buildings.Cashes.Count < DeskCount || buildings.Cashes.Any(desk => !desk.CarryingCapacityIsMaxUpgraded);
        if (moreDesks && (gaveUpAtDesk || buildings.Cashes.All(Overrun)))
            return Purchase.Desks;
        if (gaveUpInRoom || buildings.Departments.Any(room => !room.CarryingCapacityIsMaxUpgraded && Overrun(room)))
            return Purchase.Departments;
        if (parking.FreePlaces <= 0 && !parking.CarryingCapacityIsMaxUpgraded)
            return Purchase.Parking;
        // With every poster up, only a dearer service earns more from the customers who do come.
        return advert.TryGetUpgradePrice(0, out _) ? Purchase.Advertising : Purchase.Departments;
    }

    static int DeskCount =>
        DataController
            .Get<BuildingsList>()
            .AllBuildings.Count(building => Purchase.KindOf(building.Name) == Purchase.Desks);

    /// <summary>Whether every worker there is serving and someone stands waiting for one, as the salon shows it.</summary>
    public static bool Overrun(ServingBuilding building)
    {
        if (building.Object is not { } room)
            return false;
        var workers = room.Workers.Where(worker => worker.IsActive).ToList();
        return workers.Count > 0 && workers.All(worker => worker.IsWorking) && building.Queue > workers.Count;
    }

    void GaveUp(Building? building, CustomerState stage)
    {
        gaveUpAtDesk |= stage == CustomerState.Cash;
        gaveUpInRoom |= stage == CustomerState.Department || (stage == CustomerState.MoveToCash && building is null);
    }

    public void Detach() => watched?.OnCustomerAngry.RemoveListener(GaveUp);

    /// <summary>
    /// Splits the seconds into stretches of play and names, for each, the kind that held the salon back the longest.
    /// Consecutive stretches of a city held back by the same kind are told once, as when its turn began.
    /// </summary>
    public static List<string> Turns(IEnumerable<Bound> seconds, double stretchMinutes)
    {
        var turns = new List<string>();
        (string City, string Kind)? leading = null;
        foreach (
            var stretch in seconds.GroupBy(second => (second.City, Stretch: (int)(second.Minute / stretchMinutes)))
        )
        {
            var kind = Leading(stretch);
            if (leading == (stretch.Key.City, kind))
                continue;
            leading = (stretch.Key.City, kind);
            turns.Add($"{stretch.Key.Stretch * stretchMinutes} min {stretch.Key.City}: {kind}");
        }
        return turns;
    }

    /// <summary>For each city, how many stretches of play each kind held the salon back the longest.</summary>
    public static Dictionary<string, Dictionary<string, int>> Leads(
        IEnumerable<Bound> seconds,
        double stretchMinutes
    ) =>
        seconds
            .GroupBy(second => (second.City, Stretch: (int)(second.Minute / stretchMinutes)))
            .Select(stretch => (stretch.Key.City, Kind: Leading(stretch)))
            .GroupBy(lead => lead.City)
            .ToDictionary(city => city.Key, city => city.CountBy(lead => lead.Kind).ToDictionary());

    static string Leading(IEnumerable<Bound> stretch) =>
        stretch.GroupBy(second => second.Kind).MaxBy(kind => kind.Count())!.Key;

    /// <summary>For each city, the share of its time that each kind held the salon back, in per cent.</summary>
    public static Dictionary<string, Dictionary<string, double>> Shares(IEnumerable<Bound> seconds) =>
        CityShares.Of(seconds, second => second.City, second => second.Kind, _ => 1);
}
