/*
 * Drives buttons, scrolling lists, sliders and text inputs with the pointer and keyboard, and
 * checks the state they end in. The tests place controls with Element, act through Tap, Drag and
 * InputQueue, and let Runtime.Step or StepFor carry the input and the motion on. Pointer distances
 * are in pixels and offsets in units, two pixels to a unit.
 */
namespace Engine.Tests.Interface;

public sealed class ControlTests : InterfaceTest
{
    readonly Button button = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero every time.
    /// </summary>
    int clicks;

    public ControlTests() => button.OnClick.AddListener(() => clicks++);

    [Fact]
    public void A_button_goes_through_its_states()
    {
        var group = new GroupAlpha();
        Element(Element(Root, 0, 0, group), 50, 50, new Image(), button);
        var states = new List<SelectionState>();
        button.StateChanged += states.Add;

        InputQueue.PointerMove(CentreOf(button));
        Runtime.Step();
        Tap(CentreOf(button));
        InputQueue.PointerMove(Vector2.Zero);
        Runtime.Step();
        group.Interactable = false;
        Tap(CentreOf(button));

        // After the tap the pointer is still over the button, so it is highlighted; only when the
        // pointer leaves does it show as selected. The last tap finds the group switched off,
        // which gives Disabled and no second click.
        Assert.Equal(
            [
                SelectionState.Highlighted,
                SelectionState.Pressed,
                SelectionState.Highlighted,
                SelectionState.Selected,
                SelectionState.Disabled,
            ],
            states
        );
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_within_one_frame_is_seen_by_those_who_poll()
    {
        Tap(Vector2.One);
        // The tap began and ended inside one step, yet polling still sees it until the next step.
        Assert.True(Touches.AnyWentDown);
        Runtime.Step();
        Assert.False(Touches.AnyWentDown);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_and_clicks_nothing()
    {
        var list = List();
        Element(list.Content, 100, 1000, new Image(), button);

        // Three pixels are too few for a drag, so the button is clicked and the list stays put.
        Drag(CentreOf(list), new(0, 3));
        Assert.Equal((1, 0), (clicks, list.Offset));

        // Eighty pixels are forty units. This time the list takes the drag and the button's count
        // stays at 1.
        Drag(CentreOf(list), new(0, 80));
        Assert.Equal(1, clicks);
        var released = list.Offset;
        Runtime.StepFor(3);
        Assert.InRange(released, 40, 60);
        Assert.True(list.Offset > released + 20, "A flick glides on.");
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_end_and_the_wheel_stops_at_it()
    {
        var list = List();

        Drag(CentreOf(list), new(0, -100));
        Assert.True(list.Offset < 0);
        Runtime.StepFor(2);
        Assert.Equal(0, list.Offset, tolerance: 0.01);

        InputQueue.Wheel(CentreOf(list), new(0, -100));
        Runtime.StepFor(2);
        // The content is 1000 high in a view of 100, so the offset can be at most 900.
        Assert.Equal(900, list.Offset, tolerance: 0.01);

        list.Offset = 0;
        list.Reveal(Element(list.Content, 10, 10));
        // The element's middle is 500 down the content; taking off half the view, 50, puts it in
        // the centre.
        Assert.Equal(450, list.Offset, tolerance: 0.01);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = new Slider { MaxValue = 10 };
        slider.FillRect = Element(Element(Root, 100, 20, new Image(), slider), 0, 0);

        Tap(CentreOf(slider) + new Vector2(50, 0));
        // Fifty pixels are 25 of the slider's 100 units, so from the middle the tap lands at three
        // quarters of the range.
        Assert.Equal((7.5f, 0.75f), (slider.Value, slider.FillRect.AnchorMax.X));
        Drag(CentreOf(slider), new(-300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_input_is_edited_only_while_selected()
    {
        var (hint, input) = (new Label(), new TextInput { Label = new Label() });
        input.Placeholder = hint;
        var box = Element(Root, 100, 20, new Image(), input);
        Element(box, 100, 20, input.Label);
        Element(box, 100, 20, hint);

        // Nothing is selected yet, so this text must be lost.
        InputQueue.Type("unheard");
        Tap(CentreOf(input));
        // The control character is dropped and "ab😀c" remains. Left steps back over the c, and
        // Backspace removes the emoji whole although it is two chars. The next text goes in before
        // the c, giving "ab<b>morec".
        InputQueue.Type("ab😀\u0007c");
        InputQueue.PressKey(Key.Left);
        InputQueue.PressKey(Key.Backspace);
        InputQueue.Type("<b>more");
        Runtime.Step();
        Assert.True(Keyboard.WantsText);
        InputQueue.PressKey(Key.Enter);
        // Enter has ended the editing, so this Backspace must change nothing.
        InputQueue.PressKey(Key.Backspace);
        Runtime.Step();

        Assert.Equal(
            ("ab<b>morec", false, false, false),
            (input.Text, input.Label.ReadsMarks, hint.Enabled, Keyboard.WantsText)
        );
    }

    /// <summary>
    /// Gives a list with a view 100 units high over content of 1000. It steps once so that the
    /// layout has run before a test uses the list.
    /// </summary>
    ScrollView List()
    {
        var list = new ScrollView();
        list.Content = Element(Element(Root, 100, 100, new Image(), new Clipper(), new ScrollLayout(), list), 0, 1000);
        Runtime.Step();
        return list;
    }
}
