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
    public override bool IsComplete => PrestigeLevelUpTutorial.HasLevelledUp;

    public override bool IsAvailable => popup.IsActive;

    public override void Start()
    {
        base.Start();
        Retarget(popup.LevelUpButton.FindInChildren<Button>(includeInactive: true));
        Hand.DrawAbove(popup);
    }
}
