using System.Diagnostics;
using Game;
using Game.Customers;
using Playtest.Robot;

namespace Playtest.Bench;

/// <summary>
/// The most memory the game holds: the fullest salon of the last city, drawn in a window, while a bus lets its
/// passengers off. Run it before anything else in the process, so that the peak is this salon's alone.
/// </summary>
static class MemoryPeak
{
    const string City = "city_3";
    const int People = 100;
    const int Passengers = 30;
    const double PatienceSeconds = 90;
    const double AfterwardsSeconds = 2;

    public static Findings Measure(Dictionary<string, double> figures)
    {
        using var data = new ScratchDirectory();
        (SalonSave.Full.WithManagers().WithTalent("talent_friends", level: 5) with { City = City }).WriteTo(data.Path);
        var findings = Findings.Of(new SessionOptions(data.Path) { PictureDirectory = data.Path }, player =>
        {
            var game = player.Game;
            game.WaitForCity();
            game.Draws = true;
            Fill(game.World.CustomersController, game);

            var customers = game.World.CustomersController.Customers;
            var walkers = new HashSet<Customer>(customers.Where(customer => customer.CustomerTransport is null));
            var before = walkers.Count;
            game.World.CarsController.LaunchBus(Passengers);
            game.WaitUntil(
                () =>
                {
                    walkers.UnionWith(customers.Where(customer => customer.CustomerTransport is null));
                    return walkers.Count - before >= Passengers;
                },
                PatienceSeconds,
                "the bus's passengers"
            );
            game.Wait(AfterwardsSeconds);

            var heap = GC.GetGCMemoryInfo();
            figures["managedHeapMb"] = heap.HeapSizeBytes >> 20;
            figures["managedCommittedMb"] = heap.TotalCommittedBytes >> 20;
        });
        figures["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return findings;
    }

    static void Fill(CustomersController flow, Session game)
    {
        while (flow.Customers.Count < People)
        {
            flow.SpawnCustomer();
            game.Step();
        }
    }
}
