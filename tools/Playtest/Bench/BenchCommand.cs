using System.CommandLine;
using System.Diagnostics;
using Game;
using Playtest.Robot;

namespace Playtest.Bench;

/// <summary>Measures the fullest salon: its logic headless, and whole frames in a window.</summary>
sealed class BenchCommand : Command
{
    const int People = 100;
    const int LogicFrames = 7200;
    const int CrowdFrames = 1800;
    const int DrawnFrames = 300;
    const double WarmUpSeconds = 240;
    const int FramesBetweenWalkIns = 3;
    const float PanRadius = 120;
    const float PanRadiansPerFrame = 0.05f;

    public BenchCommand()
        : base("bench", "Measures the fullest salon, headless and drawn.") => SetAction(_ => Run());

    static int Run()
    {
        var findings = new Findings();
        var (drawnMs, panningMs) = Measure(findings, inWindow: true, Drawn);
        var peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var (people, logicMs, p99Ms, bytes, crowdMs) = Measure(findings, inWindow: false, Logic);
        return Report.Finish(
            findings,
            new
            {
                People = people,
                LogicMs = logicMs,
                LogicP99Ms = p99Ms,
                BytesPerFrame = bytes,
                LogicMsAt4xPeople = crowdMs,
                DrawnFrameMs = drawnMs,
                PanningFrameMs = panningMs,
                PeakMemoryMb = peakMemoryMb,
            }
        );
    }

    static T Measure<T>(Findings findings, bool inWindow, Func<Session, T> measure)
    {
        using var data = new ScratchDirectory();
        SalonSave.Full.WithManagers().WithTalent("talent_friends", level: 5).WriteTo(data.Path);
        var options = new SessionOptions(data.Path) { PictureDirectory = inWindow ? data.Path : null };
        var (figures, errors) = FreshStatics.Run(() =>
        {
            using var game = new Session(options);
            game.WaitForCity();
            game.Wait(WarmUpSeconds);
            return (measure(game), game.Findings.Errors.ToArray());
        });
        findings.Errors.AddRange(errors);
        return figures;
    }

    static (int People, double Ms, double P99Ms, double Bytes, double CrowdMs) Logic(Session game)
    {
        var costs = CostsWith(game, People, LogicFrames, game.Step, out var people);
        var crowded = CostsWith(game, 4 * People, CrowdFrames, game.Step, out _);
        return (people, costs.MeanMs, costs.P99Ms, costs.BytesPerFrame, crowded.MeanMs);
    }

    static (double StillMs, double PanningMs) Drawn(Session game)
    {
        new Player(game).PanTo(game.World.WorldObjectInfo.SalonEnter.Position);
        Gather(game, People);
        game.Draws = true;
        game.Wait(1);
        var still = CostsWith(game, People, DrawnFrames, game.Step, out _);

        var (middle, angle) = (Screen.Size / 2, 0f);
        InputQueue.PointerDown(middle);
        return (still.MeanMs, CostsWith(game, People, DrawnFrames, Pan, out _).MeanMs);

        void Pan()
        {
            var (sin, cos) = MathF.SinCos(angle += PanRadiansPerFrame);
            InputQueue.PointerMove(middle + PanRadius * new Vector2(sin, cos - 1));
            game.Step();
        }
    }

    /// <summary>Measures frames while walk-ins keep the number of customers up.</summary>
    static FrameCosts CostsWith(Session game, int customers, int frames, Action step, out int meanCustomers)
    {
        Gather(game, customers);
        var (flow, total) = (game.World.CustomersController, 0);
        var costs = FrameCosts.Measure(frames, () =>
        {
            TopUp(flow, customers);
            total += flow.Customers.Count;
            step();
        });
        meanCustomers = total / frames;
        return costs;
    }

    static void Gather(Session game, int customers)
    {
        for (
            var frame = 0;
            frame % FramesBetweenWalkIns != 0 || TopUp(game.World.CustomersController, customers);
            frame++
        )
            game.Step();
    }

    static bool TopUp(CustomersController flow, int customers)
    {
        if (flow.Customers.Count >= customers)
            return false;
        flow.SpawnCustomer();
        return true;
    }
}
