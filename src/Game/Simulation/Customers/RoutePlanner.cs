using Game.Buildings;
using Korvane.Helpers.Extensions;

namespace Game.Customers;

/// <summary>Chooses the departments a customer will visit, and counts who is heading for each.</summary>
sealed class RoutePlanner(BuildingsController buildings)
{
    readonly float minDepartmentChance = Tuning.MinDepartmentChance;
    readonly Dictionary<Department, int> departmentsPreQueue = [];

    float departmentsChanceSum;

    /// <summary>Until the salon has a car park and a desk the sum is 0, and every draw gives the first department.</summary>
    public void ReCalcChances() =>
        departmentsChanceSum = buildings is { Parking: not null, Cashes.Count: > 0 }
            ? TotalWeight(buildings.Departments)
            : 0;

    public void AddHeading(Department department) => departmentsPreQueue[department] = HeadingFor(department) + 1;

    public void SubtractHeading(Department department) =>
        departmentsPreQueue[department] = Math.Max(0, HeadingFor(department) - 1);

    /// <summary>The first department, then the others in their order, for as long as the customer cares to go on.</summary>
    public List<Department> Plan(Department? first)
    {
        List<Department> route = [];
        first ??= ChooseFirst();
        if (first is not null)
        {
            route.Add(first);
            AddHeading(first);
        }

        var stopChance = Tuning.SkipNextDepartmentsChance;
        route.AddRange(buildings.Departments.Where(other => other != first).TakeWhile(_ => Chance.Value >= stopChance));
        return route;
    }

    /// <summary>The index of one of the departments, the more customers it can serve the likelier; -1 without any.</summary>
    public int DrawByCapacity() => Draw(buildings.Departments, departmentsChanceSum);

    // A total taken before a department came can be out of reach of the sums, and then none is drawn.
    int Draw(List<Department> departments, float totalWeight)
    {
        var drawn = Chance.Range(0, totalWeight);
        var sum = 0f;
        for (var i = 0; i < departments.Count; i++)
        {
            sum += Weight(departments[i]);
            if (drawn <= sum)
                return i;
        }
        return -1;
    }

    // Summed as the draw sums, so that a draw of the whole total always reaches the last department.
    float TotalWeight(List<Department> departments)
    {
        var sum = 0f;
        foreach (var department in departments)
            sum += Weight(department);
        return sum;
    }

    Department? ChooseFirst()
    {
        var all = buildings.Departments;
        if (all.FindAll(HasFreeWorker).GetRandom() is { } idle)
            return idle;

        var roomy = all.FindAll(department => department.QueueCapacity - department.Queue > 1);
        return roomy.Count > 0
            ? roomy.ElementAtOrDefault(Draw(roomy, TotalWeight(roomy)))
            : all.ElementAtOrDefault(DrawByCapacity());
    }

    bool HasFreeWorker(Department department) =>
        Math.Max(department.Queue, HeadingFor(department)) < department.ProduceCapacity;

    int HeadingFor(Department department) => departmentsPreQueue.GetValueOrDefault(department);

    float Weight(Department department) => Math.Max(department.CarryingCapacity, minDepartmentChance);
}
