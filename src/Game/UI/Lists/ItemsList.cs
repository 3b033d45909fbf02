namespace Korvane.Windows.Tools;

/// <summary>An item list of fixed-size pages that are swiped through.</summary>
public sealed class ItemsList : ItemsListBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Authored]
    internal NodesList nodes = null!;

    /// <summary>The page, holding at least one cell.</summary>
    [Authored]
    internal UiRect container = null!;

    [Authored]
    internal float moveSpeed = 100;

    [Authored]
    internal float swipeSensitive = 100;

    [Authored]
    internal float containerPositionDelta = 16;

    [Authored]
    internal int containerSize = 8;

    [Authored]
    internal bool hideLessTwoNodes = true;

    Pager<ItemIcon>? pager;

    public int Page => pager?.Page ?? 0;

    public override void Hide()
    {
        base.Hide();
        nodes.Show(0);
    }

    public override void Refresh()
    {
        foreach (var cell in pager?.ShownCells ?? [])
            cell.Refresh();
    }

    public void WhenDragBegan(PointerEvent pointer) => pager?.BeginDrag();

    public void WhenDragged(PointerEvent pointer) => pager?.Drag(pointer);

    public void WhenDragEnded(PointerEvent pointer) => pager?.EndDrag();

    protected override void StepFrame() => pager?.StepFrame();

    protected override void Fill(int selected)
    {
        var settings = new PagerSettings(
            containerSize,
            containerPositionDelta,
            moveSpeed,
            swipeSensitive,
            hideLessTwoNodes
        );
        pager ??= new(container, nodes, settings, ShowRow, () => Select(SelectedIndex));
        pager.Open(Rows.Length, selected);
    }

    protected override ItemIcon? CellOf(int row) => pager?.CellOf(row);
}
