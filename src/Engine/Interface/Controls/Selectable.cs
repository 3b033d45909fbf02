namespace Engine.Interface;

/// <summary>A control that the pointer can hover over, press and select, and that shows which of these it is in.</summary>
public class Selectable : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    bool isHeld;
    bool isHovered;

    /// <summary>Raised when the control comes into another state.</summary>
    public event Action<SelectionState>? StateChanged;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            if (Changes(ref field, value))
                RefreshState();
        }
    } = true;

    [Authored]
    public StateTransition Transition { get; set; } = StateTransition.ColourTint;

    [Authored]
    public StateColours Colours { get; set; } = StateColours.Default;

    /// <summary>The graphic that is tinted; the element's own when unset.</summary>
    [Authored]
    public Graphic? TargetGraphic { get; set; }

    public SelectionState State { get; private set; }

    /// <summary>Whether the control and every group above it allow its use.</summary>
    public bool IsInteractable => Interactable && GroupAlpha.Over(Transform).Interactable;

    public bool IsSelected => InputRouter.Current.Selected == this;

    public void Select() => InputRouter.Current.Selected = this;

    public virtual void WhenPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        isHeld = true;
        Select();
        RefreshState();
    }

    public virtual void WhenPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        RefreshState();
    }

    public void WhenHovered(bool isOver)
    {
        isHovered = isOver;
        RefreshState();
    }

    internal void RefreshState()
    {
        if (IsRunning && CurrentState() != State)
            Enter(instant: false);
    }

    /// <summary>Shows a state; <paramref name="instant"/> is set when the control has only just appeared.</summary>
    protected virtual void ShowState(SelectionState state, bool instant) =>
        Tint(Colours[state], instant ? 0 : Colours.FadeDuration);

    /// <summary>Takes away at once whatever the state did to the control's look, as it is disabled.</summary>
    protected virtual void ClearState() => Tint(Colour.White, 0);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Enter(instant: true);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        isHeld = isHovered = false;
        if (IsSelected)
            InputRouter.Current.Selected = null;
        ClearState();
    }

    void Enter(bool instant)
    {
        State = CurrentState();
        ShowState(State, instant);
        StateChanged?.Invoke(State);
    }

    SelectionState CurrentState() =>
        !IsInteractable ? SelectionState.Disabled
        : isHeld ? SelectionState.Pressed
        : isHovered ? SelectionState.Highlighted
        : IsSelected ? SelectionState.Selected
        : SelectionState.Normal;

    void Tint(Colour colour, float seconds)
    {
        if (Transition == StateTransition.ColourTint)
            (TargetGraphic ?? Find<Graphic>())?.FadeTint(colour, seconds);
    }
}
