/*
 * Runs animators with hooks on a looping state and checks the random variants and speeds that the
 * hooks write into the animator's parameters. Figure builds an animator with a single one-second
 * state, so stepping one second passes one loop.
 */
using Game.Customers;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class AnimationHookTests
{
    const string Variant = "Variant";

    /// <summary>
    /// The variants run from 1 to statesCount, with 0 apart under its own chance: a chance of 1
    /// gives only 0, a chance of 0 never does.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(0, new[] { 1, 2, 3 })]
    public void An_idle_variant_is_drawn_again_as_the_state_loops(float zeroChance, int[] variants) =>
        Run(game =>
        {
            var animator = Figure(
                new AnimationParameterRandomizer
                {
                    parameterName = Variant,
                    zeroChance = zeroChance,
                    statesCount = 3,
                }
            );
            // No draw gives -1, so it would stay in the set if the first loop drew nothing.
            animator.SetInt(Variant, -1);
            var drawn = new SortedSet<int>();
            for (var loop = 0; loop < 60; loop++)
            {
                game.Runtime.StepFor(1);
                drawn.Add(animator.GetInt(Variant));
            }
            Assert.Equal(variants, drawn);
        });

    [Fact]
    public void Entering_a_state_draws_a_variant_and_a_pace() =>
        Run(game =>
        {
            var crowd = Enumerable
                .Range(0, 60)
                .Select(_ =>
                    Figure(new RandomAnimation { parameterName = Variant, statesCount = 3 }, new AnimationRandomSpeed())
                )
                .ToArray();
            game.Runtime.Step();

            // Here statesCount includes zero, so three states are 0 to 2. Sixty figures make it
            // all but certain that each variant and both ends of the speed range turn up.
            Assert.Equal([0, 1, 2], crowd.Select(one => one.GetInt(Variant)).Distinct().Order());
            Assert.InRange(crowd.Min(one => one.GetFloat("AnimationsSpeed")), 0.8, 0.9);
            Assert.InRange(crowd.Max(one => one.GetFloat("AnimationsSpeed")), 1.1, 1.2);
        });

    static Animator Figure(params StateHook[] hooks) =>
        Stage.Create("Figure").Add(new Animator(new StateMachine().State("Idle", AnimationClip.Loop(1), hooks)));
}
