/*
 * Drives an Animator through small state machines, one simulated frame at a time, and compares the
 * pose, the current state and its time with values worked out by hand. Figure supplies the same
 * figure to each test: an arm resting at (1, 0, 0) that holds a hidden tool. Clip movements add to
 * that rest, so an arm raised by 8 is expected at (1, 8, 0). Most machines set FadeSeconds to 0,
 * or to 0.5 where blending is the subject.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The arm rises evenly from 0 to 4 in one second, so its height is four times the elapsed
    /// time, and the tool shows meanwhile.
    /// </summary>
    static readonly AnimationClip Rise = AnimationClip
        .Once(1)
        .Move("arm", y: [(0, 0), (1, 4, Ease.Linear)])
        .Show("arm/tool");

    [Fact]
    public void A_clip_plays_relative_to_the_resting_pose_which_returns_after_it()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0 }
                .State("Idle", AnimationClip.Empty)
                .State("Rise", Rise)
                .Go("Idle", "Rise", When.Triggered("Go"))
                .Go("Rise", "Idle", When.Finished)
        );
        var (arm, tool) = (animator.Transform.FindChild("arm")!, animator.Transform.FindChild("arm/tool")!.SceneObject);

        Runtime.Step();
        animator.SetTrigger("Go");
        // Three frames of 0.25 bring Rise to 0.75, where the arm is 4 × 0.75 = 3 above its rest.
        Runtime.StepFor(0.75, 0.25);
        Assert.Equal((new(1, 3, 0), true), (arm.LocalPosition, tool.IsActive));

        // Another second runs past the end of Rise, and When.Finished leads back to Idle. Its clip
        // is empty, so the arm and the tool must return to rest without being told to.
        Runtime.StepFor(1, 0.25);
        Assert.Equal((Vector3.UnitX, false, "Idle"), (arm.LocalPosition, tool.IsActive, animator.CurrentState.Name));
    }

    [Fact]
    public void A_new_state_fades_in_and_is_not_restarted_by_playing_it_again()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0.5f }
                .State("Idle", AnimationClip.Empty)
                .State("Up", AnimationClip.Loop(1).Move("arm", y: 8))
        );
        Runtime.Step();

        animator.Play("Up");
        // A quarter of a second is half of the fade, so the arm has half of its 8.
        Runtime.Step(0.25);
        Assert.Equal(4, animator.Transform.FindChild("arm")!.LocalPosition.Y);

        // The time must run on from 0.25 to 0.5; a restart would leave it at 0.25.
        animator.Play("Up");
        Runtime.Step(0.25);
        Assert.Equal(0.5f, animator.CurrentState.NormalisedTime);
    }

    [Fact]
    public void What_the_next_state_does_not_move_fades_back_to_rest_and_stays_there()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0.5f }
                .State("Idle", AnimationClip.Loop(1))
                .State("Up", AnimationClip.Loop(1).Move("arm", y: 8))
        );
        var arm = animator.Transform.FindChild("arm")!;
        animator.Play("Up");
        // One second outlasts the 0.5 fade, so the arm is at its full 8 before Idle begins.
        Runtime.StepFor(1, 0.25);

        animator.Play("Idle");
        // Idle moves nothing, yet the arm sinks gradually: halfway through the fade, 4 of the 8
        // remain.
        Runtime.Step(0.25);
        Assert.Equal(new(1, 4, 0), arm.LocalPosition);
        Runtime.StepFor(0.5, 0.25);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);

        // Once the fade is over, the animator must leave alone an arm that Idle does not move. If
        // it still wrote the resting pose each frame, the arm would jump back to (1, 0, 0).
        arm.LocalPosition = Vector3.Zero;
        Runtime.Step(0.25);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void Events_come_once_a_loop_and_hooks_once_an_entry()
    {
        var clip = AnimationClip.Loop(1).Call<Animator>(0.5f, self => self.SetInt("Events", self.GetInt("Events") + 1));
        var animator = Figure(new StateMachine().State("Work", clip, new CountEntries()));

        // 3.2 seconds of a one-second loop pass its middle at 0.5, 1.5 and 2.5, which makes three
        // events.
        Runtime.StepFor(3.2);
        // Switching the figure off and on enters the state a second time. The Events parameter
        // must survive that, and the single frame after it must add no event.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Runtime.Step();

        Assert.Equal((3, 2), (animator.GetInt("Events"), animator.GetInt("Entries")));
    }

    [Fact]
    public void A_state_keeps_pace_with_its_own_parameter_as_that_changes()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0 }
                .State("Walk", AnimationClip.Loop(1), "Walking pace")
                .State("Run", AnimationClip.Loop(1), "Running pace")
        );
        animator.SetFloat("Walking pace", 2);
        animator.SetFloat("Running pace", 0.5f);
        Runtime.Step(0.25);
        // The new pace applies from here on and does not rescale time already played: 0.25 × 2 +
        // 0.25 × 1 = 0.75.
        animator.SetFloat("Walking pace", 1);
        Runtime.Step(0.25);
        Assert.Equal(0.75f, animator.CurrentState.NormalisedTime);

        animator.Play("Run");
        // Run follows its own parameter: 0.25 × 0.5 = 0.125.
        Runtime.Step(0.25);
        Assert.Equal(("Run", 0.125f), (animator.CurrentState.Name, animator.CurrentState.NormalisedTime));
    }

    [Fact]
    public void Transitions_are_tried_in_order_and_one_from_any_state_does_not_restart_its_own()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0 }
                .State("Idle", AnimationClip.Loop(1))
                .State("Walk", AnimationClip.Loop(1))
                .State("Wave", AnimationClip.Once(1))
                .GoFromAny("Wave", When.Is("Waving"))
                .Go("Idle", "Walk", When.Is("Moving"))
                .Go("Wave", "Idle", When.Finished)
        );
        Runtime.Step();
        animator.SetBool("Waving", true);
        animator.SetBool("Moving", true);

        Runtime.StepFor(0.5, 0.25);
        // Both conditions hold from the start. A time of 0.5 after two frames of 0.25 shows that
        // Wave was entered in the first of them, and that Waving, still true, did not start it
        // over.
        Assert.Equal(("Wave", 0.5f), (animator.CurrentState.Name, animator.CurrentState.NormalisedTime));

        // Cleared first, or Wave would be entered again from Idle. The remaining half second ends
        // Wave, Finished leads to Idle, and Moving, still true, leads on to Walk.
        animator.SetBool("Waving", false);
        Runtime.StepFor(1, 0.25);
        Assert.Equal("Walk", animator.CurrentState.Name);
    }

    [Fact]
    public void Parameters_set_before_the_first_frame_lead_at_once_to_the_state_they_call_for()
    {
        var animator = Figure(
            new StateMachine { FadeSeconds = 0.5f }
                .State("Bare", AnimationClip.Loop(1).Move("arm", y: 8))
                .State("Tooled", Rise)
                .GoFromAny("Tooled", When.Is("Stage", 1))
        );
        var (arm, tool) = (animator.Transform.FindChild("arm")!, animator.Transform.FindChild("arm/tool")!.SceneObject);
        animator.SetInt("Stage", 1);

        // The first frame must show Rise alone at 0.25, with the arm 1 above its rest. A fade from
        // Bare, the first state, would mix in some of its 8.
        Runtime.Step(0.25);

        Assert.Equal(
            ("Tooled", new Vector3(1, 1, 0), true),
            (animator.CurrentState.Name, arm.LocalPosition, tool.IsActive)
        );
    }

    [Fact]
    public void A_machine_that_gains_a_state_after_it_first_played_moves_what_each_figure_has()
    {
        var machine = new StateMachine { FadeSeconds = 0 }.State("Idle", AnimationClip.Empty);
        // This figure is made only so that the machine has already played when it gains a state.
        Figure(machine);
        Runtime.Step();

        // The figure has no leg. That movement comes before the arm's, so this also shows that a
        // missing part neither fails nor shifts the values of those after it.
        machine.State("Up", AnimationClip.Loop(1).Move("leg", y: 8).Move("arm", y: 8));
        var animator = Figure(machine);
        animator.Play("Up");
        Runtime.Step();

        Assert.Equal(new(1, 8, 0), animator.Transform.FindChild("arm")!.LocalPosition);
    }

    /// <summary>
    /// Returns the animator of a clone, so tests must look up parts through its Transform; the
    /// objects made here belong to the template. The arm rests away from zero to expose a pose that
    /// replaces the rest instead of adding to it.
    /// </summary>
    static Animator Figure(StateMachine machine)
    {
        var tool = new SceneObject("tool");
        tool.SetActive(false);
        var arm = new SceneObject("arm").With(tool);
        arm.Transform.LocalPosition = Vector3.UnitX;
        return new SceneObject("figure").With(arm).Add(new Animator(machine)).Clone();
    }

    sealed class CountEntries : StateHook
    {
        /// <summary>
        /// Counted in the hook and not read back from the parameter, so reaching 2 needs the same
        /// hook instance at both entries.
        /// </summary>
        int entries;

        protected internal override void WhenEntered(Animator animator, StateInfo state) =>
            animator.SetInt("Entries", ++entries);
    }
}
