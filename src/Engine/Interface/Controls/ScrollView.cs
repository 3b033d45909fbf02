namespace Engine.Interface;

/// <summary>
/// A window onto content that is taller than it, moved by dragging and by the wheel. Its object also needs a
/// <see cref="ScrollLayout"/>, a <see cref="Clipper"/> and a graphic that takes the pointer.
/// </summary>
public sealed class ScrollView
    : UiComponent,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler,
        IPointerDownHandler
{
    const float UnitsPerNotch = 60;
    const float Friction = 4;
    const float Spring = 14;
    const float OverscrollGrip = 0.4f;
    const float SpeedSmoothing = 20;
    const float RestingSpeed = 2;
    const float RestingDistance = 0.05f;

    bool isDragged;
    float draggedThisFrame;
    float speed;
    float wheelLeft;

    [Authored]
    public UiRect Content { get; set; } = null!;

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - UiRect.Size.Y);

    float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls at once so that an element of the content is as near the middle as it can be.</summary>
    public void Reveal(UiRect element)
    {
        // A view that is scaled to nothing, as a window is before it pops up, has no distances.
        var distance = (UiRect.Rect.Centre - UiRect.ScreenToLocal(element.ScreenRect.Centre)).Y;
        if (float.IsFinite(distance))
            JumpTo(Offset + distance);
    }

    public void WhenPointerDown(PointerEvent pointer) => Stop();

    public void WhenDragBegan(PointerEvent pointer)
    {
        Stop();
        isDragged = true;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var step = (UiRect.ScreenToLocal(pointer.Position) - UiRect.ScreenToLocal(pointer.Position - pointer.Delta)).Y;
        if (MaxOffset == 0 || !float.IsFinite(step))
            return;

        Offset += Overscroll == 0 ? step : step * OverscrollGrip;
        draggedThisFrame += step;
    }

    public void WhenDragEnded(PointerEvent pointer) => isDragged = false;

    public void WhenScrolled(PointerEvent pointer)
    {
        var target = Offset + wheelLeft + (pointer.ScrollDelta.X - pointer.ScrollDelta.Y) * UnitsPerNotch;
        (speed, wheelLeft) = (0, Math.Clamp(target, 0, MaxOffset) - Offset);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Stop();
        isDragged = false;
    }

    protected internal override void StepLate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (isDragged && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, Approach(SpeedSmoothing, seconds));
        else if (speed != 0 || wheelLeft != 0 || Overscroll != 0)
            Glide(seconds);
        draggedThisFrame = 0;
    }

    void Glide(float seconds)
    {
        var wheelStep = Settle(wheelLeft, seconds);
        wheelLeft -= wheelStep;
        Offset += wheelStep + speed * seconds - Settle(Overscroll, seconds);
        speed *= 1 - Approach(Overscroll == 0 ? Friction : 2 * Spring, seconds);
        if (Math.Abs(speed) < RestingSpeed)
            speed = 0;
    }

    static float Settle(float distance, float seconds) =>
        Math.Abs(distance) < RestingDistance ? distance : distance * Approach(Spring, seconds);

    static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    void JumpTo(float offset)
    {
        Stop();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    void Stop() => speed = wheelLeft = 0;
}
