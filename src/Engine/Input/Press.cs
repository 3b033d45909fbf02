/*
 * Follows one pointer and decides whether its press becomes a click or a drag. The constructor
 * fixes the takers from the element that was hit, and Begin sends the press. The owner then sets
 * Position and calls ReportMovement, which starts the drag once the pointer has gone far enough,
 * and finally calls End once.
 */
namespace Engine.Input;

/// <summary>One pointer from going down to coming up, and the elements that take its press, click and drag.</summary>
sealed class Press
{
    readonly Transform? dragTaker;
    Transform? pressTaker;
    Transform? clickTaker;
    /// <summary>
    /// The last event built. Its Position is the base of the next Delta, and its PressPosition that
    /// of the threshold.
    /// </summary>
    PointerEvent reported;
    bool isDragging;

    public Press(int pointer, Vector2 position, Transform? hit)
    {
        Position = position;
        reported = new PointerEvent(position, pointer) { PressPosition = position };
        pressTaker = Handlers.Taker<IPointerDownHandler, IPointerClickHandler>(hit);
        // A click is possible only if the element that would take it also takes the press.
        clickTaker = Handlers.Taker<IPointerClickHandler>(hit) is var taker && taker == pressTaker ? taker : null;
        dragTaker = Handlers.Taker<IDragHandler>(hit);
    }

    public int Pointer => reported.PointerId;

    public Vector2 Position { get; set; }

    public void Begin() =>
        Handlers.Send<IPointerDownHandler, PointerEvent>(pressTaker, reported, static (to, what) =>
            to.WhenPointerDown(what)
        );

    /// <summary>Reports the way the pointer has come since the last report, once it counts as a drag.</summary>
    public void ReportMovement(float threshold)
    {
        // With a threshold of 8, a pointer pressed at x 100 reports nothing at 105. At 110 the
        // drag begins with a Delta of 10, because the skipped way was never written to reported.
        if (
            dragTaker is null
            || Position == reported.Position
            || (!isDragging && Vector2.Distance(Position, reported.PressPosition) < threshold)
        )
            return;

        reported = reported with { Position = Position, Delta = Position - reported.Position };
        if (!isDragging)
            BeginDrag();
        Handlers.Send<IDragHandler, PointerEvent>(dragTaker, reported, static (to, what) => to.WhenDragged(what));
    }

    public void End(bool cancelled)
    {
        reported = reported with { Position = Position, Delta = Vector2.Zero, IsCancelled = cancelled };
        // Decided before the release is sent, since a handler may change what lies under the
        // pointer. A drag has already cleared clickTaker.
        var clicks =
            !cancelled
            && clickTaker is not null
            && Handlers.Taker<IPointerClickHandler>(HitTest.At(Position)?.Transform) == clickTaker;
        Release(reported);
        if (clicks)
            Handlers.Send<IPointerClickHandler, PointerEvent>(clickTaker, reported, static (to, what) =>
                to.WhenClicked(what)
            );
        if (isDragging)
            Handlers.Send<IEndDragHandler, PointerEvent>(dragTaker, reported, static (to, what) =>
                to.WhenDragEnded(what)
            );
    }

    void BeginDrag()
    {
        isDragging = true;
        clickTaker = null;
        // A button inside a scrolling list loses its press here, while a slider that takes both
        // press and drag keeps it until End.
        if (pressTaker != dragTaker)
            Release(reported with { IsCancelled = true });
        Handlers.Send<IBeginDragHandler, PointerEvent>(dragTaker, reported, static (to, what) =>
            to.WhenDragBegan(what)
        );
    }

    void Release(PointerEvent pointer)
    {
        Handlers.Send<IPointerUpHandler, PointerEvent>(pressTaker, pointer, static (to, what) =>
            to.WhenPointerUp(what)
        );
        // End calls this again after a drag, and the cleared taker keeps the element from hearing
        // a second release.
        pressTaker = null;
    }
}
