/*
 * Keeps the salon's income per currency in baseIPS and rebuilds it from nothing whenever one of
 * the Causes signals. RefreshIncome finds the flow of customers that enters, and AddDepartments
 * passes it down the list of departments, adding up their income by currency. Listeners of
 * OnReCalc are told once the totals are complete. Destroy detaches the manager from its causes and
 * drops its own listeners.
 */
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>
/// Works out what the salon earns per second. Customers flow through it as through a pipe, whose narrowest point
/// so far limits every department after it.
/// </summary>
public sealed class IncomeManager
{
    readonly WorldController worldController;
    readonly OrderedDictionary<MoneyType, double> baseIPS = [];

    public IncomeManager(WorldController worldController)
    {
        this.worldController = worldController;
        foreach (var cause in Causes)
            cause.AddListener(RefreshIncome);
        RefreshIncome();
    }

    public Signal<IncomeManager> OnReCalc { get; } = new();

    public double IncomeCoinsPerSecond => baseIPS.GetValueOrDefault(MoneyType.Soft);

    /// <summary>Fresh prices, one per currency earned; null while the salon earns nothing.</summary>
    public List<Price>? IPS =>
        baseIPS.Count == 0 ? null : [.. baseIPS.Select(entry => new Price(entry.Key, entry.Value))];

    /// <summary>
    /// Built anew at each call, so Destroy reaches the right signals only while worldController
    /// still holds the objects it held at construction.
    /// </summary>
    SignalBase[] Causes =>
        [
            worldController.OnRefresh,
            worldController.BuildingsController.OnRefresh,
            worldController.BonusManager.OnChange,
        ];

    public void RefreshIncome()
    {
        var buildings = worldController.BuildingsController;
        var customers = worldController.CustomersController;
        customers.ReCalcChances(buildings);

        // Without this the sums of the last run would be added to again. It also leaves the totals
        // empty, and IPS null, when there is no parking or no cash desk.
        baseIPS.Clear();
        if (buildings is { Parking: { } parking, Cashes.Count: > 0 })
        {
            // Places divided by the seconds a customer stays, times the seconds in a minute: 10
            // places and 120 seconds let in 5 customers a minute. The lower of this and the
            // throughput enters the first department.
            var parkingTurnover = (float)parking.Income.Value / customers.AvgCustomerTime * Building.SecondsPerMinute;
            AddDepartments(buildings, Math.Min(buildings.Throughput, parkingTurnover));
        }

        OnReCalc.Invoke(this);
        worldController.UserInfo.Statistics.IPS = IncomeCoinsPerSecond;
    }

    public void Destroy()
    {
        foreach (var cause in Causes)
            cause.RemoveListener(RefreshIncome);
        OnReCalc.RemoveAllListeners();
    }

    void AddDepartments(BuildingsController buildings, float flow)
    {
        foreach (var department in buildings.Departments)
        {
            // The order of Departments matters, as flow never rises again. A flow of 5 through
            // capacities of 4 and 8 gives loadings of 1 and 0.5, so the second department adds
            // half of its IPS.
            flow = Math.Min(flow, department.CarryingCapacity);
            var loading = flow / department.CarryingCapacity;
            buildings.SetLoading(department, loading);

            var income = department.IPS;
            baseIPS[income.Type] = baseIPS.GetValueOrDefault(income.Type) + income.Value * loading;
        }
    }
}
