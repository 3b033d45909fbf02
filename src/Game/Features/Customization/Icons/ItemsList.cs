using Game.Buildings.Customization;
using Korvane.Windows.Tools;
using static Game.Popups.BuildingsCustomization.CustomizationIcon;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The rows of a customisation as pages of icons that are turned by dragging, with a marker on the selected one.</summary>
public sealed class ItemsList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Authored]
    internal NodesList nodes = null!;

    /// <summary>The page, at its parent's origin, with a layout and at least one <see cref="CustomizationIcon"/>.</summary>
    [Authored]
    internal UiRect container = null!;

    /// <summary>The marker, which is moved to the origin of the selected cell.</summary>
    [Authored]
    internal Transform selector = null!;

    /// <summary>Canvas units per second at which a released page settles.</summary>
    [Authored]
    internal float moveSpeed = 100;

    /// <summary>The drag speed above which a release turns the page.</summary>
    [Authored]
    internal float swipeSensitive = 100;

    /// <summary>The gap between pages.</summary>
    [Authored]
    internal float containerPositionDelta = 16;

    /// <summary>Cells on a page.</summary>
    [Authored]
    internal int containerSize = 8;

    [Authored]
    internal bool hideLessTwoNodes = true;

    /// <summary>The marker's place among the selected cell's children.</summary>
    [Authored]
    internal int selectorSiblingIndex = 1;

    Pager<CustomizationIcon>? pager;
    CustomizationRow[] rows = [];
    Action<CustomizationIcon, CustomizationRow> showRow = null!;

    public int SelectedIndex { get; private set; }

    /// <param name="onBuyClick">For cells with a buy button of their own.</param>
    /// <param name="checkNoteState">Whether a row has been seen.</param>
    public void Show(
        CustomizationData data,
        Action<CustomizationRow>? onCustomizationIconClick,
        CustomizationRow? selected,
        CheckAvailable? checkAvailable,
        Action<CustomizationRow>? onBuyClick = null,
        CheckAvailable? checkNoteState = null,
        Func<Colour>? forceColor = null
    )
    {
        rows = [.. data.Rows];
        showRow = ShowRow;

        // Out of the page before that is copied.
        selector.SetParent(Transform);
        pager ??= new(
            container,
            nodes,
            new(containerSize, containerPositionDelta, moveSpeed, swipeSensitive, hideLessTwoNodes),
            (cell, index) => showRow(cell, rows[index]),
            PlaceSelector
        );
        pager.Open(rows.Length, GetIndexOf(selected));
        Select(selected);

        void ShowRow(CustomizationIcon cell, CustomizationRow row)
        {
            if (cell is CustomizationIconWithBuying buying)
                buying.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, onBuyClick, forceColor);
            else
                cell.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, forceColor);
        }
    }

    public void Select(CustomizationRow? row)
    {
        SelectedIndex = GetIndexOf(row);
        PlaceSelector();
    }

    public void Refresh()
    {
        foreach (var cell in pager?.ShownCells ?? [])
            cell.Refresh();
    }

    /// <summary>The cell of a row, when that row lies on the current page or beside it.</summary>
    public Transform? GetItem(int index) => pager?.CellOf(index)?.Transform;

    /// <summary>0 for a row that is not in the list.</summary>
    public int GetIndexOf(CustomizationRow? row) => Math.Max(Array.IndexOf(rows, row), 0);

    public void Prev() => pager?.Prev();

    public void Next() => pager?.Next();

    /// <summary>Glides the current page into place.</summary>
    public void MoveFields(float speedMultiplier) => pager?.Settle(speedMultiplier);

    public void WhenDragBegan(PointerEvent pointer) => pager?.BeginDrag();

    public void WhenDragged(PointerEvent pointer) => pager?.Drag(pointer);

    public void WhenDragEnded(PointerEvent pointer) => pager?.EndDrag();

    protected override void StepFrame() => pager?.StepFrame();

    void PlaceSelector()
    {
        var cell = GetItem(SelectedIndex);
        selector.SceneObject.SetActive(cell is not null);
        if (cell is null)
            return;
        selector.SetParent(cell);
        selector.SiblingIndex = selectorSiblingIndex;
        selector.LocalPosition = Vector3.Zero;
    }
}
