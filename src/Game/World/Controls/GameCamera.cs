using Default;
using Korvane.Helpers.Singletons;

namespace Game;

/// <summary>The camera rig of a world: panned, turned and zoomed by the player, and flown about by popups and tutorials.</summary>
public sealed class GameCamera : SingletonBehaviour<GameCamera>
{
    const float ZoomRestoreTime = 1;

    /// <summary>The pivot on the ground. The main camera hangs below it.</summary>
    [Authored]
    internal Transform rotatePoint = null!;

    /// <summary>Degrees of turn for a degree of twist.</summary>
    [Authored]
    internal float rotateSensitive = 180;

    /// <summary>The least and the greatest local yaw of the pivot, within -180 to 180.</summary>
    [Authored]
    internal Vector2 anglesBorder;

    /// <summary>Zoom per screen width of pinch; negative for spreading the fingers to zoom in.</summary>
    [Authored]
    internal float zoomSensitive = 0.1f;

    [Authored]
    internal Vector2 zoomBorder;

    [Authored]
    internal float dragSensitive;

    /// <summary>With this and a <see cref="dragSensitive"/> of 2 the ground stays under the finger in a window of any shape.</summary>
    [Authored]
    internal bool dragFollowsAspect;

    [Authored]
    internal Vector2 positionBorderX;

    [Authored]
    internal Vector2 positionBorderZ;

    bool flying;
    Tween? moveSequence;
    float savedZoomValue;

    public bool SavedZoom { get; private set; }

    /// <summary>While set, gestures are ignored.</summary>
    public bool Locked { get; set; }

    public Vector3 Position => rotatePoint.Position;

    protected override bool Destroyable => true;

    bool IgnoresGestures => flying || Locked;

    /// <param name="delta">In screen widths.</param>
    public void OnDrag(Vector2 delta)
    {
        if (IgnoresGestures || Camera.Main is not { } camera)
            return;

        var view = camera.Transform.EulerAngles;
        var foreshortening = MathF.Sin(float.DegreesToRadians(view.X));
        var step = Vector3.Transform(
            new Vector3(delta.X, 0, delta.Y / foreshortening),
            Rotations.FromEuler(0, view.Y, 0)
        );
        var moved = Position + step * camera.Zoom * dragSensitive * (dragFollowsAspect ? camera.Aspect : 1);
        rotatePoint.Position = new(Clamp(moved.X, positionBorderX), Position.Y, Clamp(moved.Z, positionBorderZ));
    }

    public void OnZoom(float delta)
    {
        if (!IgnoresGestures && Camera.Main is { } camera)
            camera.Zoom = Clamp(camera.Zoom + zoomSensitive * delta, zoomBorder);
    }

    /// <param name="delta">In degrees, anticlockwise.</param>
    public void OnRotate(float delta)
    {
        if (IgnoresGestures)
            return;
        var angles = (rotatePoint.LocalEulerAngles - Vector3.UnitY * rotateSensitive * delta).NormolizedAngle();
        rotatePoint.LocalEulerAngles = angles with { Y = Clamp(angles.Y, anglesBorder) };
    }

    /// <summary>Flies to whichever of the three is given, in unscaled time. Gestures are ignored meanwhile.</summary>
    /// <param name="fieldOfView">The zoom: for an orthographic camera, its size.</param>
    public void MoveTo(float duration, Vector3? position = null, Vector3? angle = null, float? fieldOfView = null)
    {
        flying = true;
        moveSequence?.Kill();

        var flight = new Sequence();
        if (position is { } place)
            flight.Join(rotatePoint.TweenPosition(place, duration));
        if (angle is { } angles)
            flight.Join(rotatePoint.TweenRotation(Rotations.FromEuler(angles), duration));
        if (fieldOfView is { } zoom && Camera.Main is { } camera)
            flight.Join(camera.TweenZoom(zoom, duration));
        moveSequence = flight.Unscaled().OwnedBy(this).OnComplete(OnMoveEnd);
    }

    public void OnMoveEnd() => flying = false;

    /// <summary>Remembers the zoom, unless one is remembered already.</summary>
    public void SaveZoom()
    {
        if (SavedZoom || Camera.Main is not { } camera)
            return;
        savedZoomValue = camera.Zoom;
        SavedZoom = true;
    }

    /// <summary>Stops a flight where it is and glides back to the remembered zoom.</summary>
    public void RestoreZoom()
    {
        if (!SavedZoom)
            return;
        moveSequence?.Kill();
        moveSequence = Camera.Main?.TweenZoom(savedZoomValue, ZoomRestoreTime).Unscaled();
        SavedZoom = false;
        flying = false;
    }

    static float Clamp(float value, Vector2 border) => value < border.X ? border.X : MathF.Min(value, border.Y);
}
