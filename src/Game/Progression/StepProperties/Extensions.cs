/*
 * Builds each kind of step property and hands it to TutorialStep.AddProperty, which returns the
 * step, so calls chain and properties start, update and stop in the order they were added. Attach
 * them before the step starts: one added later would get Update and Stop without its Start.
 */
using Game.Buildings;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Lets a step and its properties be written as one expression.</summary>
public static class Extensions
{
    extension(TutorialStep step)
    {
        public TutorialStep AddCameraFocus(Vector3 position, float size, float delay = 0, bool locked = false) =>
            step.AddProperty(new CameraFocus(position, size, delay, locked));

        public TutorialStep AddCameraFocus(BuildingObject building, float delay = 0, bool locked = false) =>
            step.AddProperty(new CameraFocus(building, delay, locked));

        public TutorialStep AddCameraFocus(CameraFocus.FocusInfo focusInfo, float delay = 0, bool locked = false) =>
            step.AddProperty(new CameraFocus(focusInfo, delay, locked));

        public TutorialStep AddCharacterMessage(
            Tutorial.CharacterMessage box,
            string text,
            float delay = 0,
            float? positionY = null,
            Action? onClick = null
        ) => step.AddProperty(new CharacterMessage(box, text, delay, positionY, onClick));

        // With the default delay the hand still first appears in the first Update, not in Start,
        // because Hand only tracks there.
        public TutorialStep AddHand(
            WaveHand hand,
            Transform? target,
            Vector3 offset = default,
            float angle = WaveHand.UsualAngle,
            float delay = 0,
            bool hideOnTargetInactive = false
        ) => step.AddProperty(new Hand(hand, target, offset, angle, delay, hideOnTargetInactive));

        // Stop sets the opposite state, not the former one: a target already active before the
        // step ends up hidden. Null or destroyed targets are skipped.
        public TutorialStep AddShowHide(params IEnumerable<SceneObject?> targets) =>
            step.AddProperty(new ShowHide(true, targets));

        public TutorialStep AddHideShow(params IEnumerable<SceneObject?> targets) =>
            step.AddProperty(new ShowHide(false, targets));

        // Switches only the components, so their scene objects stay active.
        public TutorialStep AddEnableDisable(params IEnumerable<Component?> targets) =>
            step.AddProperty(new EnableDisable<Component>(true, SetEnabled, targets));

        public TutorialStep AddDisableEnable(params IEnumerable<Component?> targets) =>
            step.AddProperty(new EnableDisable<Component>(false, SetEnabled, targets));
    }

    static void SetEnabled(Component component, bool enabled) => component.Enabled = enabled;
}
