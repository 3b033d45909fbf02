/*
 * Resumes the listed routines in two passes a frame. Run first lets posted continuations go, then
 * resumes all routines but those waiting for the end of the frame, which EndOfFrameRunner takes in
 * its own phase. Start plays a routine up to its first wait at once, and After turns a wait into a
 * task by way of a routine without an owner.
 */
namespace Engine.Timing;

/// <summary>Resumes routines and awaiting code.</summary>
sealed class RoutineRunner : FrameSystem
{
    readonly List<Routine> routines = [];

    public RoutineRunner() => Runtime.Current.Get<EndOfFrameRunner>();

    protected internal override FramePhase Phase => FramePhase.Routines;

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Stopped before its first resume, so none of its steps run, yet the caller still gets a
        // routine.
        if (owner is { IsDestroyed: true } or { SceneObject.IsActiveInHierarchy: false })
            routine.Stop();
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public Task After(Wait wait, CancellationToken cancellation)
    {
        var completion = new TaskCompletionSource();
        Start(owner: null, Complete());
        return completion.Task;

        IEnumerator<Wait> Complete()
        {
            // Cancelling ends the task at once, while the routine stays listed until its wait is
            // over; TrySetResult then has no effect.
            using (cancellation.Register(() => completion.TrySetCanceled(cancellation)))
                yield return wait;
            completion.TrySetResult();
        }
    }

    protected internal override void Run()
    {
        Runtime.Current.MainThread.RunPosted();
        Resume(atEndOfFrame: false);
    }

    void Resume(bool atEndOfFrame)
    {
        // The count is fixed beforehand, so routines started during the pass, already resumed by
        // Start, are not resumed twice.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame == atEndOfFrame)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Resumes the routines that wait for the frame to be drawn.</summary>
    sealed class EndOfFrameRunner : FrameSystem
    {
        protected internal override FramePhase Phase => FramePhase.EndOfFrame;

        protected internal override void Run() => Runtime.Current.Get<RoutineRunner>().Resume(atEndOfFrame: true);
    }
}
