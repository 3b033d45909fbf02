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
        Assert.Equal(new(3, 0, 0), target.Position);
        Runtime.StepFor(2, 0.25);
        Assert.Equal((new(4, 4, 0), new(3), 0), (target.Position, target.LocalScale, completions));
        Runtime.StepFor(2, 0.25);
        Assert.Equal((new(4, 8, 0), 1), (target.Position, completions));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all")]
    [InlineData("destroy")]
    public void A_tween_that_is_cut_short_never_completes(string how)
    {
        var tween = new Sequence().Append(target.TweenScale(2, 1)).OnComplete(() => completions++);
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
        Assert.Equal(new(3, 0, 0), target.Position);
        run.Pace = 1;
        Runtime.StepFor(1, 0.25);
        Assert.Equal((new(4, 0, 0), 1), (target.Position, completions));
    }
}
