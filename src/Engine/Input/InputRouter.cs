/*
 * Drains the queue of input events once a frame and turns them into calls on interface elements.
 * Run handles the events in order of arrival, then lets the open presses report movement and, if
 * the mouse moved, works out what it hovers over. A pointer that goes down gets a Press, except
 * the twist pointer, which drives a Twist instead. Keys and text go to the selected control, and a
 * pointer going down elsewhere clears that selection.
 */
namespace Engine.Input;

/// <summary>Takes the frame's input from the queue and delivers it to the interface.</summary>
sealed class InputRouter : FrameSystem
{
    readonly List<Press> presses = [];
    Twist? twist;
    Transform? hovered;
    Vector2 lastPosition;
    bool mouseMoved;

    public static InputRouter Current => Runtime.Current.Get<InputRouter>();

    public Queue<InputEvent> Pending { get; } = [];

    public HeldSet<Key> Keys { get; } = new();

    public HeldSet<int> Pointers { get; } = new();

    /// <summary>How many pixels a held pointer must move before it drags.</summary>
    public const float DragThreshold = 8;

    /// <summary>The control that was pressed last, which is the one that hears typing.</summary>
    public Selectable? Selected
    {
        get;
        set
        {
            var previous = field;
            // Both controls work out their state from this property, so the field changes before
            // either is refreshed.
            field = value;
            previous?.RefreshState();
            value?.RefreshState();
        }
    }

    protected internal override FramePhase Phase => FramePhase.Input;

    protected internal override void Run()
    {
        Keys.BeginFrame();
        Pointers.BeginFrame();
        while (Pending.TryDequeue(out var input))
            Handle(input);

        // Movement is reported after the queue is empty, so several moves in one frame reach a
        // handler as one drag with their total as Delta.
        foreach (var press in presses)
            press.ReportMovement(DragThreshold);
        if (mouseMoved)
            Hover(Handlers.Taker<IPointerHoverHandler>(HitTest.At(lastPosition)?.Transform));
        mouseMoved = false;
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                PointerDown(input.Pointer, input.Position);
                break;
            case InputEventKind.PointerMove:
                Move(input.Pointer, input.Position);
                break;
            case InputEventKind.PointerUp:
                // The release position counts as a last move, so the press ends where the pointer
                // came up.
                Move(input.Pointer, input.Position);
                Lift(input.Pointer, cancelled: false);
                break;
            case InputEventKind.Cancel:
                Cancel();
                break;
            case InputEventKind.Wheel:
                Handlers.Send<IScrollHandler, PointerEvent>(
                    Handlers.Taker<IScrollHandler>(HitTest.At(input.Position)?.Transform),
                    new(input.Position) { ScrollDelta = input.Scroll },
                    static (to, what) => to.WhenScrolled(what)
                );
                break;
            // An enabled shield takes the key here, before it is marked as held or sent to the
            // selected control.
            case InputEventKind.KeyDown when Roster<KeyShield>.Current is [.., var shield]:
                shield.Take(input.Key);
                break;
            case InputEventKind.KeyDown:
                Keys.Press(input.Key);
                Handlers.Send<ITypingHandler, Key>(Selected?.Transform, input.Key, static (to, key) =>
                    to.WhenKeyPressed(key)
                );
                break;
            case InputEventKind.KeyUp:
                Keys.Release(input.Key);
                break;
            case InputEventKind.Text:
                Handlers.Send<ITypingHandler, string>(Selected?.Transform, input.Text, static (to, text) =>
                    to.WhenTyped(text)
                );
                break;
        }
    }

    void PointerDown(int pointer, Vector2 position)
    {
        // A release can get lost outside the window.
        Lift(pointer, cancelled: true);
        Pointers.Press(pointer);
        lastPosition = position;
        if (pointer == PointerId.Twist)
        {
            twist = new Twist(position);
            return;
        }

        var hit = HitTest.At(position)?.Transform;
        // This comes before Begin, in which the newly pressed control may select itself. Pressing
        // the selected control again keeps it selected.
        if (Handlers.Nearest<Selectable>(hit) != Selected)
            Selected = null;
        var press = new Press(pointer, position, hit);
        presses.Add(press);
        press.Begin();
    }

    void Move(int pointer, Vector2 position)
    {
        lastPosition = position;
        PressOf(pointer)?.Position = position;
        // Fingers stop here: they neither hover nor turn a twist.
        if (pointer is not (PointerId.Mouse or PointerId.Twist))
            return;

        mouseMoved = true;
        twist?.MoveTo(position);
    }

    void Lift(int pointer, bool cancelled)
    {
        Pointers.Release(pointer);
        if (pointer == PointerId.Twist)
        {
            twist?.End();
            twist = null;
        }
        else if (PressOf(pointer) is { } press)
        {
            presses.Remove(press);
            // A pointer can go down, move 20 pixels and come up within one frame, before Run
            // reports movement. Reporting it here turns that into a drag where an element takes
            // drags, so End sends no click.
            press.ReportMovement(DragThreshold);
            press.End(cancelled);
        }
    }

    void Cancel()
    {
        // Lift removes the press from the list, so the first one is taken until none is left; a
        // foreach would fail on the changed list.
        while (presses is [var press, ..])
            Lift(press.Pointer, cancelled: true);
        Lift(PointerId.Twist, cancelled: true);
        Keys.ReleaseAll();
        Hover(null);
    }

    Press? PressOf(int pointer)
    {
        foreach (var press in presses)
            if (press.Pointer == pointer)
                return press;
        return null;
    }

    void Hover(Transform? element)
    {
        // Staying on the same element sends nothing. Otherwise the old element hears that it was
        // left before the new one hears that it was entered.
        if (element == hovered)
            return;

        Tell(hovered, isOver: false);
        Tell(hovered = element, isOver: true);

        static void Tell(Transform? target, bool isOver) =>
            Handlers.Send<IPointerHoverHandler, bool>(target, isOver, static (to, over) => to.WhenHovered(over));
    }
}
