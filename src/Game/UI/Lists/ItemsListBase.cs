namespace Korvane.Windows.Tools;

/// <summary>A list of icon cells with a marker on the selected one.</summary>
public abstract class ItemsListBase : Component
{
    [Authored]
    internal Transform selector = null!;

    [Authored]
    internal int selectorSiblingIndex = 1;

    Action<ItemIcon.ItemData>? onItemClick;
    ItemIcon.CheckItemData? checkAvailable;
    ItemIcon.CheckItemData? checkNoteState;
    Func<Colour>? forceColor;

    protected ItemIcon.ItemData[] Rows { get; private set; } = [];

    protected int SelectedIndex { get; private set; }

    public void Show(
        ItemIcon.ItemData[] rows,
        Action<ItemIcon.ItemData>? onItemClick,
        int selected,
        ItemIcon.CheckItemData? checkAvailable = null,
        Func<Colour>? forceColor = null,
        ItemIcon.CheckItemData? checkNoteState = null
    )
    {
        Rows = rows;
        this.onItemClick = onItemClick;
        this.checkAvailable = checkAvailable;
        this.forceColor = forceColor;
        this.checkNoteState = checkNoteState;
        SceneObject.SetActive(true);
        // Out of the cells before any of them is copied.
        selector.SetParent(Transform);
        Fill(selected);
        Select(selected);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public void Select(int selectIndex)
    {
        SelectedIndex = selectIndex;
        var cell = CellOf(selectIndex);
        selector.SetActive(cell is not null);
        if (cell is null)
            return;
        selector.SetParent(cell.Transform);
        selector.SiblingIndex = selectorSiblingIndex;
        selector.LocalPosition = Vector3.Zero;
    }

    public void Select(ItemIcon.ItemData itemData)
    {
        if (Array.IndexOf(Rows, itemData) is >= 0 and var index)
            Select(index);
    }

    public abstract void Refresh();

    protected abstract void Fill(int selected);

    protected abstract ItemIcon? CellOf(int row);

    protected void ShowRow(ItemIcon cell, int row) =>
        cell.Show(Rows[row], onItemClick, checkAvailable, forceColor, checkNoteState);
}
