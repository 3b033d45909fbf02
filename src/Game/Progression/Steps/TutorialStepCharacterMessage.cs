namespace Game.Tutorial.TutorialData;

/// <summary>Shows a message for a time, or until it is tapped when it can be skipped.</summary>
public class TutorialStepCharacterMessage(
    CharacterMessage characterMessage,
    string message,
    float time,
    bool skippable,
    WorldController worldController,
    bool ableToReplay
) : TutorialStep(worldController, ableToReplay)
{
    float timer = time;

    public override bool IsComplete => timer <= 0;

    public override bool IsAvailable => true;

    public override void Start()
    {
        base.Start();
        characterMessage.Show(message, onClick: skippable ? () => timer = 0 : null);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        timer -= deltaTime;
    }

    public override void Stop()
    {
        characterMessage.Hide();
        base.Stop();
    }
}
