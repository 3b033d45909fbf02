using Game.Popups;

namespace Game.Tutorial.TutorialData;

/// <summary>Points at the prestige popup's level-up button until the level has risen.</summary>
public sealed class TutorialStepPrestigeLevelUp(
    WaveHand hand,
    PrestigeLevelPopup popup,
    WorldController worldController,
    bool ableToReplay
) : HandStep(hand, worldController, ableToReplay)
{
    // From the right, beside the button's words rather than over them.
    const Alignment HandSide = Alignment.Right;

    Button? handTarget;

    public override bool IsComplete => PrestigeLevelUpTutorial.HasLevelledUp;

    public override bool IsAvailable => popup.IsActive;

    public override void Start()
    {
        base.Start();
        handTarget = popup.LevelUpButton.FindInChildren<Button>(includeInactive: true);
        Hand.DrawAbove(popup);
    }

    // The button is there only once the player has the points.
    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        Hand.TrackFrom(handTarget?.Transform as UiRect, HandSide);
    }
}
