namespace Game.Tutorial.TutorialData;

/// <summary>Something a step shows or switches for as long as it runs.</summary>
public abstract class TutorialStepProperty
{
    public virtual void Start() { }

    public virtual void Stop() { }

    public virtual void Update(float deltaTime) { }
}
