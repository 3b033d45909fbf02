namespace Game.Tutorial;

/// <summary>Something that pops up beside a target and follows it.</summary>
public abstract class Marker : Component
{
    const float PopSeconds = 0.5f;

    Tween? showTween;
    bool hiding;

    /// <summary>False from the moment it begins to shrink away.</summary>
    public bool IsShown => IsRunning && !hiding;

    protected Transform? Target
    {
        get => field.OrNull();
        private set;
    }

    protected Vector3 Offset { get; private set; }

    public void Hide()
    {
        if (hiding || !SceneObject.IsActive)
            return;

        hiding = true;
        ScaleTo(Vector3.Zero).OnComplete(InstantHide);
    }

    public void InstantHide()
    {
        showTween?.Kill();
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(false);
    }

    public void RefreshPosition()
    {
        if (Target is { } target)
            PlaceAt(target);
        else
            Transform.Position = Offset;
    }

    protected abstract void PlaceAt(Transform target);

    protected void Appear(Transform? target, Vector3 offset)
    {
        (Target, Offset, hiding) = (target, offset, false);
        SceneObject.SetActive(true);
        RefreshPosition();
        ScaleTo(Vector3.One);
    }

    /// <summary>The world point beside the target; the offset is along the camera's axes and grows with its view.</summary>
    protected Vector3 PointBeside(Transform target, Camera camera) =>
        target.Position
        + camera.FieldOfView * (camera.Transform.Up * Offset.Y + camera.Transform.Right * Offset.X)
        - Transform.Forward * Offset.Z;

    protected override void WhenCreated() => Transform.LocalScale = Vector3.Zero;

    // Late, so that it keeps up with a camera or a popup that a tween is moving.
    protected override void StepLate()
    {
        if (Target is not null)
            RefreshPosition();
    }

    Tween ScaleTo(Vector3 scale)
    {
        showTween?.Kill();
        return showTween = Transform.TweenScale(scale, PopSeconds);
    }
}
