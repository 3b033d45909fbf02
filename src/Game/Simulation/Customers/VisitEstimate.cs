/*
 * Estimates a visit by passing the flow of customers through the departments in order, adding each
 * one's service and walking time in proportion to the share it can serve.
 */
using Game.Buildings;

namespace Game.Customers;

/// <summary>How long a customer keeps a parking place, on average.</summary>
static class VisitEstimate
{
    public static float Seconds(BuildingsController buildings) =>
        SecondsInside(buildings) + Tuning.AvgMoveToEnter + Tuning.AvgMoveToExit;

    static float SecondsInside(BuildingsController buildings)
    {
        if (buildings.Parking is null || buildings.Cashes.Count == 0)
            return 0;

        var flow = buildings.Throughput;
        var walk = Tuning.AvgMoveBetweenDepartments;
        var seconds = buildings.Cashes.Average(cash => cash.Interval);
        foreach (var department in buildings.Departments)
        {
            var capacity = department.CarryingCapacity;
            // With a flow of 2 and a capacity of 1, half are served, so half of this department's
            // time is added and the next one sees a flow of 1.
            var shareServed = capacity < flow ? capacity / flow : 1;
            seconds += shareServed * (department.Interval / department.ProduceCapacity + walk);
            flow = Math.Min(flow, capacity);
        }
        return seconds;
    }
}
