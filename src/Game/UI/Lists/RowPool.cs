namespace Korvane.Windows.Tools;

/// <summary>The rows below a component, reused by position. The first is copied when more are needed.</summary>
public sealed class RowPool<TRow>(Component owner)
    where TRow : Component
{
    readonly List<TRow> rows = [.. owner.FindAllInChildren<TRow>(includeInactive: true)];

    /// <summary>Every row made so far, hidden ones included.</summary>
    public IReadOnlyList<TRow> All => rows;

    public TRow this[int index]
    {
        get
        {
            while (rows.Count <= index)
                rows.Add(rows[0].Clone(rows[0].Transform.Parent));
            return rows[index];
        }
    }

    /// <summary>Has a row show each item, and hides the rows that are left over.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> show)
    {
        for (var i = 0; i < items.Count; i++)
            show(this[i], items[i]);
        HideFrom(items.Count);
    }

    public void HideFrom(int index)
    {
        for (var i = index; i < rows.Count; i++)
            rows[i].SetActive(false);
    }
}
