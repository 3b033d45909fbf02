/*
 * Supplies one hair try-on step for the worker popup, with the guide's texts from the base's
 * Script; the base holds the start back until SetAvailable is called.
 */
using Game.Popups.BuildingsCustomization;
using Game.Tutorial.TutorialData;
using Korvane.Windows;

namespace Game.Tutorial;

/// <summary>Has the player try hair models on a worker.</summary>
public sealed class TopStylistTutorial : TryOnTutorial
{
    protected override TutorialStep[] InitSteps() =>
        [
            new TutorialStepWorkerHairTry(
                Script("stylist_tutorial_item_select"),
                WindowsController.Get<WorkerCustomizationPopup>(),
                World,
                ableToReplay: true
            ),
        ];
}
