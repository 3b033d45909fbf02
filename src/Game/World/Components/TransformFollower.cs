namespace Default;

/// <summary>Keeps its object at a fixed offset from a target.</summary>
public sealed class TransformFollower : Component
{
    [Authored]
    internal Vector3 offset;

    [Authored]
    internal Transform? target;

    public void Show(Transform target)
    {
        this.target = target;
        Refresh();
    }

    protected override void StepFrame() => Refresh();

    void Refresh()
    {
        if (target.IsAlive())
            Transform.Position = target.Position + offset;
    }
}
