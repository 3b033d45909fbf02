/*
 * Checks that runs are isolated, repeatable and free of allocations in steady state.
 * FreshStatics.Run gives a delegate its own static state, so crowd scenes built one after another
 * cannot influence each other. Repeatability is judged by final positions for a seeded scene and
 * by save bytes for seeded taps.
 */
using Playtest;
using Playtest.Bench;
using Playtest.Monkey;
using Playtest.Robot;

namespace Game.Tests.Hosting;

public sealed class ReplayTests
{
    static int runs;

    [Fact]
    public void Every_run_has_its_own_statics()
    {
        var step = 5;
        // With shared statics the second run would return 10 and the field here would end at 10
        // instead of 0.
        Assert.Equal([5, 5], [FreshStatics.Run(() => runs += step), FreshStatics.Run(() => runs += step)]);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Places(seed: 1), Places(seed: 1));
        // Without this check a scene that ignored its seed would pass the line above.
        Assert.NotEqual(Places(seed: 1), Places(seed: 2));

        static Vector3[] Places(int seed) =>
            FreshStatics.Run(() =>
            {
                using var runtime = new Runtime(new Host { Seed = seed });
                CrowdScene.Build(animated: 5, walking: 20);
                runtime.StepFor(30);
                return Stage.FindAll<Transform>().Select(transform => transform.Position).ToArray();
            });
    }

    [Fact]
    public void The_same_seed_and_the_same_taps_leave_the_same_saves()
    {
        using ScratchDirectory first = new(),
            second = new();
        Assert.Empty(MonkeyRun.Play(first.Path, actions: 300, seed: 3).Faults());
        Assert.Empty(MonkeyRun.Play(second.Path, actions: 300, seed: 3).Faults());

        // GetFiles promises no order, so the slots are sorted; the names in the texts make a
        // missing or extra file show too.
        Assert.Equal(Slots(first.Path), Slots(second.Path));

        // The analytics identities in the stored settings are made anew for every install, so only slots compare.
        static string[] Slots(string directory) =>
            [
                .. Directory
                    .GetFiles(directory, "*.slot")
                    .Order(StringComparer.Ordinal)
                    .Select(file => $"{Path.GetFileName(file)}: {Convert.ToHexString(File.ReadAllBytes(file))}"),
            ];
    }

    [Fact]
    public void A_frame_in_which_nothing_starts_or_ends_allocates_nothing() =>
        FreshStatics.Run(() =>
        {
            using var runtime = new Runtime();
            CrowdScene.Build(animated: 50, walking: 20);
            var spinner = Stage.Create("Spinner").Transform;
            // The tween and the routine both outlast the measured step, so they are running in it
            // but neither start nor end there.
            spinner.TweenScale(2, seconds: 1000);
            spinner.StartRoutine(Enumerable.Repeat(Wait.Frame, int.MaxValue).GetEnumerator());
            // Lets one-time work such as first calls and growing buffers happen before the count
            // is taken.
            runtime.StepFor(60);

            var before = GC.GetAllocatedBytesForCurrentThread();
            runtime.StepFor(1);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });
}
