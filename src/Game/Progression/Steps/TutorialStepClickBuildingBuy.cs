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

    public override bool IsAvailable => !IsAnyWindowOpen;

    protected BuildingInfo Building => buildingInfo;

    /// <summary>
    /// Whether the player is busy in a popup or window, such as the room they have just bought. The camera would fly
    /// off behind it and the hand point under it, so the step waits until it is closed.
    /// </summary>
    protected static bool IsAnyWindowOpen =>
        WindowsController.HasActive(WindowsController.WindowType.Popup)
        || WindowsController.HasActive(WindowsController.WindowType.Window);

    /// <summary>Whether the player has already done what the popup is to be opened for.</summary>
    protected virtual bool IsGoalReached => Owns(buildingInfo);
}
