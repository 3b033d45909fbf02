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
    // From below, towards the right end: beside the button's words rather than over them, and on the screen, where
    // from the right a button as wide as its card would push the hand past the edge.
    const Alignment HandSide = Alignment.Bottom;
    static readonly Vector2 BesideTheWords = new(0.36f, 0);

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
        Hand.TrackFrom(handTarget?.Transform as UiRect, HandSide, shift: BesideTheWords);
    }
}
