namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Shows objects for the length of the step, or hides them for it.</summary>
public sealed class ShowHide(bool showHideOrder, IEnumerable<SceneObject?> targets)
    : EnableDisable<SceneObject>(showHideOrder, static (target, active) => target.SetActive(active), targets);
