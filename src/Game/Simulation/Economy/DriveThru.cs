using Game.Tutorial;
using Korvane.Helpers.Extensions;

namespace Game;

/// <summary>Leaves a tip on a department now and then, for the player to tap.</summary>
public sealed class DriveThru : Component
{
    /// <summary>The least and the most seconds between tips.</summary>
    [Authored]
    internal Vector2 spawnInterval = new(20, 60);

    /// <summary>The least and the most seconds of the department's income that a tip is worth.</summary>
    [Authored]
    internal Vector2 rewardIPSCoef = new(6, 24);

    WorldController worldController = null!;
    float nextSpawnTimer;

    public void SpawnReward()
    {
        nextSpawnTimer = spawnInterval.Draw();
        if (TutorialController.LockedGame)
            return;

        var bare = worldController.BuildingsController.Departments.FindAll(department =>
            department.AdditionalReward is { IsActive: false }
        );
        if (bare.GetRandom() is not { AdditionalReward: { } pile } chosen)
            return;

        var bonus = worldController.BonusManager[BonusManager.ParamTypes.DepartmentAdditionIncome];
        pile.Show(chosen.IPS * rewardIPSCoef.Draw() * bonus);
    }

    protected override void WhenStarted()
    {
        worldController = Stage.Find<WorldController>()!;
        nextSpawnTimer = spawnInterval.Draw();
    }

    protected override void StepFrame()
    {
        if (
            worldController.BuildingsController
            is not { Departments.Count: > 0, Parking: not null, Advertisement: not null }
        )
            return;

        nextSpawnTimer -= Clock.DeltaTime;
        if (nextSpawnTimer <= 0)
            SpawnReward();
    }
}
