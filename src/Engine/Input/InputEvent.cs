namespace Engine.Input;

/// <summary>One thing the player did, waiting for the next frame.</summary>
readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    int Pointer = PointerId.Mouse,
    Vector2 Scroll = default,
    Key Key = default,
    string Text = ""
);
