/*
 * Lets the inherited zoom formula set the volume while a department's Queue is above 0, and mutes
 * the sound otherwise.
 */
namespace Game;

/// <summary>The murmur of the salon, heard only while some department has customers.</summary>
public sealed class BackgroundTierSound : BackgroundSound
{
    WorldController? worldController;

    protected override void Init()
    {
        base.Init();
        worldController = Stage.Find<WorldController>();
    }

    protected override void IncreaseApproach(float zoom)
    {
        if (worldController is null)
            return;
        // A null BuildingsController compares as not true, so it mutes the sound too.
        if (worldController.BuildingsController?.Departments.Exists(static department => department.Queue > 0) == true)
            base.IncreaseApproach(zoom);
        else
            SetLoudness(0);
    }
}
