namespace Engine.Animation;

/// <summary>States and the transitions between them, shared by the animators that play it. It starts in its first state.</summary>
public sealed class StateMachine
{
    /// <summary>How long the pose takes to blend into a new state.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    MachineLayout? layout;

    internal List<AnimationState> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Worked out when an animator first plays the machine, and again once it has grown.</summary>
    internal MachineLayout Layout => layout ??= new(this);

    public StateMachine State(string name, AnimationClip clip, params StateHook[] hooks) =>
        State(name, clip, speedParameter: null, hooks);

    /// <summary>A state whose pace is multiplied by a float parameter, once that has been set.</summary>
    public StateMachine State(string name, AnimationClip clip, string? speedParameter, params StateHook[] hooks)
    {
        States.Add(new AnimationState(name, clip, speedParameter, hooks));
        layout = null;
        return this;
    }

    /// <summary>Transitions are tried in the order they were added; all the conditions of one must hold.</summary>
    public StateMachine Go(string from, string to, params When[] conditions)
    {
        Transitions.Add(new Transition(from, to, conditions));
        layout = null;
        return this;
    }

    /// <summary>A transition from every other state.</summary>
    public StateMachine GoFromAny(string to, params When[] conditions)
    {
        Transitions.Add(new Transition(From: null, to, conditions));
        layout = null;
        return this;
    }

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }
        return -1;
    }
}
