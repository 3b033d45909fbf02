namespace Default;

/// <summary>Shows other objects exactly while this one is hidden, or exactly while it is shown.</summary>
public sealed class EnableDuplicator : Component
{
    [Authored]
    internal bool inverseState = true;

    [Authored]
    internal SceneObject[] targets = [];

    protected override void WhenStarted() => Mirror();

    protected override void WhenEnabled() => Mirror();

    protected override void WhenDisabled() => Mirror();

    void Mirror()
    {
        foreach (var target in targets)
            target.OrNull()?.SetActive(SceneObject.IsActiveInHierarchy != inverseState);
    }
}
