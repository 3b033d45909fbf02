/*
 * Start finds the button, notes the current level and may lock the other tabs; Update brings in
 * the hand after its delay, and Stop undoes the lock.
 */
using Data.World;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Korvane.Windows;
using Korvane.Windows.Tools;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at a popup's first upgrade button until the building reaches a level.</summary>
public sealed class TutorialStepBuildingUpgrade(
    WaveHand hand,
    float handDelay,
    BuildingInfo buildingInfo,
    BaseWindow popup,
    int tabIndex,
    bool lockTabs,
    int upgradeLevel,
    WorldController worldController,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    // From the left, over the line's description, low on the edge: the price is on the button and the gain above it.
    const Alignment HandSide = Alignment.Left;

    readonly WindowTabsController? tabsController = popup.FindInChildren<WindowTabsController>(includeInactive: true);
    HoldButton? handTarget;
    int upgradeLevelOnStart;
    float handTimer;

    /// <summary>
    /// Ownership is checked apart because ServiceLevel gives 0 for an unowned building, which would
    /// satisfy a goal of 0.
    /// </summary>
    public override bool IsComplete => Owns(buildingInfo) && ServiceLevel(buildingInfo) >= upgradeLevel;

    /// <summary>
    /// A popup with no tabs controller gives null here, which equals no index, so the step is then
    /// never available.
    /// </summary>
    public override bool IsAvailable => Owns(buildingInfo) && popup.IsActive && tabsController?.CurrentTab == tabIndex;

    public override void Start()
    {
        Component root = popup is DepartmentsUpgradesPopup department ? department.ServiceField : popup;
        handTarget = root.FindInChildren<UpgradeLine>(includeInactive: true)
            ?.FindInChildren<HoldButton>(includeInactive: true);
        upgradeLevelOnStart = ServiceLevel(buildingInfo);
        handTimer = handDelay;
        // True marks a locked tab: with three tabs and tabIndex 1 the array is true, false, true.
        if (lockTabs)
            tabsController?.LockedTabs = [.. tabsController.Tabs.Select((_, index) => index != tabIndex)];
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        handTimer -= deltaTime;
        // The target becomes null once the level changes: from level 2 with a goal of 4, the hand
        // loses its button at 3 while the step runs on.
        if (handTimer <= 0)
            Hand.TrackFrom(
                ServiceLevel(buildingInfo) == upgradeLevelOnStart ? handTarget?.Transform as UiRect : null,
                HandSide,
                shift: WaveHand.BesideThePrice
            );
    }

    public override void Stop()
    {
        // Unlocks before base.Stop, so completion listeners run with the tabs already free.
        if (lockTabs)
            tabsController?.LockedTabs = null;
        base.Stop();
    }
}
