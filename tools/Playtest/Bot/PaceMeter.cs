/*
 * Gathers pace figures from a running game through three inputs: Step on each frame, Paid on each
 * desk payment and Note on each log message. Step follows the tutorial frame by frame, but does
 * the rest once per game second, adding to the running minute that Paid also fills. After sixty
 * samples the minute becomes a chart point and its counters restart. The constructor subscribes to
 * the static log, so Detach has to be called when the run is over.
 */
using Data;
using Data.Users;
using Data.World;
using Game;
using Game.Tutorial;

namespace Playtest.Bot;

/// <summary>Watches a game being played and keeps the figures that tell its pace.</summary>
public sealed class PaceMeter
{
    const double EarlyMinutes = 10;
    /// <summary>
    /// Counted from the start of the game clock, not from the end of the tutorial.
    /// </summary>
    const double SettlingMinutes = 5;

    readonly Dictionary<string, double> minutesTo = [];
    readonly List<IncomeSample> chart = [];
    WorldController? watched;
    bool tutorialSeen;
    double? tutorialEnd;
    double? firstPayment;
    double lastAffordable;
    double longestEarlyWait;
    double nextSample;
    double takingsThisMinute,
        shownThisMinute,
        secondsThisMinute;
    /// <summary>
    /// Sums over the settled minutes. ShownIncomeOverTakings divides one by the other, so minutes
    /// with high takings weigh more than they would in an average of ratios.
    /// </summary>
    double steadyTakings,
        steadyShown;
    int stuck;
    int served;

    /// <summary>What held the salon back, second by second.</summary>
    public Bottlenecks Bottlenecks { get; } = new();

    public PaceMeter() => Log.Written += Note;

    /// <summary>When the first tutorial ended, counted from the start, if it has.</summary>
    public double? FirstTutorialSeconds => tutorialEnd;

    /// <summary>
    /// Null until both moments are known.
    /// </summary>
    public double? FirstPaymentAfterTutorialSeconds => firstPayment - tutorialEnd;

    public IReadOnlyDictionary<string, double> MinutesTo => minutesTo;

    public double LongestEarlyWaitSeconds => longestEarlyWait;

    /// <summary>
    /// Counts stuck customers among all that were either served or stuck: 3 stuck and 597 served
    /// give 5.
    /// </summary>
    public double StuckPer1000 => served + stuck == 0 ? 0 : 1000.0 * stuck / (served + stuck);

    /// <summary>The HUD's income over what the desks really took, once the salon has settled.</summary>
    public double ShownIncomeOverTakings => steadyTakings > 0 ? steadyShown / steadyTakings : 0;

    /// <summary>Coins per minute, taken and shown, a sample a minute.</summary>
    public IReadOnlyList<IncomeSample> Chart => chart;

    static double Minutes => Clock.RealTime / 60;

    public void Detach()
    {
        Log.Written -= Note;
        Bottlenecks.Detach();
    }

    /// <summary>Called every frame.</summary>
    public void Step()
    {
        if (Stage.Find<WorldController>() is not { World: { } world } controller)
            return;
        // A different controller brings its own CustomersController, so payments have to be
        // subscribed to again.
        if (controller != watched)
        {
            watched = controller;
            controller.CustomersController.OnCashierServiced.AddListener(Paid);
        }

        // Remembers that the lock was once seen; otherwise the frames before the tutorial starts
        // would pass for its end.
        tutorialSeen |= TutorialController.LockedGame;
        if (tutorialSeen && tutorialEnd is null && !TutorialController.LockedGame)
            tutorialEnd = Clock.RealTime;

        var now = Clock.RealTime;
        if (now < nextSample)
            return;
        // Bottlenecks counts entries as seconds, so its Sample must not run on each frame.
        nextSample = now + 1;
        Bottlenecks.Sample(controller, Minutes);
        // TryAdd keeps the first time a name is seen, so later samples leave it unchanged.
        foreach (var row in controller.BuildingsController.AllBuildings)
            minutesTo.TryAdd(row.State.BuildingInfo!.Name, Minutes);
        minutesTo.TryAdd(world.Name, Minutes);

        // A wait runs from the last affordable sample, or from the tutorial's end if that is
        // later. With the end at 300 s, something affordable at 320 s and nothing since, the
        // sample at 365 s makes it 45 s. Updating on each sample also counts a wait that is still
        // going on when the window closes.
        if (tutorialEnd is { } end && now - end < EarlyMinutes * 60)
        {
            if (SomethingAffordable(controller))
                lastAffordable = now;
            else
                longestEarlyWait = Math.Max(longestEarlyWait, now - Math.Max(lastAffordable, end));
        }

        var shown = controller.IncomeManager.IncomeCoinsPerSecond * 60;
        shownThisMinute += shown;
        secondsThisMinute++;
        if (secondsThisMinute >= 60)
        {
            // Takings are the minute's sum, while the shown income is already a rate per minute
            // and is therefore averaged over the samples.
            chart.Add(new(Minutes, takingsThisMinute, shownThisMinute / secondsThisMinute));
            if (Minutes > SettlingMinutes)
            {
                steadyTakings += takingsThisMinute;
                steadyShown += shownThisMinute / secondsThisMinute;
            }
            (takingsThisMinute, shownThisMinute, secondsThisMinute) = (0, 0, 0);
        }
    }

    /// <summary>Whether the wallet pays for any next level or for any building that is on offer.</summary>
    static bool SomethingAffordable(WorldController world)
    {
        var wallet = UsersController.CurrentUser.Wallet;
        var buildings = world.BuildingsController;
        foreach (var row in buildings.AllBuildings)
        {
            for (var line = 0; line < row.Building.BuildingInfo.Upgrades.Length; line++)
            {
                if (row.Building.TryGetUpgradePrice(line, out var price) && price.Value >= 0 && wallet.Check(price))
                    return true;
            }
        }
        // No upgrade was within reach, so look for a building not yet in the salon whose object
        // exists, whose requirement is met and whose cost the wallet covers.
        return DataController
            .Get<BuildingsList>()
            .AllBuildings.Any(building =>
                buildings[building] is null
                && buildings.TryGetBuildingObject(building, out _)
                && world.CheckRequirement(building.Requirement)
                && wallet.Check(building.Cost)
            );
    }

    void Paid(Game.Buildings.Cash desk, double coins)
    {
        firstPayment ??= Clock.RealTime;
        served++;
        takingsThisMinute += coins;
    }

    /// <summary>
    /// Depends on the wording of the game's log: if that message changes, stuck customers are no
    /// longer counted.
    /// </summary>
    void Note(LogLevel level, string message)
    {
        if (message.StartsWith("Customer", StringComparison.Ordinal) && message.Contains(" stuck at "))
            stuck++;
    }
}
