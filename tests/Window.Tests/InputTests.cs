/*
 * Drives a real window with xdotool and checks what the engine makes of clicks, drags, the wheel,
 * keys, typed text and resizing. Before each test the constructor finds the window by title, gives
 * it the focus and puts the pointer at (50, 40), which lies inside Corner. A test then places its
 * element there, sends its commands and steps frames until the outcome shows or StepUntil runs out
 * of patience.
 */
namespace Window.Tests;

public sealed class InputTests : WindowTest
{
    // In the top left of the window, so that a y axis read the wrong way up misses it.
    static readonly Rect Corner = new(20, 200, 160, 80);

    readonly VirtualScreen screen;
    readonly string window;

    public InputTests(VirtualScreen screen)
    {
        this.screen = screen;
        window = screen.FindWindow(Title);
        screen.Do($"windowfocus --sync {window} mousemove --window {window} 50 40");
        StepFrames(2);
    }

    [WindowFact]
    public void An_instant_click_presses_a_button()
    {
        var clicks = 0;
        Place(new Image(), Corner).SceneObject.Add<Button>().OnClick.AddListener(() => clicks++);

        // Without a delay the press and release come back to back, so that both can fall between
        // two frames.
        screen.Do("click --delay 0 1");
        StepUntil(() => clicks > 0);
        // Further frames give a click that is counted twice the time to show.
        StepFrames(3);

        Assert.Equal(1, clicks);
    }

    [WindowFact]
    public void A_drag_and_the_wheel_arrive_with_y_upwards()
    {
        var pad = Place(new Image(), Corner).SceneObject.Add<Pad>();

        screen.Do(
            $"mousedown 1 mousemove --window {window} 80 60 mousemove --window {window} 110 90 mouseup 1 click 4"
        );
        StepUntil(() => pad.Scrolled != default);

        // The pointer goes from (50, 40) to (110, 90) in window coordinates, where y grows
        // downwards: 60 to the right and 50 down, hence -50. Button 4 is the wheel turned up.
        Assert.Equal(new Vector2(60, -50), pad.Dragged);
        Assert.Equal(Vector2.UnitY, pad.Scrolled);
    }

    [WindowFact]
    public void Escape_arrives()
    {
        screen.Do("key Escape");

        StepUntil(() => Keyboard.WentDown(Key.Escape));
    }

    [WindowFact]
    public void Typed_text_reaches_the_field_that_was_clicked()
    {
        var box = Place(new Image(), Corner);
        var field = box.SceneObject.Add(
            new TextInput { Label = Place(new Label(), new(0, 0, 160, 80), box.Transform) }
        );
        screen.Do("click 1");
        StepUntil(() => Keyboard.WantsText);
        StepFrames(1);

        // The x is there to be deleted, and the exclamation mark comes last, so that its arrival
        // means that all keys were handled.
        screen.Do("key H i x BackSpace exclam");
        StepUntil(() => field.Text.EndsWith('!'));

        Assert.Equal("Hi!", field.Text);
    }

    [WindowFact]
    public void The_screen_follows_the_window_when_the_player_resizes_it()
    {
        screen.Do($"windowsize {window} 500 260");

        StepUntil(() => Screen.Size == new Vector2(500, 260));
    }

    sealed class Pad : Component, IDragHandler, IScrollHandler
    {
        public Vector2 Dragged { get; private set; }

        public Vector2 Scrolled { get; private set; }

        public void WhenDragged(PointerEvent pointer) => Dragged = pointer.Position - pointer.PressPosition;

        public void WhenScrolled(PointerEvent pointer) => Scrolled += pointer.ScrollDelta;
    }
}
