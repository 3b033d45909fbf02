namespace Korvane.Windows.Tools;

/// <summary>The fading horizontal speed of a drag, which tells a flick from a slow release.</summary>
public sealed class Swipe
{
    const float Damping = 0.5f;

    float speed;

    public void Reset() => speed = 0;

    /// <summary>Records a drag event and returns its movement in canvas units.</summary>
    public float Track(PointerEvent pointer, Component dragged)
    {
        var distance = pointer.Delta.X / (dragged.FindInParents<Canvas>()?.ScaleFactor ?? 1);
        if (Clock.DeltaTime > 0)
            speed = distance / Clock.DeltaTime * Damping;
        return distance;
    }

    public void Fade() => speed *= 1 - Clock.DeltaTime;

    /// <summary>Ends the drag, which is a flick when it was faster than the threshold.</summary>
    public void Release(float threshold, Action onFlickRight, Action onFlickLeft)
    {
        if (speed > threshold)
            onFlickRight();
        else if (speed < -threshold)
            onFlickLeft();
    }
}
