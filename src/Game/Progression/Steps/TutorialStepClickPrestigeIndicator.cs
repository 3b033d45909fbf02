/*
 * Start finds the indicator's button and draws the hand above the indicator, then Update has the
 * hand track that button. An open popup completes the step, and so does a level that has already
 * risen.
 */
using Game.Popups;
using Game.UI;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the HUD's prestige indicator until its popup is open.</summary>
public sealed class TutorialStepClickPrestigeIndicator(
    WaveHand hand,
    PrestigeLevelPopup popup,
    WorldController worldController,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    readonly PrestigeIndicator? prestigeIndicator = Stage.Find<PrestigeIndicator>(includeInactive: true);
    Button? handTarget;

    public override bool IsComplete => popup.IsActive || PrestigeLevelUpTutorial.HasLevelledUp;

    /// <summary>
    /// A missing indicator fails the pattern just as a hidden one does, so the step waits in both
    /// cases.
    /// </summary>
    public override bool IsAvailable => prestigeIndicator is { SceneObject.IsActiveInHierarchy: true };

    public override void Start()
    {
        base.Start();
        handTarget = prestigeIndicator?.FindInChildren<Button>(includeInactive: true);
        Hand.DrawAbove(prestigeIndicator);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        Hand.Track(handTarget);
    }
}
