namespace Engine.Animation;

/// <summary>Code attached to a state. Every animator has its own copy, so a hook may remember things.</summary>
public abstract class StateHook
{
    protected internal virtual void WhenEntered(Animator animator, StateInfo state) { }

    protected internal virtual void WhenUpdated(Animator animator, StateInfo state) { }

    internal StateHook Copy() => (StateHook)MemberwiseClone();
}
