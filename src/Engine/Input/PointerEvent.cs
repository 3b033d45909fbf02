namespace Engine.Input;

/// <summary>What a pointer is doing, in screen pixels. Positive scroll y is a wheel turned away from the player.</summary>
public readonly record struct PointerEvent(Vector2 Position, int PointerId = PointerId.Mouse)
{
    /// <summary>The movement since the previous drag event.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    public Vector2 ScrollDelta { get; init; }

    /// <summary>Set on a release that is no choice of the player's: a drag took the press over, or input was lost.</summary>
    public bool IsCancelled { get; init; }
}
