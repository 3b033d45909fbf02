/*
 * Plays tweens on one target by stepping the runtime with chosen frame lengths, then compares
 * positions and the number of completions. Frame time left over when a tween ends is passed on to
 * what follows, and several tests depend on that. The constructor makes the target afresh for each
 * test.
 */
namespace Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    readonly Transform target;
    int completions;

    public TweenTests() => target = Stage.Create("target").Transform;

    [Fact]
    public void Parts_of_a_sequence_start_from_where_the_last_ended()
    {
        new Sequence()
            .Append(target.TweenPosition(new(4, 0, 0), 1))
            .AppendInterval(1)
            .Append(target.TweenPosition(new(4, 8, 0), 1).Eased(Ease.Linear))
            .Join(target.TweenScale(3, 0.5f))
            .OnComplete(() => completions++);

        Runtime.StepFor(0.5, 0.25);
        // Half the time has passed but three quarters of the way is done, as the default ease
        // starts fast; a linear one would give 2.
        Assert.Equal(new(3, 0, 0), target.Position);
        Runtime.StepFor(2, 0.25);
        // At 2.5 seconds the move and the pause are over and the third part is halfway, so Y is 4.
        // The joined scale began with that part at second 2 and has just ended.
        Assert.Equal((new(4, 4, 0), new(3), 0), (target.Position, target.LocalScale, completions));
        Runtime.StepFor(2, 0.25);
        Assert.Equal((new(4, 8, 0), 1), (target.Position, completions));
    }

    [Fact]
    public void A_chain_of_moves_each_begun_as_the_last_ends_runs_on_through_uneven_frames()
    {
        // At one unit a second, so the distance covered is the time played.
        float[] legs = [0.3f, 0.45f, 0.1f, 0.6f];
        var next = 0;
        void Drive()
        {
            // Arguments are evaluated left to right, so the end point and the duration use the
            // same leg before next moves on.
            if (next < legs.Length)
                target
                    .TweenPosition(target.Position + new Vector3(legs[next], 0, 0), legs[next++])
                    .Eased(Ease.Linear)
                    .OnComplete(Drive);
        }
        Drive();

        var played = 0.0;
        foreach (var frame in (double[])[0.05, 0.12, 0.02, 0.2, 0.07, 0.16, 0.03, 0.11, 0.25, 0.09, 0.3, 0.1])
        {
            Runtime.Step(frame);
            played += frame;
            // The legs add up to 1.45 and the frames to 1.5, hence the cap. The fourth frame takes
            // the time from 0.19 to 0.39, ending the first leg at 0.3, and the 0.09 left over must
            // go into the second.
            Assert.Equal(Math.Min(played, 1.45), target.Position.X, 4);
        }
    }

    [Fact]
    public void What_a_completion_starts_plays_the_rest_of_the_frame_at_its_own_pace()
    {
        var run = target.TweenPosition(new(1, 0, 0), 0.1f).Eased(Ease.Linear);
        run.Pace = 0.5f;
        Tween? follower = null;
        run.OnComplete(() =>
        {
            follower = target.TweenPosition(new(1, 4, 0), 1).Eased(Ease.Linear);
            follower.Pace = 2;
        });

        // At half pace the first takes two tenths of the frame; at twice its pace the second plays two tenths of its own.
        Runtime.Step(0.3);

        // Two tenths of a one-second move over 4 units is 0.8.
        Assert.Equal(0.8, target.Position.Y, 4);
        Assert.True(follower is { IsActive: true });
    }

    [Fact]
    public void Tweens_of_no_length_that_start_one_another_take_a_frame_each()
    {
        void Again() => Tween.Delay(0, () =>
            {
                completions++;
                Again();
            });
        Again();

        Runtime.StepFor(0.5, 0.1);

        // One completion for each of the five frames. A tween of no length uses up no time, so
        // starting its successor within the same frame would go on without end.
        Assert.Equal(5, completions);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all")]
    [InlineData("destroy")]
    public void A_tween_that_is_cut_short_never_completes(string how)
    {
        var tween = new Sequence().Append(target.TweenScale(2, 1)).OnComplete(() => completions++);
        // One frame lets the sequence get under way, so that it is cut in the middle and not
        // before it began.
        Runtime.Step();

        Action cut = how switch
        {
            "kill" => tween.Kill,
            "kill all" => Tween.KillAll,
            _ => target.SceneObject.Destroy,
        };
        cut();
        Runtime.StepFor(2);

        Assert.Equal((false, 0), (tween.IsActive, completions));
    }

    [Fact]
    public void Only_unscaled_tweens_play_while_time_is_stopped()
    {
        Clock.TimeScale = 0;
        Tween.Delay(0.5f, () => completions += 10);
        Tween.Delay(0.5f, () => completions++).Unscaled();
        Runtime.StepFor(1);

        // The two delays add different amounts, so the sum tells which one ran: 1 means the
        // unscaled one alone.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_held_sequence_waits_where_it_is_and_resumes_from_there()
    {
        var run = new Sequence()
            .Append(target.TweenPosition(new(4, 0, 0), 1).Eased(Ease.Linear))
            .OnComplete(() => completions++);
        Runtime.StepFor(0.5, 0.25);

        run.Pace = 0;
        Runtime.StepFor(3, 0.25);
        Assert.Equal((new(2, 0, 0), 0), (target.Position, completions));

        run.Pace = 0.5f;
        Runtime.StepFor(0.5, 0.25);
        // Half a second at half pace plays 0.25 seconds, one unit on from the 2 where it was held.
        Assert.Equal(new(3, 0, 0), target.Position);
        run.Pace = 1;
        Runtime.StepFor(1, 0.25);
        Assert.Equal((new(4, 0, 0), 1), (target.Position, completions));
    }
}
