namespace Game.Popups.BuildingsCustomization;

/// <summary>A camera that glides between a few set views.</summary>
public sealed class MovableCamera : Component
{
    /// <summary>Their points must not lie below this object, which is the one that moves.</summary>
    [Authored]
    public CameraPointInfo[] CameraPoints = [];

    [Authored]
    internal float moveDuration = 2;

    /// <summary>The first camera on or below this object unless set.</summary>
    [Authored]
    internal Camera? camera;

    Tween? moveSequence;

    public enum CameraPointType
    {
        Start,
        Worker,
        Customer,
    }

    public Camera Camera => camera ??= FindInChildren<Camera>(includeInactive: true)!;

    public CameraPointInfo? GetPoint(CameraPointType type) => Array.Find(CameraPoints, view => view.Type == type);

    public void InstantMoveTo(CameraPointType type)
    {
        moveSequence?.Kill();
        if (GetPoint(type) is not { } view)
            return;
        Transform.Position = view.Point.Position;
        Transform.Rotation = view.Point.Rotation;
        Camera.Zoom = view.Focus;
    }

    public void MoveTo(CameraPointType type)
    {
        moveSequence?.Kill();
        if (GetPoint(type) is not { } view)
            return;
        moveSequence = new Sequence()
            .Join(Transform.TweenPosition(view.Point.Position, moveDuration))
            .Join(Transform.TweenRotation(view.Point.Rotation, moveDuration))
            .Join(Camera.TweenZoom(view.Focus, moveDuration));
    }

    public sealed class CameraPointInfo
    {
        [Authored]
        public CameraPointType Type;

        [Authored]
        public Transform Point = null!;

        /// <summary>The orthographic size or the field of view, whichever the camera uses.</summary>
        [Authored]
        public float Focus;
    }
}
