namespace Korvane.Windows.Tools;

/// <summary>Shows any number of rows on three recycled pages of cells that are turned by dragging.</summary>
/// <remarks>The owning component forwards its drag events and its frame step.</remarks>
public sealed class Pager<TCell>
    where TCell : Component
{
    readonly NodesList dots;
    readonly PagerSettings settings;
    readonly Action<TCell, int> showRow;
    readonly Action onTurned;
    readonly Swipe swipe = new();
    ItemsField prev;
    ItemsField current;
    ItemsField next;
    Tween? settling;
    int rowCount;
    float width;

    /// <param name="container">The page, holding at least one active cell. It is copied for its two neighbours.</param>
    /// <param name="showRow">Shows the row of the given index in a cell and activates the cell.</param>
    /// <param name="onTurned">Runs after every attempt to turn the page.</param>
    public Pager(UiRect container, NodesList dots, PagerSettings settings, Action<TCell, int> showRow, Action onTurned)
    {
        this.dots = dots;
        this.settings = settings;
        this.showRow = showRow;
        this.onTurned = onTurned;
        prev = Wrap(container.Clone(container.Parent));
        next = Wrap(container.Clone(container.Parent));
        current = Wrap(container);
    }

    public int Page { get; private set; }

    public int PageCount => (rowCount + settings.PageSize - 1) / settings.PageSize;

    /// <summary>The cells that show a row, on the current page and beside it.</summary>
    public IEnumerable<TCell> ShownCells =>
        new[] { prev, current, next }
            .Where(page => page.Field.SceneObject.IsActive)
            .SelectMany(page => page.Icons)
            .Where(cell => cell.SceneObject.IsActive);

    float Stride => width + settings.Gap;

    float Offset => current.Field.LocalPosition.X;

    /// <summary>Fills the pages anew, with the page of <paramref name="selectedRow"/> in the middle.</summary>
    public void Open(int rows, int selectedRow)
    {
        settling?.Kill();
        rowCount = rows;
        width = current.Field.Rect.Width;
        Page = Math.Clamp(selectedRow / settings.PageSize, 0, Math.Max(PageCount - 1, 0));
        dots.Show(PageCount < 2 && settings.HideSingleDot ? 0 : PageCount);
        dots.Refresh(Page);
        Fill(prev, Page - 1);
        Fill(current, Page);
        Fill(next, Page + 1);
        Place(0);
    }

    /// <summary>The cell of a row, when that row lies on the current page or beside it.</summary>
    public TCell? CellOf(int row)
    {
        if (row < 0 || row >= rowCount)
            return null;
        var (page, cell) = Math.DivRem(row, settings.PageSize);
        return (page - Page) switch
        {
            -1 => prev.Icons[cell],
            0 => current.Icons[cell],
            1 => next.Icons[cell],
            _ => null,
        };
    }

    public void StepFrame() => swipe.Fade();

    public void BeginDrag()
    {
        settling?.Kill();
        swipe.Reset();
    }

    public void Drag(PointerEvent pointer)
    {
        var distance = swipe.Track(pointer, current.Field);
        if (distance > 0 && Page > 0 && Offset + distance > width / 2)
            Prev();
        else if (distance < 0 && Page < PageCount - 1 && Offset + distance < -width / 2 - settings.Gap)
            Next();
        Place(Math.Clamp(Offset + distance, -Stride, Stride));
    }

    public void EndDrag()
    {
        swipe.Release(settings.SwipeSpeed, Prev, Next);
        Settle();
    }

    public void Prev()
    {
        if (Page > 0)
        {
            Page--;
            (prev, current, next) = (next, prev, current);
            Fill(prev, Page - 1);
        }
        FinishTurn();
    }

    public void Next()
    {
        if (Page < PageCount - 1)
        {
            Page++;
            (prev, current, next) = (current, next, prev);
            Fill(next, Page + 1);
        }
        FinishTurn();
    }

    /// <summary>Glides the current page back to the middle.</summary>
    public void Settle(float speedMultiplier = 1)
    {
        settling?.Kill();
        var duration = MathF.Min(MathF.Abs(Offset), width) / (settings.MoveSpeed * speedMultiplier);
        settling = Tween.Value(Offset, 0, duration, Place).OwnedBy(current.Field);
    }

    void FinishTurn()
    {
        Place(Offset);
        swipe.Reset();
        dots.Refresh(Page);
        onTurned();
    }

    void Place(float offset)
    {
        prev.Field.LocalPosition = new(offset - Stride, 0, 0);
        current.Field.LocalPosition = new(offset, 0, 0);
        next.Field.LocalPosition = new(offset + Stride, 0, 0);
    }

    void Fill(ItemsField field, int page)
    {
        var exists = field == current || (page >= 0 && page < PageCount);
        field.Field.SetActive(exists);
        if (!exists)
            return;
        for (var cell = 0; cell < field.Icons.Count; cell++)
        {
            var row = page * settings.PageSize + cell;
            if (cell < settings.PageSize && row < rowCount)
                showRow(field.Icons[cell], row);
            else
                field.Icons[cell].SetActive(false);
        }
    }

    ItemsField Wrap(UiRect field)
    {
        List<TCell> cells = [.. field.FindAllInChildren<TCell>(includeInactive: true)];
        while (cells.Count < settings.PageSize)
            cells.Add(cells[0].Clone(field));
        return new(field, cells);
    }

    sealed record ItemsField(UiRect Field, List<TCell> Icons);
}
