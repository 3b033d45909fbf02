using Game.Popups.BuildingsPopups;

namespace Game.Tutorial.TutorialData;

/// <summary>Asks for an interior item, comments on the attempt to buy it, and ends a moment later either way.</summary>
public sealed class TutorialStepDesignInteriorBuy(
    WaveHand hand,
    DepartmentsUpgradesPopup popup,
    CharacterMessage character,
    string startMessage,
    string successMessage,
    string failMessage,
    float time,
    WorldController worldController,
    bool ableToReplay
) : TutorialStepInteriorBuy(hand, popup, worldController, ableToReplay)
{
    // Null until the player has tried to buy.
    float? completeTimer;

    public override bool IsComplete => completeTimer <= 0;

    public override void Start()
    {
        base.Start();
        completeTimer = null;
        character.Show(startMessage);
        Interior.OnItemBuying.AddListener(OnBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        completeTimer -= deltaTime;
    }

    public override void Stop()
    {
        character.Hide();
        Interior.OnItemBuying.RemoveListener(OnBuying);
        base.Stop();
    }

    void OnBuying(bool success)
    {
        Interior.OnItemBuying.RemoveListener(OnBuying);
        character.Show(success ? successMessage : failMessage);
        completeTimer = time;
    }
}
