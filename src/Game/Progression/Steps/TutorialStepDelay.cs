/*
 * Adds up the frame time passed to Update and completes once the sum reaches the delay.
 */
namespace Game.Tutorial.TutorialData;

/// <summary>A pause, in game time.</summary>
public sealed class TutorialStepDelay(
    float delay,
    Action? onStart,
    Action? onEnd,
    WorldController worldController,
    bool ableToReplay
) : TutorialStep(worldController, ableToReplay)
{
    float timer;

    public override bool IsComplete => timer >= delay;

    public override bool IsAvailable => true;

    public override void Start()
    {
        // The same instance runs again when its tutorial steps back, so the count must restart
        // here.
        timer = 0;
        onStart?.Invoke();
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        timer += deltaTime;
    }

    public override void Stop()
    {
        // Called on an early stop too.
        onEnd?.Invoke();
        base.Stop();
    }
}
