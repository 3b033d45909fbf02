/*
 * Checks when routines and awaited tasks resume as the runtime is stepped by hand. Note stamps its
 * text with the current frame number, so the journal shows both the order and the frame of each
 * resumption. Routines belong to a component on the stage and end with its activity.
 */
namespace Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    readonly List<string> journal = [];
    readonly Component owner;

    public RoutineTests() => owner = Stage.Create("owner").Transform;

    [Fact]
    public void Each_wait_ends_in_its_own_time()
    {
        owner.StartRoutine(Steps());
        Runtime.StepFor(3, frameSeconds: 0.25);

        // The first part runs inside StartRoutine, at frame 0. A second end-of-frame wait lasts
        // until the next frame's end. Half a real second is two frames of 0.25, from 2 to 4. At
        // half speed a frame counts 0.125, so the last 0.5 takes four more, to 8.
        Assert.Equal(["begin 0", "frame 1", "end 1", "end 2", "inner 4", "outer 4", "scaled 8"], journal);

        IEnumerator<Wait> Steps()
        {
            Note("begin");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.EndOfFrame;
            Note("end");
            Clock.TimeScale = 0.5f;
            yield return Wait.For(Inner());
            Note("outer");
            yield return Wait.Seconds(0.5);
            Note("scaled");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(0.5);
            Note("inner");
        }
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_deactivated()
    {
        var routine = owner.StartRoutine(Ticks());
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Runtime.StepFor(1);

        Assert.False(routine.IsRunning);
        Assert.Equal(["tick 0"], journal);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                Note("tick");
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Await_resumes_on_the_main_thread_within_a_frame()
    {
        var work = new TaskCompletionSource();
        var threads = new List<int>();
        Waiting().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        // The join proves that the result was set while no frame ran: the continuation is held for
        // the main thread and not run on the worker.
        worker.Join();
        Assert.Empty(threads);
        Runtime.StepFor(2, frameSeconds: 0.25);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        // The task resumes in frame 1, and a delay of one second takes four more frames of 0.25.
        Assert.Equal(["delayed 5"], journal);

        async Task Waiting()
        {
            await work.Task;
            threads.Add(Environment.CurrentManagedThreadId);
            await Clock.Delay(1);
            Note("delayed");
        }
    }

    void Note(string what) => journal.Add($"{what} {Clock.Frame}");
}
