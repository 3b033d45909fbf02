namespace Korvane.Windows.Tools;

/// <summary>An item list that grows one cell for every row.</summary>
public sealed class SimpleItemsList : ItemsListBase
{
    RowPool<ItemIcon> Items => field ??= new(this);

    public override void Refresh()
    {
        for (var row = 0; row < Rows.Length; row++)
            Items[row].Refresh();
    }

    protected override void Fill(int selected)
    {
        for (var row = 0; row < Rows.Length; row++)
            ShowRow(Items[row], row);
        Items.HideFrom(Rows.Length);
    }

    protected override ItemIcon? CellOf(int row) => row >= 0 && row < Rows.Length ? Items[row] : null;
}
