using Default;
using Korvane.Helpers.Events;

namespace Game;

/// <summary>The invisible sheet behind the interface that turns pointers into taps, drags, pinches and twists.</summary>
public sealed class InputCanvas : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IScrollHandler
{
    const float LongestTap = 0.25f;
    const float ZoomPerNotch = 0.1f;

    /// <summary>The tapped point in screen pixels.</summary>
    [Authored]
    public VemtoEventVector2 OnTapEvent = new();

    /// <summary>The opposite of the fingers' movement in this frame, in screen widths.</summary>
    [Authored]
    public VemtoEventVector2 OnDragEvent = new();

    /// <summary>Positive when the fingers spread or the wheel turns up.</summary>
    [Authored]
    public VemtoEventFloat OnZoomEvent = new();

    /// <summary>Degrees, anticlockwise.</summary>
    [Authored]
    public VemtoEventFloat OnRotateEvent = new();

    readonly Dictionary<int, Vector3> fingers = [];
    double firstTouchTime;
    Gesture start;
    bool isDrag;

    public float TouchDuration => (float)(Clock.Time - firstTouchTime);

    /// <summary>Both axes in screen widths, and as the third component the height in screen heights.</summary>
    public static Vector3 UnifyTouchPosition(Vector2 position) =>
        new(position / Screen.Width, position.Y / Screen.Height);

    public static float ViewportYToWorldY(float y) =>
        Camera.Main is { } camera ? camera.ViewportToWorldPoint(new(0.5f, y, camera.Far)).Y : 0;

    public void WhenPointerDown(PointerEvent pointer)
    {
        fingers[pointer.PointerId] = UnifyTouchPosition(pointer.Position);
        start = GetGesture();
        if (fingers.Count == 1)
            firstTouchTime = Clock.Time;
        isDrag = false;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        fingers[pointer.PointerId] = UnifyTouchPosition(pointer.Position);
        isDrag = true;
    }

    public void WhenPointerUp(PointerEvent pointer)
    {
        if (fingers.Count == 1 && !isDrag && !pointer.IsCancelled)
            OnTapEvent.Invoke(pointer.Position);
        fingers.Remove(pointer.PointerId);
        start = GetGesture();

        // What is left of a touch with several fingers is no tap.
        isDrag = true;
    }

    public void WhenScrolled(PointerEvent pointer) => OnZoomEvent.Invoke(pointer.ScrollDelta.Y * ZoomPerNotch);

    // It would never hear of these fingers being lifted.
    protected override void WhenDisabled() => fingers.Clear();

    protected override void StepFrame()
    {
        if (fingers.Count == 0)
            return;
        isDrag |= TouchDuration > LongestTap;
        if (!isDrag)
            return;

        var now = GetGesture();
        OnDragEvent.Invoke(start.Centre - now.Centre);
        OnZoomEvent.Invoke(now.Radius - start.Radius);
        if (fingers.Count > 1)
            OnRotateEvent.Invoke(Scalar.DeltaAngle(start.Angle, now.Angle));
        start = now;
    }

    Gesture GetGesture()
    {
        // A radius that never reaches zero, so that a pinch can always be compared with its start.
        var radius = Tolerance.Epsilon;
        var centre = Vector2.Zero;
        foreach (var finger in fingers.Values)
            centre += finger.XY() / fingers.Count;
        if (fingers.Count < 2)
            return new(centre, radius, 0);

        Vector2? heading = null;
        foreach (var finger in fingers.Values)
        {
            var offset = finger.XY() - centre;
            radius += offset.Length();
            heading = heading + offset ?? -offset;
        }
        return new(
            centre,
            radius / fingers.Count,
            float.RadiansToDegrees(MathF.Atan2(heading!.Value.Y, heading.Value.X))
        );
    }

    /// <summary>The fingers' mean position, their mean distance from it, and the direction from the first to the others.</summary>
    readonly record struct Gesture(Vector2 Centre, float Radius, float Angle);
}
