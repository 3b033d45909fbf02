namespace Engine.Input;

/// <summary>Takes text and editing keys while it is the selected control.</summary>
interface ITypingHandler
{
    void WhenTyped(string text);
    void WhenKeyPressed(Key key);
}
