/*
 * Runs the chosen measurements in a fixed order, collecting numbers in one dictionary and
 * observations in one Findings, from which Report.Finish makes the exit code. For frames, Play
 * starts a session from a prepared save, warms it up and hands it to MeasureLogic or
 * MeasureDrawing. Both measure through CostsWith, which first fills the salon with Gather and then
 * replaces customers who leave with TopUp. Figures are stored by name, so two measurements must
 * not use the same one.
 */
using System.CommandLine;
using System.Text.Json;
using Game;
using Game.Cars;
using Playtest.Robot;

namespace Playtest.Bench;

/// <summary>
/// Measures the fullest salon: its logic headless, and whole frames in a window, in the first city and in the third
/// while a bus unloads.
/// </summary>
sealed class BenchCommand : Command
{
    const int People = 100;
    const int BusPassengers = 50;
    const int LogicFrames = 7200;
    const int CrowdFrames = 1800;
    const int DrawnFrames = 300;
    /// <summary>
    /// Time for the salon to get busy after loading, before anything is measured.
    /// </summary>
    const double WarmUpSeconds = 240;
    const int FramesBetweenWalkIns = 3;
    const float PanRadius = 120;
    /// <summary>
    /// Over 300 frames this makes 15 radians, a little over two full circles.
    /// </summary>
    const float PanRadiansPerFrame = 0.05f;

    static readonly SalonSave Fullest = SalonSave.Full.WithManagers().WithTalent("talent_friends", level: 5);

    readonly Option<string[]> only = new("--only")
    {
        Description = "Measures just these parts",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>Names a file for what was seen, as JSON, so that another process can read it back.</summary>
    public const string FindingsOption = "--findings";

    readonly Option<FileInfo> findingsFile = new(FindingsOption)
    {
        Description = "Also writes what was seen to this file",
    };

    public BenchCommand()
        : base(
            "bench",
            "Measures the fullest salon, headless and drawn, and how the game starts and opens its windows."
        )
    {
        // "logic" may be asked for by name but is not among the default parts, since "frames"
        // already includes it.
        only.AcceptOnlyFromAmong([.. Parts, LogicAlone]);
        Add(only);
        Add(findingsFile);
        SetAction(options =>
            Run(options.GetValue(only) is { Length: > 0 } chosen ? chosen : Parts, options.GetValue(findingsFile))
        );
    }

    static string[] Parts => ["memory", "start-up", "popups", "frames"];

    /// <summary>The headless part of the frames on its own, which needs no window.</summary>
    const string LogicAlone = "logic";

    static int Run(string[] parts, FileInfo? findingsFile)
    {
        var figures = new Dictionary<string, double>();
        var findings = new Findings();
        if (parts.Contains("memory"))
            findings.Add(MemoryPeak.Measure(figures));
        if (parts.Contains("start-up"))
            StartUpTimes.Measure(figures, findings);
        if (parts.Contains("popups"))
            findings.Add(PopupOpenings.Measure(figures));
        if (parts.Contains("frames"))
            findings.Add(MeasureFrames(figures));
        else if (parts.Contains(LogicAlone))
            findings.Add(Play(Fullest, inWindow: false, game => MeasureLogic(game, figures)));
        if (findingsFile is not null)
            File.WriteAllText(findingsFile.FullName, JsonSerializer.Serialize(findings));
        return Report.Finish(findings, figures);
    }

    static Findings MeasureFrames(Dictionary<string, double> figures)
    {
        var findings = Play(Fullest, inWindow: true, game => MeasureDrawing(game, figures, withBus: false));
        findings.Add(
            Play(Fullest with { City = "city_3" }, inWindow: true, game => MeasureDrawing(game, figures, withBus: true))
        );
        findings.Add(Play(Fullest, inWindow: false, game => MeasureLogic(game, figures)));
        return findings;
    }

    /// <summary>
    /// Plays in a directory of its own, which is deleted only after the session has ended. Naming a
    /// picture directory is what asks for a window; without one the session is headless.
    /// </summary>
    static Findings Play(SalonSave save, bool inWindow, Action<Session> measure)
    {
        using var data = new ScratchDirectory();
        save.WriteTo(data.Path);
        return Findings.Of(new SessionOptions(data.Path) { PictureDirectory = inWindow ? data.Path : null }, player =>
        {
            player.Game.WaitForCity();
            player.Game.Wait(WarmUpSeconds);
            measure(player.Game);
        });
    }

    static void MeasureLogic(Session game, Dictionary<string, double> figures)
    {
        var costs = CostsWith(game, People, LogicFrames, game.Step, out var people);
        figures["people"] = people;
        (figures["logicMs"], figures["logicP99Ms"], figures["bytesPerFrame"], _) = costs;
        // CostsWith first lets the crowd grow to 400, outside the measured frames.
        figures["logicMsAt4xPeople"] = CostsWith(game, 4 * People, CrowdFrames, game.Step, out _).MeanMs;
    }

    /// <summary>The first city's figures are named plainly, and the third city's with a prefix.</summary>
    static void MeasureDrawing(Session game, Dictionary<string, double> figures, bool withBus)
    {
        // With the bus, "people" becomes "skylinePeople", which keeps the second run from
        // overwriting the first.
        var name = (string figure) => withBus ? $"skyline{char.ToUpperInvariant(figure[0])}{figure[1..]}" : figure;
        var world = game.World;
        // With the bus, the view centres halfway between the salon's entrance and the bus stop.
        new Player(game).PanTo(
            withBus
                ? Vector3.Lerp(world.WorldObjectInfo.SalonEnter.Position, world.CarsController.BusStop.Position, 0.5f)
                : world.WorldObjectInfo.SalonEnter.Position
        );
        // The crowd gathers before drawing is switched on, so that the long build-up is not drawn.
        Gather(game, People);
        game.Draws = true;
        game.Wait(1);
        if (withBus)
            ArriveByBus(game);
        // Frames are counted here rather than taken as DrawnFrames, because CostsWith may also
        // step while it gathers customers. The handler comes off before the panning, which would
        // change the mean.
        var (frames, triangles) = (0, 0L);
        void Count() => (frames, triangles) = (frames + 1, triangles + (game.Drawn?.Triangles ?? 0));
        game.Stepped += Count;
        var resting = CostsWith(game, People, DrawnFrames, game.Step, out var people);
        (figures[name("drawnFrameMs")], figures[name("drawnFrameCpuMs")]) = (resting.MeanMs, resting.CpuMs);
        game.Stepped -= Count;
        figures[name("drawnTriangles")] = triangles / Math.Max(frames, 1);
        // Without the bus this figure is left to MeasureLogic, which stores it under the same
        // plain name.
        if (withBus)
            figures[name("people")] = people;

        // Holds the pointer down and leads it round a circle that passes through the middle of the
        // screen. At angle 0 the offset is (0, 0), so the drag starts without a jump; at half a
        // turn it is (0, -240).
        var (middle, angle) = (Screen.Size / 2, 0f);
        InputQueue.PointerDown(middle);
        var panning = CostsWith(game, People, DrawnFrames, Pan, out _);
        (figures[name("panningFrameMs")], figures[name("panningFrameCpuMs")]) = (panning.MeanMs, panning.CpuMs);

        void Pan()
        {
            var (sin, cos) = MathF.SinCos(angle += PanRadiansPerFrame);
            InputQueue.PointerMove(middle + PanRadius * new Vector2(sin, cos - 1));
            game.Step();
        }
    }

    /// <summary>Sends a bus, and waits until it stands at its stop with its passengers about to get off.</summary>
    static void ArriveByBus(Session game)
    {
        var cars = game.World.CarsController;
        cars.LaunchBus(BusPassengers);
        game.WaitUntil(() =>
            Stage.Find<Bus>() is { } bus && Vector3.Distance(bus.Transform.Position, cars.BusStop.Position) < 0.1f
        );
    }

    /// <summary>Measures frames while walk-ins keep the number of customers up.</summary>
    static FrameCosts CostsWith(Session game, int customers, int frames, Action step, out int meanCustomers)
    {
        // Fills the salon before measuring, so that the first measured frame already has its
        // crowd.
        Gather(game, customers);
        var (flow, total) = (game.World.CustomersController, 0);
        var costs = FrameCosts.Measure(frames, () =>
        {
            TopUp(flow, customers);
            total += flow.Customers.Count;
            step();
        });
        // A whole number: the fraction of the mean is dropped.
        meanCustomers = total / frames;
        return costs;
    }

    /// <summary>
    /// Lets one customer in on every third frame and stops at the first such frame that finds
    /// enough. The other frames only step, as the test before the "or" already holds. From an empty
    /// salon 100 people take 300 frames if nobody leaves; a full one takes none.
    /// </summary>
    static void Gather(Session game, int customers)
    {
        for (
            var frame = 0;
            frame % FramesBetweenWalkIns != 0 || TopUp(game.World.CustomersController, customers);
            frame++
        )
            game.Step();
    }

    /// <summary>
    /// Adds at most one customer, and returns false once there are enough, which ends the loop in
    /// Gather.
    /// </summary>
    static bool TopUp(CustomersController flow, int customers)
    {
        if (flow.Customers.Count >= customers)
            return false;
        flow.SpawnCustomer();
        return true;
    }
}
