namespace Engine.Input;

/// <summary>What an input event reports.</summary>
enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
