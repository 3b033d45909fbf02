namespace Korvane.Sound;

/// <summary>A cursor that goes round a list.</summary>
public class ListIterator<T>(List<T> list)
{
    public ListIterator()
        : this([]) { }

    public List<T> list { get; } = list;

    public int count => list.Count;

    /// <summary>Moves the cursor on, and gives the element there.</summary>
    public T next => Move(1);

    /// <summary>Moves the cursor back, and gives the element there.</summary>
    public T prev => Move(-1);

    protected int Cursor { get; set; }

    protected int IndexAt(int offset) => ((Cursor + offset) % count + count) % count;

    protected T Move(int offset) => list[Cursor = IndexAt(offset)];
}
