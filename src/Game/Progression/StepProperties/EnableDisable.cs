namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Gives its targets one state when the step starts and the opposite when it stops.</summary>
public class EnableDisable<T>(bool enableDisableOrder, Action<T, bool> stateSet, IEnumerable<T?> targets)
    : TutorialStepProperty
    where T : EngineObject
{
    readonly T?[] targets = [.. targets];

    public override void Start() => Apply(enableDisableOrder);

    public override void Stop() => Apply(!enableDisableOrder);

    void Apply(bool state)
    {
        foreach (var target in targets)
        {
            if (target.IsAlive())
                stateSet(target, state);
        }
    }
}
