using Game.Popups.BuildingsPopups;
using Game.Tutorial.TutorialData;
using Korvane.Windows;

namespace Game.Tutorial;

/// <summary>Has the player try interiors. It teaches all that the interior tutorial does, and so replaces it.</summary>
public sealed class DesignManagerTutorial : TryOnTutorial
{
    [Authored]
    internal InteriorTutorial? interiorTutorial;

    public override void Complete()
    {
        // The interior tutorial goes first; this one's completion would otherwise be its signal to start.
        interiorTutorial.OrNull()?.Complete();
        base.Complete();
    }

    protected override void StartTutorial()
    {
        base.StartTutorial();
        interiorTutorial.OrNull()?.SceneObject.SetActive(false);
    }

    protected override TutorialStep[] InitSteps()
    {
        var popup = WindowsController.Get<DepartmentsUpgradesPopup>();
        return
        [
            new TutorialStepInteriorType(
                overlayWaveHand,
                characterMessage,
                characterMessageSmall,
                Text("design_tutorial_type_select"),
                popup,
                World,
                ableToReplay: false
            ),
            new TutorialStepInteriorTry(Script("design_tutorial_item_select"), popup, World, ableToReplay: true),
        ];
    }
}
