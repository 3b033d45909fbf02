namespace Korvane.Windows.Tools;

/// <summary>A control that fires once on a tap, and ever faster while it is held.</summary>
public sealed class HoldButton : Selectable
{
    [Authored]
    internal float buttonInterval = 0.3f;

    /// <summary>How many intervals pass before the first repeat; each later one comes an interval sooner.</summary>
    [Authored]
    internal int tickCounterLength = 3;

    [Authored]
    internal Signal onTick = new();

    float timer;
    int tickCounter;
    bool pressed;
    bool repeated;

    public void AddListener(Action action) => onTick.AddListener(action);

    // Presses are followed by event, so that a tap shorter than a frame still counts.
    public override void WhenPointerDown(PointerEvent pointer)
    {
        base.WhenPointerDown(pointer);
        pressed = IsInteractable;
        repeated = false;
        WaitIntervals(tickCounterLength);
    }

    public override void WhenPointerUp(PointerEvent pointer)
    {
        base.WhenPointerUp(pointer);
        var tapped = pressed && !repeated && !pointer.IsCancelled;
        pressed = false;
        if (tapped && IsInteractable)
            onTick.Invoke();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        pressed = false;
    }

    protected override void StepFrame()
    {
        base.StepFrame();
        if (!pressed)
            return;
        timer -= Clock.UnscaledDeltaTime;
        if (timer > 0 || !IsInteractable)
            return;
        repeated = true;
        WaitIntervals(Math.Max(tickCounter - 1, 1));
        onTick.Invoke();
    }

    void WaitIntervals(int count)
    {
        tickCounter = count;
        timer = buttonInterval * count;
    }
}
