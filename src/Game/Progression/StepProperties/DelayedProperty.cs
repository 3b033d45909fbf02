namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>A property that acts once, some seconds of game time into its step.</summary>
public abstract class DelayedProperty(float delay) : TutorialStepProperty
{
    float timer;

    public sealed override void Start()
    {
        timer = delay;
        if (timer <= 0)
            Act();
    }

    public sealed override void Update(float deltaTime)
    {
        if (timer <= 0)
            return;

        timer -= deltaTime;
        if (timer <= 0)
            Act();
    }

    protected abstract void Act();
}
