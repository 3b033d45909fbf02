namespace Engine.Input;

/// <summary>
/// Where the window or a robot reports what the player does. Events are handled in order at the start of the next
/// frame, so a press and a release within one frame both count. Positions are screen pixels from the bottom left.
/// </summary>
public static class InputQueue
{
    static Queue<InputEvent> Events => InputRouter.Current.Pending;

    public static void PointerDown(Vector2 position, int pointer = PointerId.Mouse) =>
        Events.Enqueue(new(InputEventKind.PointerDown, position, pointer));

    /// <summary>A finger or the mouse moved. The mouse is reported as itself whichever buttons are held.</summary>
    public static void PointerMove(Vector2 position, int pointer = PointerId.Mouse) =>
        Events.Enqueue(new(InputEventKind.PointerMove, position, pointer));

    public static void PointerUp(Vector2 position, int pointer = PointerId.Mouse) =>
        Events.Enqueue(new(InputEventKind.PointerUp, position, pointer));

    public static void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Lets go of every pointer and key without a click, as when the window loses focus.</summary>
    public static void Cancel() => Events.Enqueue(new(InputEventKind.Cancel));

    /// <summary>The wheel turned by some notches; positive y is away from the player.</summary>
    public static void Wheel(Vector2 position, Vector2 notches) =>
        Events.Enqueue(new(InputEventKind.Wheel, position, Scroll: notches));

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void KeyDown(Key key) => Events.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Events.Enqueue(new(InputEventKind.KeyUp, Key: key));

    public static void PressKey(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public static void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));
}
