using Data.World;
using Korvane.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Waits for the player to open the popup in which a building is bought.</summary>
public class TutorialStepClickBuildingBuy(
    BuildingInfo buildingInfo,
    BaseWindow popup,
    WorldController worldController,
    bool ableToReplay
) : TutorialStep(worldController, ableToReplay)
{
    public sealed override bool IsComplete => IsGoalReached || popup.IsActive;

    public override bool IsAvailable => true;

    protected BuildingInfo Building => buildingInfo;

    /// <summary>Whether the player has already done what the popup is to be opened for.</summary>
    protected virtual bool IsGoalReached => Owns(buildingInfo);
}
