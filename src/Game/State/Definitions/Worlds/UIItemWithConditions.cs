using Game.Tutorial;
using Game.UI;

namespace Data.World;

/// <summary>A HUD item's template, and the tutorial step before which it stays away.</summary>
public sealed class UIItemWithConditions
{
    [Authored]
    internal string tutorialKey = FirstTutorial.CurrentStepKey;

    [Authored]
    internal bool hideOnTutorial;

    [Authored]
    internal int stepTutorialId = -1;

    [Authored]
    public UIItem UIItem = null!;

    public string TutorialKey => tutorialKey;
    public bool HideOnTutorial => hideOnTutorial;
    public int StepTutorialId => stepTutorialId;
}
