/*
 * Counts down a randomly drawn interval frame by frame and, when it runs out, starts a hair wish
 * for one eligible worker picked at random. Init has to supply the world and the interval; without
 * a world NextWish returns at once. Candidates are narrowed in two steps: first the buildings that
 * offer a choice of hair, then their workers who are free to ask.
 */
using Data.Users;
using Game.Buildings.Customization;
using Korvane.Helpers.Extensions;
using static Game.Buildings.BuildingsController;

namespace Game.Buildings.Workers;

/// <summary>Now and then has a stylist who still wears the default hair ask for another.</summary>
public sealed class WorkersWishesManager : Component
{
    WorldController? worldController;
    Vector2 interval;
    float nextTimer;

    /// <param name="interval">The least and the most seconds between two attempts.</param>
    public void Init(WorldController worldController, Vector2 interval)
    {
        this.worldController = worldController;
        this.interval = interval;
        nextTimer = interval.Draw();
    }

    public void NextWish()
    {
        if (worldController is not { } world)
            return;

        var candidates = world
            .BuildingsController.AllBuildings.Where(row => OffersOtherHair(world, row.Building))
            .SelectMany(WorkersWithDefaultHair)
            .ToList();
        if (candidates.Count == 0)
            return;

        var (worker, department) = candidates.GetRandom();
        new WorkerHairModelWish().Init(worker, department);
        world.UserInfo.Statistics.Add(StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeShown, 1);
    }

    protected override void StepFrame()
    {
        nextTimer -= Clock.DeltaTime;
        if (nextTimer >= 0)
            return;
        // Drawn before the attempt, so one that finds no candidate also waits a whole interval.
        nextTimer = interval.Draw();
        NextWish();
    }

    /// <summary>
    /// Two unlocked rows qualify, one does not, as there would be nothing to change to. Without
    /// hair data the count is null, and null &gt; 1 is false.
    /// </summary>
    static bool OffersOtherHair(WorldController world, Building building) =>
        building is Department { BuildingInfo.Customization: { } customization }
        && world.CheckRequirement(customization.Requirement)
        && customization.Find<WorkerHairModelData>()?.Rows.Count(row => world.CheckRequirement(row.Requirement)) > 1;

    /// <summary>
    /// The index must be the worker's place in the full Workers list, so filtering by IsActive in
    /// an earlier Where would shift it.
    /// </summary>
    static IEnumerable<(Worker, BuildingRow)> WorkersWithDefaultHair(BuildingRow row) =>
        (row.Object?.Workers ?? [])
            .Where(
                (worker, index) =>
                    worker is { IsActive: true, Wish: null } && !WorkerHairModelWish.HasNewHair(row, index)
            )
            .Select(worker => (worker, row));
}
