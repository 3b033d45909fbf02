/*
 * Plays a state machine on one animator's transform. Advance first picks the state, from a pending
 * request or else from the first exit whose conditions hold, then poses the channels, runs the
 * drivers, raises events and calls the state's hooks. Enter resets the progress, fade and event
 * mark that Pose later moves on. The layout is shared, while channels, drivers and hook copies are
 * made for this playback.
 */
namespace Engine.Animation;

/// <summary>One state machine as one animator plays it.</summary>
sealed class Playback
{
    const int NotStarted = -1;

    readonly Animator animator;
    readonly StateMachine machine;
    readonly MachineLayout layout;

    // By key of the layout.
    readonly Channel[] channels;
    readonly Action<float>[][] drivers;
    readonly StateHook[][] hooks;
    int current = NotStarted;
    (int State, float? From)? requested;
    float progress;
    /// <summary>
    /// Events up to and including this progress have had their turn.
    /// </summary>
    float eventsRaisedUntil;
    float fade;
    /// <summary>
    /// Set once a clip that does not loop has ended and its fade is over; Advance then skips
    /// posing, drivers and events until Enter clears it.
    /// </summary>
    bool settled;
    bool othersAtRest;

    // The state's pace, as its parameter stood when the animator's parameters were last set.
    (int State, int ParametersSet, float Value) pace = (NotStarted, -1, 1);

    public Playback(Animator animator, StateMachine machine)
    {
        (this.animator, this.machine, layout) = (animator, machine, machine.Layout);
        channels = Array.ConvertAll(layout.Keys, key =>
            animator.Transform.FindChild(key.Path) is { } target ? new Channel(target, key.Aspect) : default
        );
        hooks = [.. machine.States.Select(state => Array.ConvertAll(state.Hooks, hook => hook.Copy()))];
        drivers =
        [
            .. machine.States.Select(state =>
                state.Clip.Drivers.Select(bind => bind(animator.Transform)).OfType<Action<float>>().ToArray()
            ),
        ];
    }

    public StateInfo Info => new(State.Name, State.Clip.Seconds, progress);

    /// <summary>
    /// Before the start this falls back on the first state, so that Info can be read then.
    /// </summary>
    AnimationState State => machine.States[Math.Max(current, 0)];

    public bool TryRequest(string state, float? from)
    {
        var index = machine.IndexOf(state);
        // An unknown name leaves an earlier request standing.
        if (index >= 0)
            requested = (index, from);
        return index >= 0;
    }

    public void Rewind() => (current, requested, progress) = (NotStarted, null, 0);

    public void Advance(float seconds)
    {
        ChooseState();
        var state = current;
        if (state == NotStarted)
            return;

        if (!settled)
            Pose(seconds);
        // An event or a hook may deactivate the object, which rewinds it.
        for (var i = 0; i < hooks[state].Length && current == state; i++)
            hooks[state][i].WhenUpdated(animator, Info);
    }

    void ChooseState()
    {
        if (requested is var (state, from))
        {
            // Cleared before Enter, so that a request made by an entry hook is kept for the next
            // Advance.
            requested = null;
            // Asking for the current state does nothing unless a starting point is given, which
            // restarts it there.
            if (state != current || from is not null)
                Enter(state, from ?? 0);
        }
        else if (current == NotStarted)
        {
            Enter(0, 0);
            // Parameters set before the first frame may already lead on from there. The figure then starts in full in
            // the state they call for, rather than standing in the first one's pose for a frame.
            if (current == 0 && FollowTransition())
                fade = 1;
        }
        else
        {
            FollowTransition();
        }
    }

    /// <summary>Takes the first transition that holds, if any.</summary>
    bool FollowTransition()
    {
        foreach (var exit in layout.Exits[current])
        {
            var transition = machine.Transitions[exit];
            if (!Holds(transition))
                continue;
            // Triggers are used up only now that every condition holds; a transition that fails
            // leaves them set.
            foreach (var condition in transition.Conditions)
                condition.Consume(animator);
            Enter(layout.Destinations[exit], 0);
            return true;
        }
        return false;
    }

    bool Holds(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(animator, progress))
                return false;
        }
        return true;
    }

    void Enter(int state, float from)
    {
        // The first state has nothing to fade from. Stepping the event mark just below the start
        // lets an event at exactly that point be raised.
        fade = current == NotStarted || machine.FadeSeconds <= 0 ? 1 : 0;
        (current, progress, eventsRaisedUntil, settled) = (state, from, float.BitDecrement(from), false);
        othersAtRest = false;
        foreach (ref var channel in channels.AsSpan())
            channel.BeginFade();
        foreach (var hook in hooks[state])
            hook.WhenEntered(animator, Info);
    }

    void Pose(float seconds)
    {
        var (state, clip) = (current, State.Clip);
        var pace = Pace();
        // Progress counts laps: 0.1 s at pace 1.5 in a 2 s clip adds 0.075. A clip without length
        // is finished at once.
        progress = clip.Seconds > 0 ? progress + seconds * pace / clip.Seconds : 1;
        if (fade < 1)
            fade += seconds / machine.FadeSeconds;
        settled = !clip.Loops && progress >= 1 && fade >= 1;

        // Progress 2.25 gives 0.25 in a loop, and 1 in a clip that plays once.
        var time = clip.Loops ? progress - MathF.Floor(progress) : Math.Min(progress, 1);
        // Once the fade is over, what the state does not move has come to rest and stays there.
        var tracks = layout.Tracks[state];
        if (othersAtRest)
        {
            foreach (var key in layout.Animated[state])
                Apply(key, tracks[key], time);
        }
        else
        {
            for (var key = 0; key < channels.Length; key++)
                Apply(key, tracks[key], time);
        }
        // Set after applying, so that the frame which completes the fade still reaches every bound
        // channel.
        othersAtRest = fade >= 1;
        foreach (var drive in drivers[state])
            drive(time);
        RaiseEvents(clip);
    }

    float Pace()
    {
        if (pace.State != current || pace.ParametersSet != animator.ParametersSet)
            pace = (
                current,
                animator.ParametersSet,
                State.SpeedParameter is { } parameter ? animator.GetFloat(parameter, fallback: 1) : 1
            );
        return pace.Value;
    }

    void RaiseEvents(AnimationClip clip)
    {
        var (after, until) = (eventsRaisedUntil, progress);
        eventsRaisedUntil = until;
        foreach (var (time, raise) in clip.Events)
        {
            // The latest lap's occurrence: with an event at 0.25 and progress 2.6, 0.25 +
            // floor(2.35) = 2.25. A frame that spans several laps raises the event once.
            var latest = clip.Loops ? time + Math.Max(0, MathF.Floor(until - time)) : time;
            if (latest > after && latest <= until)
                raise(animator);
        }
    }

    void Apply(int key, Track? track, float time)
    {
        ref var channel = ref channels[key];
        if (channel.IsBound)
            channel.Apply(track, time, fade);
    }
}
