using System.Diagnostics;

namespace Game.Tests.Foundation;

/// <summary>The test assembly's entry point: a process that saves without pause, for a test to kill.</summary>
static class SavingProcess
{
    public static Process Start(string folder, bool encrypted) =>
        Process.Start(
            new ProcessStartInfo(
                Environment.ProcessPath!,
                [typeof(SavingProcess).Assembly.Location, folder, $"{encrypted}"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    // Prints the number of each visit once it is saved. It also ends by itself, should the test die first.
    static void Main(string[] args)
    {
        using var runtime = new Runtime(
            new Host { Resources = new ResourceCatalogue().Add(() => SampleSlot.Settings) }
        );
        var (storage, slot) = SampleSlot.Open(args[0], bool.Parse(args[1]));
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1); )
        {
            slot.Visit(slot.Visits + 1);
            storage.Save();
            Console.WriteLine(slot.Visits);
        }
    }
}
