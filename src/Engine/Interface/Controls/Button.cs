namespace Engine.Interface;

/// <summary>A control that raises an event when it is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Authored]
    public Signal OnClick { get; } = new();

    /// <summary>Does what a click does, if the button can be used.</summary>
    public void Click()
    {
        if (IsRunning && IsInteractable)
            OnClick.Invoke();
    }

    public virtual void WhenClicked(PointerEvent pointer) => Click();
}
