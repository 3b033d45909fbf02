namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Keeps a hand pointing at a target, from some seconds into the step.</summary>
public sealed class Hand(
    WaveHand hand,
    Transform? target,
    Vector3 offset,
    float angle,
    float delay,
    bool hideOnTargetInactive
) : TutorialStepProperty
{
    float timer;

    public override void Start() => timer = delay;

    public override void Stop() => hand.Hide();

    public override void Update(float deltaTime)
    {
        timer -= deltaTime;
        if (timer <= 0)
            hand.Track(target, offset, angle, hideOnTargetInactive);
    }
}
