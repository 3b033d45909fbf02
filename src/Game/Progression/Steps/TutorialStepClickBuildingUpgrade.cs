using Data.World;
using Korvane.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Waits for the player to open an owned building's popup, on the way to an upgrade.</summary>
public sealed class TutorialStepClickBuildingUpgrade(
    BuildingInfo buildingInfo,
    BaseWindow popup,
    int upgradeLevel,
    WorldController worldController,
    bool ableToReplay
) : TutorialStepClickBuildingBuy(buildingInfo, popup, worldController, ableToReplay)
{
    public override bool IsAvailable => Owns(Building) && !IsAnyWindowOpen;

    protected override bool IsGoalReached => Owns(Building) && ServiceLevel(Building) >= upgradeLevel;
}
