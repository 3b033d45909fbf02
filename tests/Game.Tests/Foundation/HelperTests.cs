/*
 * Checks small helpers: the change signals of a reactive value, the cloning of list rows, weighted
 * rolls and the folding of angles. The tests of rows and rolls go through Sandbox.Run, which gives
 * each a runtime of its own; the other two need none.
 */
using Default;
using Korvane.Helpers.Extensions;
using Korvane.Helpers.Reactive;

namespace Game.Tests.Foundation;

public sealed class HelperTests
{
    [Fact]
    public void An_observable_value_tells_before_and_after_a_real_change_only()
    {
        var value = new ReactiveValue<double>();
        var told = new List<(string, double)>();
        value.OnChange.AddListener((_, _) => told.Add(("before", value)));
        value.OnChanged.AddListener(_ => told.Add(("after", value)));

        // Zero is what a new value already holds, so this is no change and tells nobody.
        value.Value = 0;
        value.Value = double.NaN;
        // NaN is unequal to itself under ==, so a comparison by that operator would tell of this
        // repeat too.
        value.Value = double.NaN;

        Assert.Equal([("before", 0), ("after", double.NaN)], told);
    }

    [Fact]
    public void Rows_are_cloned_as_far_as_needed_and_then_reused() =>
        Sandbox.Run(_ =>
        {
            var list = Stage.Create("List").With(new SceneObject("Row").With(new Row())).Transform;
            List<Row>? rows = null;

            Assert.Null(list.GetChildOrClone(-1, ref rows));
            // Index 3 needs four rows, the first and three clones; index 1 is then served from
            // those.
            var last = list.GetChildOrClone(3, ref rows);
            var second = list.GetChildOrClone(1, ref rows);

            Assert.Equal(4, list.Children.Count);
            Assert.Equal((list.Children[1], list.Children[3]), (second!.Transform, last!.Transform));
        });

    [Fact]
    public void A_weighted_roll_follows_the_weights() =>
        Sandbox.Run(_ =>
        {
            Prize[] prizes = [new(1), new(0), new(3)];

            var rolls = Enumerable.Range(0, 4000).Select(_ => WeightRoll.Roll(prizes)).ToLookup(prize => prize.Weight);

            Assert.Empty(rolls[0]);
            // Weight 3 of a total of 4 should win about 3000 of 4000 rolls. The standard deviation
            // is about 27, so a margin of 150 is hardly ever passed by chance.
            Assert.InRange(rolls[3].Count(), 2850, 3150);
        });

    [Fact]
    public void An_angle_is_folded_by_one_turn_at_most() =>
        Assert.Equal(new Vector3(-170, -180, 180), new Vector3(190, -540, 180).NormolizedAngle());

    sealed record Prize(float Weight) : IHaveWeight;

    sealed class Row : Component;
}
