/*
 * Reckons what guests owed by polling the session's world each time Watch's wait checks its
 * condition. Tally compares a customer's present state with the set of those last seen paying at a
 * staffed desk, and the step from inside that set to outside it is what adds to the totals.
 */
using Game.Buildings;
using Game.Customers;
using Playtest;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>Watches a salon from outside, and reckons what those who stood at a cash desk owed.</summary>
sealed class Ledger(Session game, Func<Department, double> priceOf)
{
    readonly LogRecord log = new();
    /// <summary>
    /// Outlives a single Watch, so a guest still paying when one call ends is counted by the next.
    /// </summary>
    readonly HashSet<Customer> atDesks = [];

    public double Owed { get; private set; }

    public int Served { get; private set; }

    public List<string> Stuck => log.Notes.FindAll(line => line.Contains(" stuck at "));

    /// <summary>Plays until the condition holds or the time is up.</summary>
    public void Watch(double seconds, Func<bool>? until = null) =>
        game.TryWaitUntil(
            () =>
            {
                Tally();
                return until?.Invoke() ?? false;
            },
            seconds
        );

    void Tally()
    {
        foreach (var customer in game.World.CustomersController.Customers)
        {
            if (customer.State == Customer.CustomerState.MoveToCash && IsAtDesk(customer))
                atDesks.Add(customer);
            else if (atDesks.Remove(customer))
            {
                // Remove succeeds once per visit, so later polls add nothing more for the same
                // payment.
                Owed += customer.VisitedBuildings.Sum(priceOf);
                Served++;
            }
        }
    }

    bool IsAtDesk(Customer customer) =>
        game.World.BuildingsController.Cashes.Exists(desk =>
            desk.Object!.Queue!.TryGetCustomersPlace(customer.WalkingObject!, out var point)
            && desk.Object.GetWorker(point)!.IsWorking
        );
}
