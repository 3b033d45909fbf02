/*
 * Steps a crowd scene for 120 seconds in a headless runtime, then times 10,000 single steps and
 * reports their mean, 99th percentile and bytes allocated per frame.
 */
using System.CommandLine;

namespace Playtest.Bench;

/// <summary>Measures the engine without the game.</summary>
sealed class EngineBenchCommand : Command
{
    const int Animated = 1000;
    const int Walking = 100;

    public EngineBenchCommand()
        : base("bench-engine", "Measures a headless frame of animated objects and walking agents.") =>
        SetAction(_ => Run());

    static int Run()
    {
        using var log = new LogRecord();
        using var runtime = new Runtime();
        CrowdScene.Build(Animated, Walking);
        // Run before the measurement starts, so what the first frames cost, such as just-in-time
        // compilation, stays out of the figures.
        runtime.StepFor(seconds: 120);
        var costs = FrameCosts.Measure(frames: 10_000, () => runtime.Step());
        return Report.Finish(
            log,
            new
            {
                Animated,
                Walking,
                LogicMs = costs.MeanMs,
                LogicP99Ms = costs.P99Ms,
                costs.BytesPerFrame,
            }
        );
    }
}
