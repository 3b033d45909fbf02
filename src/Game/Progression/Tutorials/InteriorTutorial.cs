/*
 * Leads from the map to the first department's popup, then to its interior tab, then to an item.
 * While waiting, it checks its conditions again when a tutorial completes, the world refreshes or
 * the quests change. If the popup closes during the tab step, the controller returns to the first
 * step.
 */
using Data.Users;
using Game.Buildings;
using Game.Popups.BuildingsPopups;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using Korvane.Windows;

namespace Game.Tutorial;

/// <summary>Shows the way to a department's interior tab and its first item, when a quest asks for one.</summary>
public sealed class InteriorTutorial : ScriptedTutorial
{
    /// <summary>
    /// Counted from zero, so this is the third tab.
    /// </summary>
    const int InteriorTabIndex = 2;

    [Authored]
    internal int questID;

    [Authored]
    internal WaveHand waveHand = null!;

    [Authored]
    internal WaveHand overlayWaveHand = null!;

    [Authored]
    internal BuildingObject firstDepartment = null!;

    [Authored]
    internal DesignManagerTutorial? designManagerTutorial;

    /// <summary>
    /// A null design tutorial fails the pattern, so this one starts only while that one exists and
    /// is idle.
    /// </summary>
    public override bool IsAvailable =>
        IsWorldShown && designManagerTutorial.OrNull() is { IsActive: false } && IsCurrentQuest(questID);

    public override bool IsComplete => base.IsComplete || InteriorTab.HasBoughtAny;

    protected override WaveHand[] Hands => [waveHand, overlayWaveHand];

    protected override IEnumerable<SignalBase> StartSignals =>
        [.. base.StartSignals, .. WorldShown, UsersController.CurrentUser.Quests.OnChanged];

    protected override void StartTutorial()
    {
        base.StartTutorial();
        // With 1 stored and the popup closed, this drops to 0 if the building step can run and
        // stays at 1 if not.
        SettleOnAvailableStep();
    }

    protected override TutorialStep[] InitSteps()
    {
        var popup = WindowsController.Get<DepartmentsUpgradesPopup>();
        return
        [
            new TutorialStepClickBuildingInterior(Building(FirstDepartment), popup, World)
                .AddCameraFocus(firstDepartment)
                .AddHand(waveHand, firstDepartment.Center, angle: 0),
            new TutorialStepPopupTab(
                overlayWaveHand,
                popup,
                InteriorTabIndex,
                World,
                handRequirement: null,
                ableToReplay: true
            ),
            new TutorialStepInteriorBuy(overlayWaveHand, popup, World, ableToReplay: true),
        ];
    }
}
