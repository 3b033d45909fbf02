namespace Engine.Input;

/// <summary>The keys the game tells apart. Escape is the back key.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
