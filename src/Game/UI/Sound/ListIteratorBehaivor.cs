namespace Korvane.Sound;

/// <summary>A cursor over components that can skip those that are running.</summary>
public class ListIteratorBehaivor<T>(List<T> list) : ListIterator<T>(list)
    where T : Component
{
    public ListIteratorBehaivor()
        : this([]) { }

    /// <summary>Moves on to the next idle component, or by one when no other is idle. None of an empty list.</summary>
    public T? nextInactive => MoveToInactive(1);

    /// <summary>As <see cref="nextInactive"/>, backwards.</summary>
    public T? prevInactive => MoveToInactive(-1);

    protected virtual T? MoveToInactive(int direction)
    {
        for (var distance = 1; distance < count; distance++)
        {
            if (!list[IndexAt(distance * direction)].IsRunning)
                return Move(distance * direction);
        }
        return count == 0 ? null : Move(direction);
    }
}
