/*
 * Checks how queued input reaches elements: what a point hits, which handlers hear a press, click
 * or drag, and how keys are counted. Calls on InputQueue only take effect in the next
 * Runtime.Step, which hands the events out. A Recorder in the middle of the canvas writes down
 * what it hears, and the tests compare that list with the expected one. Positions are in screen
 * pixels, two to a canvas unit.
 */
using Engine.Tests.Interface;

namespace Engine.Tests.Input;

public sealed class PointerTests : InterfaceTest
{
    static readonly Vector2 Middle = new(360, 640);

    readonly Recorder surface = new();

    /// <summary>
    /// A clear image is still hit, so the surface takes the pointer 200 pixels to each side of the
    /// middle.
    /// </summary>
    public PointerTests() => Element(Root, 200, 200, new Image { Colour = Colour.Clear }, surface);

    [Fact]
    public void The_topmost_element_is_hit_and_its_parents_hear_of_it()
    {
        var child = Element(surface.Transform, 20, 20, new Image());
        Tap(Middle);
        // The child has no handlers of its own, so the events go up to the surface, its parent.
        Assert.Equal(["down -1", "up -1", "click -1"], surface.Heard);
        Assert.True(HitTest.Reaches(child));

        var cover = Element(NewCanvas(order: 1).Transform, 50, 50, new Image());
        Tap(Middle);
        // The count stays at 3 because the second tap went to the cover, whose canvas has the
        // higher order.
        Assert.Equal(3, surface.Heard.Count);
        Assert.False(HitTest.Reaches(child));
        Assert.Same(cover, HitTest.At(Middle)!.Transform);
    }

    [Theory]
    [InlineData("label")]
    [InlineData("group")]
    [InlineData("clipped")]
    [InlineData("inactive")]
    [InlineData("scaled away")]
    public void The_pointer_passes_through(string what)
    {
        // The holder reaches 10 pixels from the middle and its child 100. The point tested, 30
        // pixels out on both axes, is therefore on the child but off the holder, which is what
        // lets a Clipper holder cut it away.
        var holder = Element(
            Root,
            10,
            10,
            what == "clipped" ? new Clipper() : new GroupAlpha { BlocksPointer = what != "group" }
        );
        Element(holder, 100, 100, what == "label" ? new Label { Text = "Spa" } : new Image());
        holder.SceneObject.SetActive(what != "inactive");
        holder.LocalScale = what == "scaled away" ? Vector3.Zero : Vector3.One;

        Assert.Same(surface, HitTest.Find<Recorder>(Middle + new Vector2(30)));
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_reports_the_whole_way()
    {
        Drag(Middle, new(12, 0), frames: 3);

        Assert.Equal(["down -1", "begin -1", "drag -1", "drag -1", "up -1", "end -1"], surface.Heard);
        // The pointer stands at 4, 8 and 12 pixels after the three frames. Four is too short for a
        // drag; at 8 it begins and the first delta covers the whole way so far, then 4 more
        // follow.
        Assert.Equal([new(8, 0), new Vector2(4, 0)], surface.Drags.Select(drag => drag.Delta));
    }

    [Fact]
    public void A_press_that_is_lost_or_ends_elsewhere_clicks_nothing()
    {
        var button = Element(NewCanvas(order: 1).Transform, 20, 20, new Image(), new Button()).Find<Button>()!;
        button.OnClick.AddListener(() => Log.Error("Clicked."));

        // The button reaches only 20 pixels from its middle, so this release falls outside it.
        Drag(Middle, new(100, 0));
        InputQueue.PointerDown(Middle);
        // After Cancel the press is forgotten, and the release that follows has nothing to
        // complete.
        InputQueue.Cancel();
        InputQueue.PointerUp(Middle);
        Runtime.StepFor(0.1);

        // The pointer ends over the button again, which highlights it, and no pointer is left
        // held.
        Assert.Equal((SelectionState.Highlighted, 0), (button.State, InputRouter.Current.Pointers.Held.Count));
    }

    [Fact]
    public void An_element_destroyed_under_the_finger_hears_no_more()
    {
        InputQueue.PointerDown(Middle);
        surface.SceneObject.Destroy();
        // The press is still delivered in this step although Destroy was called before it; the
        // release in the next step is not.
        Runtime.Step();
        InputQueue.PointerUp(Middle + new Vector2(50));
        Runtime.Step();

        Assert.Equal(["down -1"], surface.Heard);
    }

    [Fact]
    public void The_right_button_twists_two_fingers_but_never_taps()
    {
        InputQueue.PointerDown(Middle, PointerId.Twist);
        InputQueue.PointerUp(Middle, PointerId.Twist);
        Runtime.Step();
        Assert.Empty(surface.Heard);

        InputQueue.PointerDown(Middle, PointerId.Twist);
        InputQueue.PointerMove(Middle + new Vector2(360, 0));
        Runtime.Step();

        // One twisting pointer reports as two fingers on opposite sides of the pressed point, each
        // 60 pixels away. Rounding removes the small errors of the turn.
        Assert.Equal(
            [Middle - new Vector2(0, 60), Middle + new Vector2(0, 60)],
            surface.Drags.Select(drag => Vector2.Round(drag.Position))
        );
    }

    [Fact]
    public void A_key_goes_down_once_however_short_or_long_the_press()
    {
        InputQueue.PressKey(Key.Escape);
        InputQueue.KeyDown(Key.Left);
        Runtime.Step();
        // PressKey goes down and up within one frame, so the key counts as having gone down yet is
        // not held.
        Assert.True(Keyboard.WentDown(Key.Escape) && !InputRouter.Current.Keys.Held.Contains(Key.Escape));

        // A second KeyDown for a key already held, as a repeating keyboard sends, must not count
        // as a new press.
        InputQueue.KeyDown(Key.Left);
        Runtime.Step();
        Assert.True(InputRouter.Current.Keys.Held.Contains(Key.Left) && !Keyboard.AnyWentDown);
    }

    /// <summary>
    /// Notes each event as its name and pointer id, in order of arrival, so a test can compare a
    /// whole gesture at once. Drag events are also kept whole, for their deltas and positions.
    /// </summary>
    sealed class Recorder
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public List<PointerEvent> Drags { get; } = [];

        public void WhenPointerDown(PointerEvent pointer) => Note("down", pointer);

        public void WhenPointerUp(PointerEvent pointer) => Note("up", pointer);

        public void WhenClicked(PointerEvent pointer) => Note("click", pointer);

        public void WhenDragBegan(PointerEvent pointer) => Note("begin", pointer);

        public void WhenDragEnded(PointerEvent pointer) => Note("end", pointer);

        public void WhenDragged(PointerEvent pointer)
        {
            Note("drag", pointer);
            Drags.Add(pointer);
        }

        /// <summary>
        /// The invariant culture keeps the minus sign of an id such as -1 the same on every
        /// machine.
        /// </summary>
        void Note(string what, PointerEvent pointer) =>
            Heard.Add(FormattableString.Invariant($"{what} {pointer.PointerId}"));
    }
}
