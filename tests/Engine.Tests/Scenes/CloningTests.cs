/*
 * Clones a small component tree and checks which parts of it are copied, redirected or shared.
 * Template builds a root with a Counter and one child that the Counter refers to through a list,
 * an array of objects and an array of tuples, and binds two of its methods to a signal. The
 * template is not put on the stage, so it stays asleep while its clones run.
 */
namespace Engine.Tests.Scenes;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void References_into_the_tree_point_at_the_clone_and_others_are_shared()
    {
        var (template, outsider) = (Template(), new SceneObject("outsider").Transform);
        template.points.Add(outsider);
        template.Count = 5;

        var clone = template.Clone();

        var child = clone.Transform.FindChild("child");
        Assert.NotSame(template.Transform.FindChild("child"), child);
        Assert.Equal([child!, outsider], clone.points);
        Assert.Same(child, clone.rows[0].Point);
        Assert.Same(child, clone.pairs[0].Point);
        Assert.Equal(new Vector3(1, 2, 3), child!.Position);
        // Count carries no Authored attribute, so the 5 set on the template does not travel and
        // the clone begins at 0.
        Assert.Equal(0, clone.Count);
        Assert.True(clone.IsRunning && !template.IsRunning);
    }

    [Fact]
    public void Bindings_follow_the_clone_and_outlast_listeners_which_are_not_cloned()
    {
        var original = Template().Clone();
        var heard = 0;
        original.pressed.AddListener(() => heard++);

        var clone = original.Clone();
        clone.pressed.Invoke();
        clone.pressed.RemoveAllListeners();
        clone.pressed.Invoke();

        // Both invocations reach the clone's own bound methods, each adding 1 + 10, which makes
        // 22. RemoveAllListeners between them leaves the bindings in place, and the listener that
        // raises heard stayed with the original.
        Assert.Equal((22, 0, 0), (clone.Count, original.Count, heard));
    }

    [Fact]
    public void A_capturing_lambda_cannot_be_bound()
    {
        var template = Template();
        // The lambda captures a local, so its target is a closure object and not a component of
        // the tree.
        Assert.Throws<ArgumentException>(() => template.pressed.Bind(() => template.Count++));
    }

    static Counter Template()
    {
        var root = new SceneObject("root");
        var child = root.Add(new SceneObject("child")).Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        var counter = root.Add(
            new Counter
            {
                points = [child],
                rows = [new Row { Point = child }],
                pairs = [(1, child)],
            }
        );
        counter.pressed.Bind(counter.Increase);
        counter.pressed.Bind(counter.IncreaseBy, 10);
        return counter;
    }

    sealed class Row
    {
        [Authored]
        public Transform? Point { get; init; }
    }

    sealed class Counter : Component
    {
        [Authored]
        internal List<Transform> points = [];

        [Authored]
        internal Row[] rows = [];

        [Authored]
        internal (int Kind, Transform Point)[] pairs = [];

        [Authored]
        internal Signal pressed = new();

        public int Count { get; set; }

        public void Increase() => Count++;

        public void IncreaseBy(int amount) => Count += amount;
    }
}
