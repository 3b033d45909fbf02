using Data.World;
using Korvane.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Waits for the player to open an owned building's popup, on the way to a first interior item.</summary>
public sealed class TutorialStepClickBuildingInterior(
    BuildingInfo buildingInfo,
    BaseWindow popup,
    WorldController worldController
) : TutorialStepClickBuildingBuy(buildingInfo, popup, worldController, ableToReplay: true)
{
    public override bool IsAvailable => Owns(Building) && !IsAnyWindowOpen;

    protected override bool IsGoalReached => InteriorTab.HasBoughtAny;
}
