/*
 * Drives an iterator, keeping nested ones on a stack whose top is the one being run; an empty
 * stack means finished or stopped. Resume loops while the current wait is due, and Advance runs
 * the top to its next yield and records the new wait.
 */
namespace Engine.Timing;

/// <summary>An iterator that is resumed as frames pass.</summary>
public sealed class Routine
{
    readonly Component? owner;
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Wait wait;
    long waitingSince;
    double deadline;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps);
        if (owner is not null)
            (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning => calls.Count > 0;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        calls.Clear();
        owner?.Routines!.Remove(this);
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && IsDue())
            {
                if (Advance())
                    return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"Routine of {owner}: {exception}");
        }
    }

    /// <summary>
    /// EndOfFrame counts as due whenever asked, because RoutineRunner chooses the pass that resumes
    /// it.
    /// </summary>
    bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.Frame => Clock.Frame >= waitingSince,
            WaitKind.Scaled => Clock.Frame >= waitingSince && Clock.Time >= deadline,
            WaitKind.Real => Clock.Frame >= waitingSince && Clock.RealTime >= deadline,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    /// <summary>Runs to the next yield, and tells whether that one gives up the rest of this pass.</summary>
    bool Advance()
    {
        var steps = calls.Peek();
        var yielded = steps.MoveNext();
        // The steps may have stopped this very routine, and popping the emptied stack would throw.
        if (!IsRunning)
            return true;

        if (!yielded)
        {
            // The caller gets a frame wait counted from frame 0, which is already due, so it goes
            // on in this same pass.
            calls.Pop();
            if (!IsRunning)
                Stop();
            (wait, waitingSince) = (Wait.Frame, 0);
            return false;
        }

        (wait, waitingSince) = (steps.Current, Clock.Frame + 1);
        // Two scaled seconds yielded at time 10 end at 12; IsDue also wants a later frame, so a
        // wait of zero still costs one.
        deadline = wait.Duration + (wait.Kind == WaitKind.Real ? Clock.RealTime : Clock.Time);
        if (wait.Kind == WaitKind.Nested)
            calls.Push((IEnumerator<Wait>)wait.Subject!);
        return wait.Kind is not (WaitKind.Nested or WaitKind.Condition);
    }
}
